/*
 * Gives tests a full game on a prepared account, with helpers to tap, wait and compare the game
 * with its server. A test calls Play first, because the other helpers work on the running game.
 * The rig belongs to the test instance and is disposed with it, while Battle reads the game's
 * single shared instance.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Tests.UI;

/// <summary>The whole game on a player some evenings in, driven by taps.</summary>
public abstract class ModeJourney : IDisposable
{
    protected GameRig Rig { get; } = new();

    protected HeadlessHost Host => Rig.Host;

    protected static GameManager Battle => GameManager.Instance;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsOpen<T>() => UIManager.Instance.OpenPopups.OfType<T>().Any();

    protected void Play(Action<Account>? change = null)
    {
        // The test's own change runs after the sample account is filled in, so its values win.
        Rig.Play(account =>
        {
            SampleAccounts.MidGame(account);
            change?.Invoke(account);
        });
        Rig.ClosePopups();
    }

    /// <summary>Taps each control in turn, letting replies arrive and popups come to rest.</summary>
    protected void Tap(params string[] controls)
    {
        foreach (var control in controls)
        {
            Rig.TapWhenReady(control);
            Rig.Settle();
            Host.RunFor(0.35);
        }
    }

    protected int Sent(MessageType type) => Rig.Link.Posts.Count(post => post.Type == type);

    protected void AssertToast(string key) => Assert.Contains(Texts.Get(key), Host.TextsOf(nameof(UIToastMessage)));

    /// <summary>
    /// The state alone could still be that of the previous battle, so the map must belong to the
    /// wanted mode as well.
    /// </summary>
    protected void WaitForFight(GameMode mode) =>
        Host.RunUntil(() => Battle.CurrentMap?.MapGameMode == mode && Battle.CurrentGameState == GameState.Play);

    protected void AssertServerAgrees()
    {
        Rig.Settle();
        // The condition also does work. While requests are under way it waits, and when kills or
        // skill uses are still unreported it sends them and returns false, so the next pass waits
        // for that reply. It ends only when the queue is idle and the counters are zero, since the
        // two sides can be compared only then.
        Host.RunUntil(() =>
        {
            if (!Rig.Requests.IsIdle) return false;
            if (Battle.MonsterKillCount + Battle.BossKillCount + Battle.SkillUserCount == 0) return true;

            Rig.Requests.SendChapterProgress(clear: false);
            return false;
        });
        Assert.Empty(Rig.Link.Refused);
        Assert.Empty(Rig.Disagreements());
    }
}
