using Lumenfall.UI.Hud;

namespace Lumenfall.UI.Shop;

/// <summary>The shop tab: the packages in four sections, under the player's purse. It is not on the popup stack.</summary>
public sealed partial class UIShopPopup : View
{
    private DateTime dailyReset, weeklyReset;
    private int beforeCash;

    /// <summary>The cards of a section; none for a kind that the shop does not show.</summary>
    public IReadOnlyList<UIShopPackageCell>? GetCells(IAPBuyType kind) => sections.GetValueOrDefault(kind);

    public void Open()
    {
        SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_popup_move_open);
        Node.SetActive(true);
        animator.Restart(OpenState);

        // Filled at each opening, not once: a day or week that has turned since would still show its packages sold out.
        FillCards();
        Screens.Bottom?.SetRedDot();
    }

    public void Close()
    {
        // The close button and the tab that it switches off both ask.
        if (!Node.IsActiveSelf || animator.State == AnimatorHash.PopupClose) return;

        SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_popup_closed);
        panelEvents.OnClose = () => Node.SetActive(false);
        animator.Play(AnimatorHash.PopupClose);
    }

    public void OnClickClose()
    {
        Close();
        shopButtonToggle.IsOn = false;
    }

    protected override void OnEnable()
    {
        cashEffect.Node.SetActive(false);
        UpdateCurrency(checkEffect: false);
        UserManager.GoldChanged += OnCurrencyChanged;
        UserManager.CashChanged += OnCurrencyChanged;

        (dailyReset, weeklyReset) = (ResetTimes.NextDay, ResetTimes.NextWeek);
        ShowCountdowns();
        scrollRect.ScrollTo(0);
    }

    protected override void OnDisable()
    {
        UserManager.GoldChanged -= OnCurrencyChanged;
        UserManager.CashChanged -= OnCurrencyChanged;
    }

    protected override void OnStep() => ShowCountdowns();

    private void FillCards()
    {
        foreach (var (kind, cards) in sections)
        {
            var rows = LogicDataManager.Instance.ShopDataStorage.DataList.GetValueOrDefault(kind, []);
            foreach (var (index, card) in cards.Index())
            {
                card.Node.SetActive(index < rows.Count);
                if (index < rows.Count) card.SetPackage(rows[index]);
            }
        }
    }

    private void ShowCountdowns()
    {
        dailyRemainingTime.Show(dailyReset);
        weeklyRemainingTime.Show(weeklyReset);
    }

    private void OnCurrencyChanged() => UpdateCurrency(checkEffect: true);

    private void UpdateCurrency(bool checkEffect)
    {
        var user = UserManager.Instance;
        if (checkEffect && user.Cash > beforeCash) cashEffect.Replay();

        goldText.Text = user.Gold.ToCurrencyString();
        cashText.Text = user.Cash.ToCashString();
        beforeCash = user.Cash;
    }
}
