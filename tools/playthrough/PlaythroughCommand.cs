/*
 * Adds a command that plays the game without a window in one of three modes: the regular bot,
 * random input, or play with faulty posts. The handler checks the options, then passes length,
 * seed and frame rate to the chosen mode. What the mode returns becomes the exit code: 0 when
 * nothing was found, 1 for problems, drift or an exception in the bot's run, and 2 when the
 * options were refused.
 */
using System.CommandLine;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;

namespace Lumenfall.Tools.Playthroughs;

/// <summary>Lets the bot play a new account, and prints its timeline, the pace and where it ended.</summary>
internal static class PlaythroughCommand
{
    private const int SlowestFrameRate = 20;

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Simulated hours of play.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "One seed gives one run.", DefaultValueFactory = _ => 1 };
        var frameRate = new Option<int>("--fps")
        {
            Description = "Simulated frames a second; fewer run faster.",
            DefaultValueFactory = _ => Playthrough.DefaultFrameRate,
        };

        var random = new Option<bool>("--random") { Description = "Tap, drag, type, minimise and restart at random instead." };
        var faults = new Option<bool>("--faults") { Description = "Play while posts are lost, delayed and garbled." };

        var command = new Command("playthrough", "Let a bot play without a window.") { hours, seed, frameRate, random, faults };
        command.SetAction(arguments =>
        {
            // The parentheses matter: without them, not would cover > 0 alone, and 10,000 hours or
            // more would be let through. NaN satisfies neither comparison, so it is refused too.
            if (arguments.GetValue(hours) is not (> 0 and < 10_000) || arguments.GetValue(frameRate) < SlowestFrameRate)
                return Refuse($"--hours must lie between 0 and 10000, and --fps must be {SlowestFrameRate} or more.");

            var (length, number) = (TimeSpan.FromHours(arguments.GetValue(hours)), arguments.GetValue(seed));
            return (arguments.GetValue(random), arguments.GetValue(faults)) switch
            {
                (true, true) => Refuse("Choose one of --random and --faults."),
                (true, false) => Print(RandomPlay.Run(length, number, arguments.GetValue(frameRate))),
                (false, true) => Print(FaultyPlay.Run(length, number, arguments.GetValue(frameRate))),
                _ => Run(length, number, arguments.GetValue(frameRate)),
            };
        });
        return command;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 2;
    }

    /// <summary>
    /// Problems go to the error stream and counts to the output, so a script can read the counts by
    /// themselves.
    /// </summary>
    private static int Print(Trial trial)
    {
        foreach (var problem in trial.Problems) Console.Error.WriteLine($"{problem}\n");
        foreach (var (name, count) in trial.Counts) Console.WriteLine($"{name} {count}");
        Console.WriteLine($"problems {trial.Problems.Count}");
        return trial.Problems.Count == 0 ? 0 : 1;
    }

    private static int Run(TimeSpan length, int seed, int frameRate)
    {
        using var rig = new GameRig(new RigOptions { Seed = seed });
        var play = new Playthrough(rig, Console.WriteLine, frameRate);
        var chronicle = play.Chronicle;
        List<string> drift;
        // Both the play and the drift check sit inside the try, so that if either throws, the
        // chronicle can still tell how far the run got. The pace report is skipped in that case.
        try
        {
            play.PlayUntil(() => chronicle.Now >= length);
            drift = play.Drift();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(
                $"Failed at {Pace.Format(chronicle.Now)}, on quest {chronicle.Quest} and stage {chronicle.Stage}: {error}");
            return 1;
        }

        // The pace is only for reading; drift alone decides the exit code from here on.
        foreach (var line in chronicle.Pace.Report().Concat(drift)) Console.WriteLine(line);
        Console.WriteLine($"quest {chronicle.Quest}\nstage {chronicle.Stage}\ndrift {drift.Count}");
        return drift.Count == 0 ? 0 : 1;
    }
}
