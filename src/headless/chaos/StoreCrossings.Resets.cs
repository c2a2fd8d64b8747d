using Lumenfall.Services;
using Lumenfall.UI.Shop;
using RZCore.Data;

namespace Lumenfall.Headless.Chaos;

// A pack that counts in a day or a week, paid in the last seconds of it and sent again in the next.
internal sealed partial class StoreCrossings
{
    /// <summary>Time to get from the title to the shop before the reset.</summary>
    private const double LeadSeconds = 45;

    /// <summary>
    /// The validation goes out this many seconds or fewer before the reset, so that its time-out, and any sending again, falls
    /// after it.
    /// </summary>
    private const double LatestPaySeconds = 8;

    private int resetsCrossed;

    /// <summary>
    /// Lets the device lie switched off until just before the next daily or weekly reset, pays a pack of that period whose
    /// validation's reply is lost, and sends it again after the reset: by another tap, or by a relaunch.
    /// </summary>
    private void PayAcrossAReset(bool isWeekly)
    {
        rig.Restart();
        var now = rig.Clock.GetUtcNow().UtcDateTime;
        var hour = GameRig.Tables.Constants.DailyRefreshTime;
        var reset = isWeekly
            ? TimeUtility.CalculateNextWeeklyResetTime(now, DayOfWeek.Monday, hour)
            : TimeUtility.CalculateNextHourResetTime(now, hour);
        rig.Clock.Advance(reset - now - TimeSpan.FromSeconds(LeadSeconds));
        rig.Launch();
        PayJustBefore(reset, isWeekly);
        LookAgainAfter(reset);
        CompareBeforeALogin();
    }

    private void PayJustBefore(DateTime reset, bool isWeekly)
    {
        Note($"relaunch {LeadSeconds} s before the {(isWeekly ? "weekly" : "daily")} reset");
        if (!Host.TryRunUntil(() => rig.IsIn(SceneType.kLogin) && Host.CanTap(LoginSceneMaster.StartButtonName), 20)) return;

        Host.Tap(LoginSceneMaster.StartButtonName);
        if (!Host.TryRunUntil(() => rig.IsIn(SceneType.kGame), 20) || !OpenShop()) return;

        var kind = isWeekly ? IAPBuyType.kWeekly : IAPBuyType.kDaily;
        var pay = reset - TimeSpan.FromSeconds(LatestPaySeconds * (0.3 + (0.7 * random.NextDouble())));
        Host.TryRunUntil(() => rig.Clock.GetUtcNow() >= pay, LeadSeconds);
        if (PackOf(kind) is not { } pack)
        {
            ReopenShopAfter(reset);
            return;
        }

        trial.Count(isWeekly ? "store_packs_across_weekly_resets" : "store_packs_across_daily_resets");
        readyFates.Clear();
        (isSaleUnheard, unheardSale, saleFate) = (true, null, Fate.ReplyDropped);
        Note($"tap {pack.GetInParents<UIShopPackageCell>()?.Node.Name} before the reset (reply lost)");
        Host.Tap(pack);
        if (Host.TryRunUntil(() => Host.CanTap("StoreSheet/Confirm"), 3))
        {
            Note("Confirm");
            Host.Tap("StoreSheet/Confirm");
            trial.Count("store_sheets_answered");
        }

        // The time-out comes after the reset; the purchase stays kept to be sent again in the new period.
        Host.TryRunUntil(() => !IAPManager.Instance.iapProcess && rig.Clock.GetUtcNow() > reset, 2 * NetworkManager.TimeOut);
        saleFate = null;
        if (Host.CanTap("UIMessagePopup/OK")) Host.Tap("UIMessagePopup/OK");
        ReopenShopAfter(reset);
        if (unheardSale is not { } sale || !IsKept(sale)) return;

        if (random.Next(2) == 0 && PickProduct() is { } next) BuyAfterAnUnheardSale(next);
        else
        {
            Relaunch();
            if (Host.TryRunUntil(() => rig.IsIn(SceneType.kLogin) && Host.CanTap(LoginSceneMaster.StartButtonName), 20))
                Host.Tap(LoginSceneMaster.StartButtonName);
            Host.TryRunUntil(() => rig.IsIn(SceneType.kGame), 20);
            Host.RunFor(3);
        }

        if (Host.CanTap("UIShopPopup/Close")) Host.Tap("UIShopPopup/Close");
    }

    /// <summary>
    /// Has the game show the new period once the reset has passed, by opening the shop anew or, where it cannot be opened, by
    /// a relaunch: a device's record of what it bought counts the old period until then, on the server as in the shop.
    /// </summary>
    private void LookAgainAfter(DateTime reset)
    {
        Host.TryRunUntil(() => rig.Clock.GetUtcNow() > reset + TimeSpan.FromSeconds(1), LeadSeconds + (2 * NetworkManager.TimeOut));
        if (rig.World.HasQuit || !rig.IsIn(SceneType.kGame)) return;

        if (Host.CanTap("UIShopPopup/Close")) ReopenShopAfter(reset);
        else if (!OpenShop())
        {
            Relaunch();
            if (Host.TryRunUntil(() => rig.IsIn(SceneType.kLogin) && Host.CanTap(LoginSceneMaster.StartButtonName), 20))
                Host.Tap(LoginSceneMaster.StartButtonName);
            Host.TryRunUntil(() => rig.IsIn(SceneType.kGame), 20);
            return;
        }

        if (Host.CanTap("UIShopPopup/Close")) Host.Tap("UIShopPopup/Close");
    }

    /// <summary>
    /// Opens the shop anew once the reset has passed, as a player who looks again does: its packages are filled at each
    /// opening, and one left open shows the old period's counts, as the device's record of them does until then.
    /// </summary>
    private void ReopenShopAfter(DateTime reset)
    {
        Host.TryRunUntil(() => rig.Clock.GetUtcNow() > reset + TimeSpan.FromSeconds(1), LeadSeconds);
        if (Host.CanTap("UIShopPopup/Close"))
        {
            Host.Tap("UIShopPopup/Close");
            Host.TryRunUntil(() => !Host.IsShown("UIShopPopup"), 2);
        }

        OpenShop();
    }

    /// <summary>A pack of the given period for money, within reach in the open shop.</summary>
    private Node? PackOf(IAPBuyType kind) => Host.FindShown("UIShopPopup/Purchase").Find(button =>
        button.GetInParents<UIShopPackageCell>()?.Node.Name is { } name && name.StartsWith("Package_", StringComparison.Ordinal)
        && int.TryParse(name["Package_".Length..], out var id)
        && GameRig.Tables.ShopDataStorage.GetIAPData(id) is { price_type: (int)ShopPriceType.IAP } row && row.buy_type == kind
        && Host.CanTap(button));
}
