using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Server;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>
/// However the first start fails, and whenever in the title's change the player taps, the title keeps a way into the game.
/// A class of its own, since its many runs are better run beside the other tests of the title.
/// </summary>
public sealed class FirstStartTests
{
    private const string Ok = TitleTests.Ok;

    public static TheoryData<MessageType, string, bool> FailuresOfTheFirstStart
    {
        get
        {
            var failures = new TheoryData<MessageType, string, bool>();
            foreach (var type in (MessageType[])[MessageType.kUserJoinRequest, MessageType.kUserLoginRequest])
            {
                foreach (var way in Ways.Keys) failures.Add(type, way, false);
            }

            failures.Add(MessageType.kUserJoinRequest, "kUserDBError", true);
            failures.Add(MessageType.kUserJoinRequest, "an empty body", true);
            failures.Add(MessageType.kUserLoginRequest, "kSessionNotExists", true);
            return failures;
        }
    }

    private static Dictionary<string, Fate> Ways { get; } = new()
    {
        ["kUserDBError"] = Fate.Answered(RequestErrorType.kUserDBError),
        ["an empty body"] = Fate.Answered(""),
        ["a lost reply"] = Fate.ReplyDropped,
        ["a lost post"] = Fate.Dropped,
        ["kSessionNotExists"] = Fate.Answered(RequestErrorType.kSessionNotExists),
        ["kSessionExpired"] = Fate.Answered(RequestErrorType.kSessionExpired),
        ["kSessionKeyInvalid"] = Fate.Answered(RequestErrorType.kSessionKeyInvalid),
    };

    // A new player who taps whatever the title offers, from any frame of its change on, while the join or the login fails once.
    [Theory]
    [MemberData(nameof(FailuresOfTheFirstStart))]
    public void EveryFailureOfTheFirstStartAtAnyFrameOfTheTitlesChangeLeadsIntoTheGameOnce(
        MessageType failing, string way, bool afterRefusedRecovery)
    {
        // The title's change ends half a second, 30 frames, after its start appears; the last few runs begin after it.
        List<string> deadEnds = [];
        for (var frame = 0; frame <= 34; frame++)
        {
            using var rig = new GameRig();
            if (TapThroughTheTitle(rig, failing, Ways[way], frame, afterRefusedRecovery) is { } deadEnd)
                deadEnds.Add($"from frame {frame}: {deadEnd}");
        }

        Assert.True(deadEnds.Count == 0, string.Join("\n", deadEnds));
    }

    /// <summary>What went wrong, if anything, for a player who started tapping a number of frames after start appeared.</summary>
    private static string? TapThroughTheTitle(GameRig rig, MessageType failing, Fate fate, int frame, bool afterRefusedRecovery)
    {
        const double Limit = 40;
        var host = rig.Host;
        var (refusals, fates) = (new Queue<Fate>(), new Queue<Fate>([fate]));
        rig.Link.Script = post =>
            post.Type == MessageType.kUserLoginRequest && refusals.TryDequeue(out var refusal) ? refusal
            : post.Type == failing && fates.TryDequeue(out var next) ? next
            : null;
        rig.Launch();
        if (afterRefusedRecovery)
        {
            new DirectClient(rig.Server.Handle).Join("other", "secret");
            refusals.Enqueue(Fate.Answered(RequestErrorType.kUserDBError));
            rig.WaitForTitle();
            TitleTests.Recover(rig, "secret");
            rig.TapWhenReady(Ok);
            host.RunUntil(() => !OrskSceneManager.Instance.IsSceneLoadedCompletly);
        }

        host.RunUntil(() => host.CanTap(LoginSceneMaster.StartButtonName));
        var gameLoads = 0;
        OrskSceneManager.Instance.OnSceneLoaded += scene => gameLoads += scene == SceneType.kGame ? 1 : 0;
        host.Step(frame);
        var (standstill, started) = (new Standstill(rig), rig.World.Time.UnscaledNow);
        while (!rig.IsIn(SceneType.kGame) && rig.World.Time.UnscaledNow - started < Limit)
        {
            foreach (var control in (string[])[LoginSceneMaster.StartButtonName, "LoginButtons/New", Ok])
            {
                if (host.CanTap(control)) host.Tap(control);
            }

            standstill.Look();
            host.Step();
        }

        var inGame = rig.IsIn(SceneType.kGame);
        host.RunFor(2);
        var accounts = rig.Link.Posts.Count(post => post is { Type: MessageType.kUserJoinRequest, Code: RequestErrorType.kNoError });
        var (expectedAccounts, took) = (failing == MessageType.kUserJoinRequest && fate == Fate.ReplyDropped ? 2 : 1,
            rig.World.Time.UnscaledNow - started - 2);
        return inGame && gameLoads == 1 && accounts == expectedAccounts && standstill.Longest <= NetworkManager.TimeOut + 1
            ? null
            : $"{(inGame ? $"in the game after {took:F1} s" : $"not in the game after {Limit} s")}, {gameLoads} game loads, "
            + $"{accounts} accounts made, {standstill.Longest:F1} s with no way on, within reach: "
            + $"[{string.Join(", ", host.Tappable().Select(node => node.Name))}]";
    }
}
