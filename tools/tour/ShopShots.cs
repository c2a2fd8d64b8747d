/*
 * Shoots the screens that sell something, in one game whose account Shopper has stocked with a
 * limited offer, claimed pass rewards and event progress. Tap settles the interface after each
 * press, and Shoot is a tap followed by a picture. A purchase midway changes the pass screen, so
 * the premium shot must come after it.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using RZProtocol;

namespace Lumenfall.Tools.Tours;

/// <summary>Everything that sells: the shop, the passes, the event and a limited offer.</summary>
internal sealed class ShopShots : IScreenShotList
{
    public void Take(Tour tour)
    {
        var rig = tour.NewRig();
        rig.Play(account => Shopper(account, rig.Clock.GetUtcNow().UtcDateTime));
        rig.ClosePopups();

        Shoot("UIShopPopup", "ShopButton");
        Tap("Package_201/Get");
        Shoot("UIShopPopup-deals", "Package_301/Get");
        // Scrolling goes through the host and not through Tap, so it needs a wait of its own
        // before the picture.
        rig.Host.Wheel("Shelves", -20);
        rig.Host.RunFor(1);
        tour.Shoot("UIShopPopup-gems");
        Tap("UIShopPopup/Close");

        Shoot("UIPassPopup", "PassButton");
        Tap("UIPassPopup/Toggle_2");
        Tap("UIPassPopup/Purchase");
        rig.ConfirmPurchase();
        Tap("UIMessagePopup/OK");
        Shoot("UIPassPopup-premium", "Tier_301/Pre1");
        Tap("UIPassPopup/Close");

        Tap("SpecialEventButton");
        rig.Host.Wheel("UISpecialEventPopup/ScrollView", 1);
        rig.Host.RunFor(1);
        tour.Shoot("UISpecialEventPopup");
        Tap("UISpecialEventPopup/Close");
        Shoot("UILimitProductPopup", "UILimitItem");

        void Tap(string path) => rig.TapAndSettle(path, 0.8);

        void Shoot(string name, string path)
        {
            Tap(path);
            tour.Shoot(name);
        }
    }

    private static void Shopper(Account account, DateTime now)
    {
        SampleAccounts.MidGame(account);
        account.Passes[0].ReceiveFree = [101, 102];
        // Ending 48 minutes after the rig's clock, the offer is still running when its item is
        // tapped at the end of the tour.
        account.Offers.Add(new LimitedIAPInfo { IapID = 702, AppearParam = 30, ExpireTime = now.AddMinutes(48) });
        // All goals get the same count, but just the one with ID 1 is marked as claimed. An event
        // without a goal list is passed over.
        foreach (var goal in account.Events[0].EventInfoList ?? []) (goal.Count, goal.RewardReceived) = (2340, goal.ID == 1);
    }
}
