using System.CommandLine;
using Lumenfall.Headless;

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

        var command = new Command("playthrough", "Let a bot play a new account without a window.") { hours, seed, frameRate };
        command.SetAction(arguments =>
        {
            var (length, rate) = (arguments.GetValue(hours), arguments.GetValue(frameRate));
            if (length is > 0 and < 10_000 && rate >= SlowestFrameRate)
                return Run(TimeSpan.FromHours(length), arguments.GetValue(seed), rate);

            Console.Error.WriteLine($"--hours must lie between 0 and 10000, and --fps must be {SlowestFrameRate} or more.");
            return 2;
        });
        return command;
    }

    private static int Run(TimeSpan length, int seed, int frameRate)
    {
        using var rig = new GameRig(new RigOptions { Seed = seed });
        var play = new Playthrough(rig, Console.WriteLine, frameRate);
        var chronicle = play.Chronicle;
        List<string> drift;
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

        foreach (var line in chronicle.Pace.Report().Concat(drift)) Console.WriteLine(line);
        Console.WriteLine($"quest {chronicle.Quest}\nstage {chronicle.Stage}\ndrift {drift.Count}");
        return drift.Count == 0 ? 0 : 1;
    }
}
