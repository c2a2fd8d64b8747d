/*
 * Shows one pass at a time and remembers how far each ladder was scrolled. Opening and switching
 * tabs both end in ShowTab, which selects the toggle, refills the rows and restores the scroll;
 * switching and closing save it. currentIndex counts tabs from 0 and outlasts a close, while pass
 * IDs are one higher. Refresh redraws from the current records and runs again after a claim or a
 * purchase.
 */
namespace Lumenfall.UI.Shop;

/// <summary>The passes, one to a tab, each a ladder of free and premium rewards. It reopens where it was left.</summary>
public sealed partial class UIPassPopup : UIPopup
{
    private const float TabPauseSeconds = 0.1f;

    private readonly float[] scrollPosition = new float[PassRules.PassCount];
    private int currentIndex;

    private IReadOnlyList<PassData> DataList => PassRules.TiersOf(currentIndex + 1);

    public override UIType GetUIType() => UIType.kPassPopup;

    public void Refresh()
    {
        var tiers = DataList;
        rows.Fill(tiers, (row, tier) => row.SetItem(tier, isLast: tier == tiers[^1]));
        tierText.Text = FormattableString.Invariant($"{PassRules.Find(currentIndex + 1)?.Guage ?? 0}");
        CheckRedDot();

        purchaseButton.Node.SetActive(tiers.Count > 0);
        // Without tiers there is no product to sell, so the button is hidden by now and the
        // gauge's caption stays as it was.
        if (tiers is not [var first, ..]) return;

        // The first tier speaks for the whole pass here: its gauge type, its purchase state and
        // its price.
        var isTower = first.passGaugeType == PassGuageType.kInfintieDungeon;
        gaugeIcon.Picture = Kit.Sprite(isTower ? "tower" : "flag");
        gaugeCaption.Text = Texts.Get(isTower ? "ui.pass.floors" : "ui.pass.stages");

        var isBought = PassRules.IsBought(first);
        purchaseButton.Interactable = !isBought;
        purchaseText.Text = isBought ? Texts.Get("ui.shop.buycomplete") : IAPManager.Instance.GetIAPPriceString(first.iapID);
    }

    public void ChangeTab(int passID)
    {
        // Must come before currentIndex moves, as the list still shows the old ladder. Going from
        // pass 2 to pass 3, the position lands in slot 1, and only then does the index become 2.
        SaveScroll();
        currentIndex = passID - 1;
        ShowTab();

        // A tap meant for the old ladder must not land on the new one. The manager's timer outlives this popup.
        Screens.SetLoading(true);
        UIManager.Instance.SleepEndEvent(TabPauseSeconds, () => Screens.SetLoading(false));
    }

    public void CheckRedDot()
    {
        foreach (var (index, badge) in tabRedDots.Index()) badge.SetActive(PassRules.HasReward(index + 1));
    }

    public void OnClickPurchase()
    {
        if (DataList is not [var first, ..] || PassRules.IsBought(first)) return;

        Purchases.Buy(first.iapID, () =>
        {
            Refresh();
            UIManager.Instance.OpenAlertMessage(Texts.Get("uishop_buysuccess"));
            Screens.Top?.SetPassRedDot();
        });
    }

    protected override void OpenInit() => ShowTab();

    protected override void CloseAction() => SaveScroll();

    private void ShowTab()
    {
        tabs.Toggles[currentIndex].SetSilently(true);
        Refresh();
        // Comes after Refresh, because the saved position belongs to this tab's rows and not to
        // those shown before.
        rows.View.ScrollTo(scrollPosition[currentIndex]);
    }

    private void SaveScroll()
    {
        // Stopped first, so that a list still gliding does not move on from the position noted
        // here or carry its motion into the next ladder.
        rows.View.StopMovement();
        scrollPosition[currentIndex] = rows.View.Position;
    }
}
