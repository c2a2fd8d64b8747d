/*
 * Holds a page for each summon kind and carries a purchase from the click to the reveal. Gem,
 * ticket and advert packs are requested in different ways, but their results meet in Book, which
 * updates the summon's record, counts the mission and goes on to OnClickSummon for the result
 * popup. That method also reopens the current page, so that it shows the new numbers. While the
 * view is enabled, events for gems, tickets and language keep it current between purchases.
 */
namespace Lumenfall.UI.Summon;

/// <summary>The bottom menu's summon tab. It asks the server for every pack, books the price and hands the draws on.</summary>
public sealed class UIGachaPanel : View
{
    private readonly SideTabs tabs;
    /// <summary>
    /// In the order of SummonKind.All, like the tabs, so that one index serves both.
    /// </summary>
    private readonly UIGachaDetailPanel[] panels;
    private readonly Label gemCountText;
    /// <summary>
    /// Survives closing, so the tab comes back on the page that was open last.
    /// </summary>
    private int currentOpenIndex;

    public UIGachaPanel()
    {
        tabs = new SideTabs(OnChangeToggles, [.. SummonKind.All.Select(kind => (kind.TabIcon, kind.TabKey))]);
        panels = [.. SummonKind.All.Select(kind => new UIGachaDetailPanel(this, kind))];
        Build(Kit.Row(
            Kit.Column(Kit.Balance("RewardIcons/102", out gemCountText).Width(SideTabs.Width), tabs.Node).Gap(8),
            Kit.Group("Panels", [.. panels.Select(panel => panel.Node.Cover().Hidden())]).Fill()).Gap(8).Fill());
    }

    private static UserManager User => UserManager.Instance;

    public void Open()
    {
        tabs.Select(currentOpenIndex);
        // Called directly as well, so that the page is refreshed whether or not Select reports a
        // change.
        OnChangeToggles(currentOpenIndex);
        SetTabRedDot();
        Node.SetActive(true);
    }

    public void OnChangeToggles(int index)
    {
        // The old page has to close before the index moves. If the index stays the same, the page
        // closes and opens again, which amounts to a refresh.
        panels[currentOpenIndex].Close();
        currentOpenIndex = index;
        panels[index].Open();
        TextRefresh();
    }

    public void TextRefresh()
    {
        gemCountText.Text = User.Cash.ToCashString();
    }

    public void SetTabRedDot()
    {
        foreach (var (index, kind) in SummonKind.All.Index())
        {
            // Tickets light the badge through HasLargeTicketPack, so the small pack has no say in
            // it.
            tabs.SetBadge(index, SummonRules.HasLargeTicketPack(kind.Type) || SummonRules.HasUnclaimedReward(kind.Type));
        }
    }

    public void SetPanelReDot() => panels[currentOpenIndex].CheckRedDot();

    public void OnClickSummon10(EquipmentType type) => SummonForGems(type, multi: false);

    public void OnClickSummon35(EquipmentType type)
    {
        // The tutorial hears of the click before the gems are checked; a refusal then ends it
        // through RefuseForGems.
        if (TutorialManager.IsRunning) TutorialManager.Instance.ButtonClick();
        SummonForGems(type, multi: true);
    }

    public void OnClickTicketSummon(EquipmentType type, bool multi) =>
        QMNetworkManager.Instance.SendGachaTicketRequest(type, multi, result =>
        {
            // The server's count replaces the local one, so nothing is subtracted here. If the
            // item is not in the list, the assignment is skipped.
            if (result.Info is { } left) User.UserInfo.Items.Find(item => item.ItemID == left.ItemID)?.Count = left.Count;
            Book(result.Type, result.SummonInfo, result.ResultList, isAdvert: false, SummonRules.PackSize(multi));
            // Book reopens the page but leaves the tab badges alone, so they follow here, once
            // tickets and level are both up to date.
            SetTabRedDot();
        });

    public void OnClickSummonAD(EquipmentType type) =>
        UIManager.Instance.GetUI<UIGachaADSummonPopup>()?.Open(type, Kit.Sprite(SummonKind.Of(type).Chest));

    /// <summary>Takes in a pack that was paid with gems or with an advert. A pack counts its size; an advert, its draws.</summary>
    public void OnSummoned(GachaResult result, bool isAdvert, bool multi = false)
    {
        // The balance comes from the server, so the price is not subtracted locally.
        User.Cash = (int)result.Cash;
        // The ?? binds tighter than the ?:, so 0 stands in just for an advert's missing list. An
        // advert that drew 4 items counts 4.
        var counted = isAdvert ? result.ResultList?.Count ?? 0 : SummonRules.PackSize(multi);
        Book(result.Type, result.SummonInfo, result.ResultList, isAdvert, counted);
    }

    public void OnClickSummon(IReadOnlyList<RewardInfo> drawn, bool isAdvert)
    {
        UIManager.Instance.GetUI<UIGachaResultPopup>()?.CreateGachaResult(drawn, isAdvert);
        panels[currentOpenIndex].Open();
    }

    protected override void OnEnable()
    {
        // These events are static and outlive the view. Each += needs its -= in OnDisable, or a
        // second enabling would run the handlers twice.
        UserManager.CashChanged += TextRefresh;
        UserManager.GachaCouponChanged += OnTicketsChanged;
        StringBagStorage.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable()
    {
        UserManager.CashChanged -= TextRefresh;
        UserManager.GachaCouponChanged -= OnTicketsChanged;
        StringBagStorage.LanguageChanged -= OnLanguageChanged;
    }

    private static void RefuseForGems()
    {
        UIManager.Instance.ShowToastMessage("message.notenoughcash");

        // No result will come to move a tutorial on, and it holds the battle still.
        if (TutorialManager.IsRunning) TutorialManager.Instance.ClickAndEnd();
    }

    private void OnLanguageChanged(SupportLanguage language) => Open();

    // Quests and level-ups pay tickets while this tab is open.
    private void OnTicketsChanged()
    {
        panels[currentOpenIndex].SetTicket();
        SetTabRedDot();
    }

    private void SummonForGems(EquipmentType type, bool multi)
    {
        // A purchase that the known balance cannot cover is refused without a request.
        // RefuseForGems also goes along with the request, as its second callback.
        if (User.Cash < SummonRules.GemPrice(multi))
        {
            RefuseForGems();
            return;
        }

        QMNetworkManager.Instance.SendGachaRequest(
            type, multi, ad: false, result => OnSummoned(result, isAdvert: false, multi), RefuseForGems);
    }

    /// <param name="type">The summon that the result names, which decides the record that takes its level.</param>
    private void Book(SummonType type, SummonInfo? reported, List<RewardInfo>? drawn, bool isAdvert, int counted)
    {
        // Without a report or a matching record the level stays as it was, but the mission is
        // still counted and the reveal still opens, with an empty list if there were no draws.
        if (reported is not null && User.FindSummon(type) is { } summon)
        {
            (summon.Level, summon.Exp) = (reported.Level, reported.Exp);
            if (isAdvert) (summon.ADViewCount, summon.ADSummonCount) = (reported.ADViewCount, reported.ADSummonCount);
        }

        UIManager.Instance.UpdateTopCanvas();
        MissionManager.Instance.AddMissionCount(MissionClearType.EquipGacha, counted);
        OnClickSummon(drawn ?? [], isAdvert);
    }
}
