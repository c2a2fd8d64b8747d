using Lumenfall.UI.Shop;

namespace Lumenfall.UI.Hud;

/// <summary>The button of a limited offer, with the time that it has left.</summary>
public sealed class UILimitItem : View
{
    private const int SecondsPerMinute = 60;

    private readonly Label limitTime;
    private LimitedIAPInfo? offer;
    private long shownSeconds = -1;

    public UILimitItem() => Build(UITop.Offer("", "offer", Kit.Text(out limitTime, Theme.Small.In(Theme.Accent)), OnClickItem));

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
        if (offer?.ExpireTime - TimeUtility.UtcNow is not { } left) return;

        if (left < TimeSpan.Zero)
        {
            SetItem(null);
            Screens.Top?.SetLimit();
        }
        else if (shownSeconds != (long)left.TotalSeconds)
        {
            shownSeconds = (long)left.TotalSeconds;
            limitTime.Text =
                FormattableString.Invariant($"{shownSeconds / SecondsPerMinute:00}:{shownSeconds % SecondsPerMinute:00}");
        }
    }
}
