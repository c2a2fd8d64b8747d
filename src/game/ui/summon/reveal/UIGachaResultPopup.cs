namespace Lumenfall.UI.Summon;

/// <summary>
/// Adds a summon's draws to the inventory, reveals them and offers another pack. It stays off the popup stack, where it would
/// hold back the tutorial step that points at its own button.
/// </summary>
public sealed partial class UIGachaResultPopup : UIPopup
{
    private EquipmentType currentType;

    /// <summary>The OK button, which is shown once the reveal has settled.</summary>
    public Node OkBt => okButton;

    private static UserManager User => UserManager.Instance;

    public override UIType GetUIType() => UIType.kGachaResultPopup;

    public void CreateGachaResult(IReadOnlyList<RewardInfo> drawn, bool ad)
    {
        Node.SetActive(true);

        // A reveal that was cut short left the buttons hidden, and without a new one nothing would show the way out.
        buttons.SetActive(drawn.Count == 0);
        if (drawn.Count == 0) return;

        var (tables, ids) = (LogicDataManager.Instance, drawn.Select(item => item.TypeID));
        if (drawn[0].RewardType == RewardType.Equipment)
        {
            var rows = ids.Select(id => tables.EquipmentDataStorage.GetEquipmentData(id)).OfType<EquipmentData>().ToList();
            currentType = rows.FirstOrDefault()?.equipmenttype ?? currentType;
            User.AddEquipments(rows.Select(row => new EquipmentInfo { DataID = row.id, Count = 1 }));
            grid.SetGachaScrollView(rows, OnSettled);
        }
        else
        {
            var runes = ids.Select(id => tables.RuneDataStorage.GetRuneData(id, 1)).OfType<RuneData>().ToList();
            currentType = EquipmentType.Rune;
            runes.ForEach(rune => User.AddNewRune(rune.Index, 1));
            grid.SetGachaScrollView(runes, OnSettled);
        }

        var kind = SummonKind.Of(currentType);
        showcase.Begin(kind);
        titleText.Text = Texts.Get(kind.TitleKey);
        gemCountText.Text = User.Cash.ToCashString();
        button10.SetActive(!ad);
        button35.SetActive(!ad);
        ShowPrice(gacha10Currency, gacha10CostText, multi: false);
        ShowPrice(gacha33Currency, gacha33CostText, multi: true);
    }

    public void OnClick10Bt() => SummonAgain(multi: false);

    public void OnClick33Bt() => SummonAgain(multi: true);

    /// <summary>Switched off, the buttons stay where they are now, whichever of them comes or goes.</summary>
    public void SetButtonLayout(bool isOn)
    {
        if (!isOn) World.PrepareDraw();
        buttonLayout.Enabled = isOn;
    }

    public void OnCloseGachaResultPanel()
    {
        if (TutorialManager.InstanceOrNull is { IsTutorial: true } tutorial && Screens.Bottom is { } bottom)
        {
            NIMBAnalytics.ProgressEvent("tutorial_gacha");
            SetButtonLayout(true);
            tutorial.ButtonClick();
            bottom.OnClickCloseBottomUI();
            bottom.AfterClosing(tutorial.StartEquipTutorial);
        }

        Node.SetActive(false);
    }

    public override bool OnBackPressed()
    {
        OnCloseGachaResultPanel();
        return true;
    }

    private void OnSettled()
    {
        buttons.SetActive(true);
        if (TutorialManager.InstanceOrNull is { } tutorial && !tutorial.CheckTutorial(TutorialType.GachaEnd))
        {
            tutorial.CheckAndStartTutorial(TutorialType.GachaEnd, tutorial.StartGachaResultOKTutorial);
        }
    }

    private void ShowPrice(Image currency, Label cost, bool multi)
    {
        var byTicket = SummonRules.HasTickets(currentType, multi);
        var price = byTicket ? SummonRules.PackSize(multi) : SummonRules.GemPrice(multi);
        currency.Picture = byTicket ? SummonKind.Of(currentType).Ticket : Kit.Sprite("RewardIcons/102");
        cost.Text = price.ToCashString();
    }

    private void SummonAgain(bool multi)
    {
        if (Screens.Bottom?.UIGachaPanel is not { } panel) return;

        if (SummonRules.HasTickets(currentType, multi)) panel.OnClickTicketSummon(currentType, multi);
        else if (multi) panel.OnClickSummon35(currentType);
        else panel.OnClickSummon10(currentType);
    }
}
