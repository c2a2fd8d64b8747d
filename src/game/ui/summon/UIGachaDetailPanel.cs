/*
 * Keeps one summon's page up to date and passes its clicks on. Refresh rewrites the page from
 * UserManager and SummonRules, and Open does so before showing it. Pack buttons go to parentPanel
 * with GachaTargetType, because the tab sends the requests and books the results; it then calls
 * Open here again, which brings the new level and counts to the screen. CheckRedDot and SetTicket
 * also run alone, when just the badge or the tickets have changed.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Summon;

/// <summary>One summon's page: its level, its packs for gems, tickets and adverts, its odds and rewards.</summary>
public sealed partial class UIGachaDetailPanel : View
{
    private readonly UIGachaPanel parentPanel;

    public EquipmentType GachaTargetType { get; }

    private static UserManager User => UserManager.Instance;

    public void Open()
    {
        // Filled first, so that the page does not appear with the values of its last visit.
        Refresh();
        Node.SetActive(true);
    }

    public void Close() => Node.SetActive(false);

    public void Refresh()
    {
        levelBar.Show(GachaTargetType);
        advertLook.Skin = SummonRules.AdvertButtonSkin(GachaTargetType);
        advertCountText.Text = Invariant($"x{User.GetADSummonCount(GachaTargetType)}");
        SetPrices();

        // The rune page shows no level, so only a claim there sets its badge; the tab's badge stands for it meanwhile.
        redDot.SetActive(false);
        if (GachaTargetType != EquipmentType.Rune) CheckRedDot();
        SetTicket();
    }

    private void SetPrices()
    {
        Show(gacha10CostText, SummonRules.GemPrice(multi: false));
        Show(gacha33CostText, SummonRules.GemPrice(multi: true));

        static void Show(Label label, int price) =>
            label.Text = price.ToCashString();
    }

    public void CheckRedDot() => redDot.SetActive(SummonRules.HasUnclaimedReward(GachaTargetType));

    public void SetTicket()
    {
        ticketIcon.Picture = ticket10Icon.Picture = ticket35Icon.Picture = SummonKind.Of(GachaTargetType).Ticket;
        ticketText.Text = User.GetGachaTicket(GachaTargetType).ToCashString();
        // A ticket button is hidden, not greyed out, while its pack cannot be paid.
        ticket10Button.SetActive(SummonRules.HasTickets(GachaTargetType, multi: false));
        ticket35Button.SetActive(SummonRules.HasTickets(GachaTargetType, multi: true));
    }

    public void OnClickGacha10() => parentPanel.OnClickSummon10(GachaTargetType);

    public void OnClickGacha33() => parentPanel.OnClickSummon35(GachaTargetType);

    public void OnClickGachaTicket(bool multi) => parentPanel.OnClickTicketSummon(GachaTargetType, multi);

    public void OnClickADGacha()
    {
        // With no view left the click does nothing. The popup checks the count again before it
        // plays the advert, and answers with a message there.
        if (User.GetADViewCount(GachaTargetType) > 0) parentPanel.OnClickSummonAD(GachaTargetType);
    }

    public void OnClickGachaProbButton()
    {
        // Both odds popups derive from SummonOddsPopup, so one cast serves either, and the popup
        // learns its summon before the UIManager is asked to open it.
        var type = GachaTargetType == EquipmentType.Rune ? UIType.kGachaRuneProbPopup : UIType.kGachaProbPopup;
        (UIManager.Instance.GetUI(type) as SummonOddsPopup)?.Open(GachaTargetType);
        UIManager.Instance.Open(type);
    }

    public void OnClickGachaSummonLevelRewardButton() =>
        UIManager.Instance.GetUI<UIGachaLevelRewardPopup>()?.Open(GachaTargetType);
}
