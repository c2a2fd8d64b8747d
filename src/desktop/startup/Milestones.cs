using System.Diagnostics;
using Lumenfall.Core;
using Lumenfall.Flow;
using Lumenfall.Player;

namespace Lumenfall.Desktop;

/// <summary>
/// Prints each stage of the launch with its seconds since the process began, for the benchmark and the window check.
/// </summary>
internal sealed class Milestones : IFrameSystem
{
    private readonly Queue<(string Name, Func<World, bool> IsReached)> ahead = new(
    [
        ("first_frame", world => world.Time.Frame > 1),
        ("start_button", world => world.Scenes.Find(LoginSceneMaster.StartButtonName) is not null),
        ("battle", _ => OrskSceneManager.Instance is { CurrentScene: SceneType.kGame, IsSceneLoadedCompletly: true }),
        ("first_kill", _ => UserManager.Instance.UserInfo.Exp > 0),
    ]);

    /// <summary>The start of a frame, when what the last one did is on the screen.</summary>
    public FramePhase Phase => FramePhase.Input;

    public void Step(World world)
    {
        if (!ahead.TryPeek(out var next) || !next.IsReached(world)) return;

        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            FormattableString.Invariant($"{ahead.Dequeue().Name} {(DateTime.Now - process.StartTime).TotalSeconds:0.00}"));
    }
}
