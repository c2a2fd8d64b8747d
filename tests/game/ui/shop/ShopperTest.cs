using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>A player who pays with money.</summary>
public abstract class ShopperTest : ScreenTest
{
    protected const string NoAds = "Package_101", DailyAdvert = "Package_202";

    protected int Gems => Rig.User.Cash;

    /// <summary>Pays on the store's sheet, and dismisses the thanks.</summary>
    protected void Buy(string button)
    {
        Tap(button);
        Rig.ConfirmPurchase();
        Tap("UIMessagePopup/OK");
    }

    /// <summary>Pays on the store's sheet while the validation meets the given fate, and closes what opened.</summary>
    protected void BuyLosingTheValidation(Fate fate, params string[] taps)
    {
        Rig.Link.Script = post => post.Type == MessageType.kIAPValidationRequest ? fate : null;
        Tap(taps);
        Rig.ConfirmPurchase();
        Rig.ClosePopups();
    }

    /// <summary>
    /// Sends the purchase that the device keeps again: by a relaunch, whose start sends it, or else before the next purchase,
    /// whose sheet the player cancels.
    /// </summary>
    protected void SendTheKeptPurchaseAgain(bool relaunches, string pack)
    {
        if (relaunches)
        {
            Rig.Play().Settle();
            Rig.ClosePopups();
            Tap("ShopButton");
            return;
        }

        if (Host.IsShown("UIShopPopup")) Tap("UIShopPopup/Close");
        Tap("ShopButton", $"{pack}/Purchase");
        Rig.TapWhenReady("StoreSheet/Cancel");
        Rig.Settle();
        Rig.ClosePopups();
    }

    /// <summary>That no-ads is the player's: adverts are skipped, and its gems wait in the mail.</summary>
    protected void AssertNoAdsDelivered(int gemsBefore)
    {
        if (!Host.IsShown("UIShopPopup")) Tap("ShopButton");
        Tap($"{DailyAdvert}/AD", "UIShopPopup/Close");
        Assert.False(Host.IsShown("AdvertSheet"));
        CollectMail();
        Assert.Equal(gemsBefore + 150 + 3000, Gems);
        Assert.Empty(Disagreements());
    }

    /// <summary>Relaunches and recovers the account with this id and code at the title, and enters the game.</summary>
    protected void RecoverInto(string id, string password)
    {
        Rig.Restart();
        Rig.Launch();
        Rig.WaitForTitle();
        Rig.TapWhenReady("Recover");
        Host.Type("UIRecoverPopup/ID", id);
        Host.Type("UIRecoverPopup/Code", password);
        Rig.TapWhenReady("UIRecoverPopup/OK");
        Rig.TapWhenReady(TitleTests.Ok);
        Enter();
    }

    /// <summary>Waits for the game scene and its answers, and closes its greetings.</summary>
    protected void Enter()
    {
        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        Rig.Settle();
        Host.Step(2);
        Rig.ClosePopups();
    }

    protected int Sold(int id) => Rig.Server.ReadAccount(Rig.Uid)?.Purchases.Single(count => count.IapID == id).Count ?? 0;

    protected void CollectMail()
    {
        Assert.True(Host.IsShown("MailButton/RedDot"));
        Tap("MailButton", "UIPostPopup/ReceiveAll", "UIRewardPopup/OK");
        Rig.ClosePopups();
    }
}
