/*
 * Shows one limited offer with its countdown, and opens the offer's popup on a click in normal
 * mode. UITop.SetLimit hands in the offer through SetItem, and OnStep follows its time until it
 * expires.
 */
using Lumenfall.UI.Shop;

namespace Lumenfall.UI.Hud;

/// <summary>The button of a limited offer, with the time that it has left.</summary>
public sealed class UILimitItem : View
{
    private readonly Countdown limitTime;
    private LimitedIAPInfo? offer;

    public UILimitItem()
    {
        Build(UITop.Offer("", "offer", Kit.Text(out var time, Theme.Small.In(Theme.Accent)), OnClickItem));
        limitTime = new Countdown(time, Countdown.Minutes);
    }

    public void SetItem(LimitedIAPInfo? info)
    {
        offer = info;
        Node.SetActive(info is not null);
    }

    public void OnClickItem()
    {
        if (GameManager.Instance.CurrentGameMode != GameMode.Normal) UIManager.Instance.ShowToastMessage("ui.notnow");
        else if (offer is not null) Screens.Find<UILimitProductPopup>()?.OpenPopup(offer);
    }

    protected override void OnStep()
    {
        if (offer is null) return;

        limitTime.Show(offer.ExpireTime);
        if (offer.ExpireTime >= TimeUtility.UtcNow) return;

        // Clear before asking for the refill: SetLimit may put another offer into this item, which
        // a later clear would wipe.
        SetItem(null);
        Screens.Top?.SetLimit();
    }
}
