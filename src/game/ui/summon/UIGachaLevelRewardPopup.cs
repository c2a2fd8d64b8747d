/*
 * Shows the gifts for one summon's levels in nodes that the constructor builds once. Open with a
 * type refills the title, chest, level bar and cells from that type's rows, and calls the plain
 * Open last, so that the popup is filled before it shows. Opening it without a type would leave
 * the previous summon's content in place.
 */
namespace Lumenfall.UI.Summon;

/// <summary>The gifts for reaching the levels of one summon.</summary>
public sealed class UIGachaLevelRewardPopup : UIPopup
{
    private readonly Label titleText;
    private readonly Image chest;
    private readonly SummonLevelBar levelBar;
    private readonly Cells<UIEquipmentSummonRewardtem> rewards;

    public UIGachaLevelRewardPopup() => Build(Kit.Popup(Kit.Text(out titleText, Theme.Title), Close,
        Kit.Card(Kit.Icon(out chest, 84), new SummonLevelBar().Out(out levelBar).Node.FillWidth()).Gap(18),
        Kit.List(out rewards, () => new(), Kit.Grid(3, 192, 236)).Height(756)));

    public EquipmentType currentTargetType { get; private set; }

    public override UIType GetUIType() => UIType.kGachaLevelRewardPopup;

    public void Open(EquipmentType type)
    {
        currentTargetType = type;
        var kind = SummonKind.Of(type);
        titleText.Text = $"{Texts.Get(kind.TitleKey)} {Texts.Get("ui.reward")}";
        chest.Picture = Kit.Sprite(kind.Chest);
        levelBar.Show(type, isCaptioned: false);
        rewards.Fill(LogicDataManager.Instance.SummonRewardDataStorage.GetTypeList(type), (cell, row) => cell.SetData(type, row));
        Open();
    }
}
