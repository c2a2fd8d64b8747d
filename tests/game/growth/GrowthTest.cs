/*
 * Gives the growth tests a running mid-game player and the steps they share. OpenTab starts the
 * game and must come first; TapAndSettle then acts and waits for the replies, and Sent and
 * AssertNoDrift look at what reached the server.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using RZProtocol;

namespace Lumenfall.Tests.Growth;

/// <summary>A mid-game player in front of one of the growth tabs.</summary>
public abstract class GrowthTest : IDisposable
{
    protected GameRig Rig { get; } = new();

    protected HeadlessHost Host => Rig.Host;

    protected static CharacterData Hero => Assert.IsType<CharacterData>(GameManager.Instance.PlayerCharacterData);

    protected string Toast => string.Concat(Host.TextsOf(nameof(UIToastMessage)));

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a tab with the hero standing still, so that no kill changes the purse.</summary>
    protected void OpenTab(string button, Action<Account>? edit = null)
    {
        Rig.Play(account =>
        {
            SampleAccounts.MidGame(account);
            // Runs after the mid-game values are set, so a test's own values win.
            edit?.Invoke(account);
        }).ClosePopups();
        GameManager.Instance.Hero.Enabled = false;
        Host.Tap(button);
        Host.RunFor(0.5);
    }

    protected void TapAndSettle(string path)
    {
        Rig.TapWhenReady(path);
        Rig.Settle();
    }

    protected IEnumerable<Post> Sent(MessageType type) => Rig.Link.Posts.Where(post => post.Type == type);

    protected void AssertNoDrift()
    {
        // Reports progress that the client has not sent yet; without it, kills still unreported
        // would count as a difference.
        Rig.Requests.SendChapterProgress(clear: false);
        Rig.Settle();
        Assert.Empty(Rig.Disagreements());
    }
}
