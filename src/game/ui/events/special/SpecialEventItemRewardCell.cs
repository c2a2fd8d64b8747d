/*
 * Shows one reward as a framed icon with a glow when claimable and a check when claimed; SetCell
 * sets each part anew, so a cell can be refilled after a claim.
 */
namespace Lumenfall.UI.Events;

/// <summary>One reward of an event goal.</summary>
public sealed class SpecialEventItemRewardCell : View
{
    private readonly ItemFrame frame = new(84);
    private readonly Node act, check;

    public SpecialEventItemRewardCell() =>
        Build(Kit.Group("", Kit.ClaimGlow(out act), frame.Node, Kit.Done(out check)).Size(84));

    public void SetCell(RewardInfo reward, bool isClaimable, bool isClaimed)
    {
        var equipment = reward.Equipment;
        frame.Icon.Picture = reward.Icon;
        // Equipment keeps its grade's background even when claimed; only other rewards turn to the
        // disabled tile.
        frame.Background.Picture = equipment is null
            ? Skins.Tile(isClaimed ? Theme.Disabled : Theme.Secondary)
            : SpriteManager.Instance.GetEquipmentGradeBGSprite(equipment.grade);
        frame.Amount.Text = equipment?.equipmenttype == EquipmentType.Costume ? "" : reward.PurseAmount;
        act.SetActive(isClaimable && !isClaimed);
        check.SetActive(isClaimed);
    }
}
