using Lumenfall.Engine;

namespace Lumenfall.Game.Tests;

/// <summary>A player who pays with money.</summary>
public abstract class ShopperTest : ScreenTest
{
    protected int Gems => Rig.User.Cash;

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
}
