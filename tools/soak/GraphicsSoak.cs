/*
 * Plays a late-game account with random moves, renders after each move, and counts the live OpenGL
 * objects at evenly spaced times. Run then compares the later half of the censuses with the
 * earlier half, kind by kind, and returns 1 if any kind outgrew its allowance. CountAlive puts its
 * questions through driver functions whose names are built from Kinds, so the entries must be
 * spelt as OpenGL spells them, and a context must be current.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Lumenfall.Desktop;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;

namespace Lumenfall.Tools.Soak;

/// <summary>
/// Draws one long session of random play through the real renderer, and asks the graphics driver what it holds as it goes.
/// </summary>
internal static class GraphicsSoak
{
    private const int Censuses = 12;

    /// <summary>The first half of the run meets nearly everything; the second may hold this much more, for the rest.</summary>
    private const double Leeway = 1.25;

    private const int Slack = 4;

    /// <summary>A driver that reuses names may hand out one below those that are alive.</summary>
    private const uint NamesBeyondTheNewest = 100_000;

    private static readonly string[] Kinds = ["Texture", "Buffer", "Framebuffer", "Renderbuffer", "VertexArray"];

    /// <summary>
    /// The count is 1 in each call, so a ref to a single uint serves for the array pointer that
    /// OpenGL expects.
    /// </summary>
    private delegate void NameCall(int count, ref uint name);

    /// <summary>
    /// OpenGL's boolean is one byte, while a bool would be marshalled as four by default.
    /// </summary>
    private delegate byte NameTest(uint name);

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Simulated hours.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("soak-graphics", "Check that textures and buffers stay bounded in a long run.") { hours, seed };
        command.SetAction(parsed => Run(TimeSpan.FromHours(parsed.GetValue(hours)), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(TimeSpan length, int seed)
    {
        // Declared before the rig, which borrows its typesetter, and therefore disposed after it.
        using var studio = new Studio(new PixelSize(375, 667));
        using var rig = new GameRig(new RigOptions { Seed = seed, TextMeasurer = studio.Typesetter });
        rig.Play(SampleAccounts.LateGame);
        var monkey = new Monkey(rig, new Random(seed), restarts: false);
        var counts = new List<int[]>();
        while (counts.Count < Censuses)
        {
            // In a run of one hour, the censuses fall due at 5, 10 and so on up to 60 minutes of
            // play.
            while (rig.Played < length * (counts.Count + 1) / Censuses)
            {
                monkey.Move();
                studio.Capture(rig.World).Dispose();
            }

            counts.Add([.. Kinds.Select(CountAlive)]);
            var held = Kinds.Zip(counts[^1], (kind, count) => $"{kind}s {count}");
            Console.WriteLine($"minute {rig.Played.TotalMinutes:0}: {string.Join(", ", held)}");
        }

        // A peak of 100 in the first half allows 1.25 x 100 + 4 = 129 in the second. The added
        // Slack keeps a kind with very few objects from failing over one or two more.
        var growing = Kinds.Where((_, kind) => counts.Skip(Censuses / 2).Max(count => count[kind])
            > Leeway * counts.Take(Censuses / 2).Max(count => count[kind]) + Slack).ToList();
        Console.WriteLine(growing.Count == 0 ? "bounded" : $"growing: {string.Join(", ", growing)}");
        return growing.Count == 0 ? 0 : 1;
    }

    private static int CountAlive(string kind)
    {
        // A freshly generated name shows roughly how high the driver's numbers have gone, and it
        // is deleted at once so that the probe does not count itself. Each number from 1 to
        // 100,000 beyond it is then tested.
        uint newest = 0;
        Import<NameCall>($"glGen{kind}s")(1, ref newest);
        Import<NameCall>($"glDelete{kind}s")(1, ref newest);
        var isAlive = Import<NameTest>($"glIs{kind}");
        return Enumerable.Range(1, (int)(newest + NamesBeyondTheNewest)).Count(name => isAlive((uint)name) != 0);
    }

    private static T Import<T>(string function) =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(NativeLibrary.Load("libGL.so.1"), function));
}
