using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using RZProtocol;

namespace Lumenfall.Tests.UI;

/// <summary>A mid-game player in the running game, who buys by real taps.</summary>
public abstract class ShopperTest : IDisposable
{
    protected GameRig Rig { get; } = new();

    protected HeadlessHost Host => Rig.Host;

    protected int Gems => Rig.User.Cash;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(Action<Account>? change = null)
    {
        Rig.Play(account =>
        {
            SampleAccounts.MidGame(account);

            // Far from the next level, whose popup and gems would get in the way.
            account.Exp = 0;
            change?.Invoke(account);
        });
        Rig.ClosePopups();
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

    /// <summary>Pays on the store's sheet, and dismisses the thanks.</summary>
    protected void Buy(string button)
    {
        Tap(button);
        Rig.ConfirmPurchase();
        Tap("UIMessagePopup/OK");
    }

    protected void CollectMail()
    {
        Assert.True(Host.IsShown("MailButton/RedDot"));
        Tap("MailButton", "UIPostPopup/ReceiveAll", "UIRewardPopup/OK");
        Rig.ClosePopups();
    }

    protected bool IsAvailable(string button) => Host.FindShown(button)[0].Require<Button>().Interactable;

    protected int Sent(MessageType type) => Rig.Link.Posts.Count(post => post.Type == type);

    protected void AssertServerAgrees()
    {
        Rig.Requests.SendChapterProgress(false, null, null);
        Rig.Settle();
        Assert.Empty(Rig.Link.Refused);
        Assert.Empty(Rig.Disagreements());
    }
}
