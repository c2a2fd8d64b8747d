using Lumenfall.UI.Shop;

namespace Lumenfall.UI.Events;

/// <summary>One reward of an event goal.</summary>
public sealed class SpecialEventItemRewardCell : View
{
    private readonly ItemFrame frame = new(84);
    private readonly Node act, check;

    public SpecialEventItemRewardCell() =>
        Build(Kit.Group("", Goods.ClaimGlow(out act), frame.Node, Kit.Done(out check)).Size(84));

    public void SetCell(RewardInfo reward, bool isClaimable, bool isClaimed)
    {
        var equipment = Goods.EquipmentOf(reward);
        frame.Icon.Picture = Goods.IconOf(reward);
        frame.Background.Picture = equipment is null
            ? Goods.Tile(isClaimed ? Theme.Disabled : Theme.Secondary)
            : SpriteManager.Instance.GetEquipmentGradeBGSprite(equipment.grade);
        frame.Amount.Text = equipment?.equipmenttype == EquipmentType.Costume
            ? ""
            : $"x{(Goods.IsGems(reward) ? ((int)reward.Amount).ToCashString() : reward.Amount.ToCurrencyString())}";
        act.SetActive(isClaimable && !isClaimed);
        check.SetActive(isClaimed);
    }
}
