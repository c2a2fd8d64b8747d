/*
 * Runs the whole game headlessly for the tests that derive from it. Play launches it on an edited
 * sample account, Tap and WatchAdvertFrom act as the player would, and Sent and Disagreements read
 * the outcome. They share one GameRig with its clock, host and link, which Dispose releases after
 * the test.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using RZProtocol;

namespace Lumenfall.Tests.UI;

/// <summary>A mid-game player in the whole game, against the real server, from a Wednesday at noon.</summary>
public abstract class RewardJourney : IDisposable
{
    protected GameRig Rig { get; } = new();

    protected HeadlessHost Host => Rig.Host;

    protected DateTime Now => Rig.Clock.GetUtcNow().UtcDateTime;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Play(Action<Account>? edit = null, bool closesGreeting = true)
    {
        Rig.Play(account =>
        {
            // The edit comes after the sample values, so a test's own change wins over them.
            SampleAccounts.MidGame(account);
            edit?.Invoke(account);
        });
        if (closesGreeting) Rig.ClosePopups();
        else Host.RunFor(0.4);
    }

    /// <summary>Quits, stays away, and launches again. The greeting is left open.</summary>
    protected void ComeBackAfter(TimeSpan absence)
    {
        Rig.Restart();
        Rig.Clock.Advance(absence);
        Rig.Play();
        Host.RunFor(1);
    }

    protected void Tap(params string[] paths)
    {
        foreach (var path in paths)
        {
            Rig.TapWhenReady(path);
            Rig.Settle();
            Host.RunFor(0.4);
        }
    }

    protected void WatchAdvertFrom(string button)
    {
        Rig.TapWhenReady(button);
        Rig.WatchAdvert();
    }

    protected static bool IsOpen(UIType type) => UIManager.Instance.OpenPopups.Any(popup => popup.GetUIType() == type);

    /// <summary>
    /// Creates an empty request just to read its message type. Refused posts count as well as
    /// accepted ones.
    /// </summary>
    protected int Sent<TRequest>() where TRequest : IMessage, new() =>
        Rig.Link.Posts.Count(post => post.Type == new TRequest().MessageType);

    protected void ReportProgress() => Rig.ReportKills();

    protected List<string> Disagreements()
    {
        // Reports the kills first, so that progress the server has not yet heard of does not show
        // up as a difference.
        ReportProgress();
        return Rig.Disagreements();
    }
}
