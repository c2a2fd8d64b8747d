using Lumenfall.UI.Equipment;
using Lumenfall.UI.Hud;

namespace Lumenfall.Headless;

/// <summary>A habit of the equipment tab.</summary>
internal abstract class GearHabit(GameRig rig, Hands hands) : Habit(rig, hands)
{
    protected static readonly EquipmentType[] Tabs = [EquipmentType.Weapon, EquipmentType.Shield, EquipmentType.Costume];

    protected bool IsOpen => HasClaimed(Tables.Constants.EquipMenuUnlockID);

    protected bool OpenTab(EquipmentType type) => Hands.Open(BottomTab.Equipment)
        && (Bottom.EquipmentPanel.ActivateTabType == type || Hands.Tap($"UIEquipmentPanel/Toggle_{Array.IndexOf(Tabs, type)}"));

    protected bool OpenItem(EquipmentInfo item) =>
        item.Row is { } row && OpenTab(row.equipmenttype) && Hands.Tap($"Item_{item.DataID}");
}

/// <summary>Merges what can be merged, and wears the strongest weapon, shield and costume.</summary>
internal sealed class WearBestGear(GameRig rig, Hands hands) : GearHabit(rig, hands)
{
    public override bool IsDue => IsOpen && Tabs.Any(type => CanMerge(type) || Better(type) is not null);

    public override bool Do() => Tabs.All(type =>
        (!CanMerge(type) || (OpenTab(type) && Hands.Tap("MergeAllButton")))
        && (Better(type) is not { } item || (OpenItem(item) && Hands.Tap("BG/EquipButton"))));

    private bool CanMerge(EquipmentType type) => User.GetAllEquipments(type).Exists(EquipmentRules.CanMerge);

    private EquipmentInfo? Better(EquipmentType type)
    {
        // A change of costume restarts the fight.
        if (type == EquipmentType.Costume && IsInBossFight) return null;

        var stat = type == EquipmentType.Shield ? StatType.kHP : StatType.kATK;
        var best = User.GetAllEquipments(type).Where(item => item is { IsEquipped: false, Count: > 0 }).MaxBy(Gain);
        return best is not null && Gain(best) > 0 ? best : null;

        double Gain(EquipmentInfo item) => Battle.HeroData.PreviewEquip(item, stat);
    }
}

/// <summary>Spends the stones on the highest weapon and shield. For a quest's sake anything in the bag will do.</summary>
internal sealed class StrengthenGear(GameRig rig, Hands hands) : GearHabit(rig, hands)
{
    /// <summary>Levels bought at a time, so as not to hop between the two tabs after every tap.</summary>
    private const int Stretch = 5;

    public override TimeSpan Rest => TimeSpan.FromSeconds(10);

    public override bool IsDue => IsOpen && Choice() is not null;

    public override bool Do() => Choice() is { } item && OpenItem(item)
        && Hands.TapWhile("UIEquipmentDetailPanel/UpgradeButton", () => Choice() == item);

    private static double Price(EquipmentInfo item) => item.Row?.GetUpgradeCost(item.Level) ?? double.MaxValue;

    private bool IsHighest(EquipmentInfo item) =>
        item.Row is { } row && !User.GetAllEquipments(row.equipmenttype).Exists(other => other.DataID > item.DataID);

    private EquipmentInfo? Choice() => User.UserInfo.EquipmentInfos
        .Where(item => item is { Level: < EquipmentRules.TopLevel, Row.equipmenttype: not EquipmentType.Costume })
        .Where(item => Price(item) <= User.EquipmentUpgradeCoupon)
        .Where(item => IsHighest(item) || QuestAsks(MissionClearType.EquipUpgrade))
        .OrderByDescending(IsHighest).ThenBy(item => IsHighest(item) ? item.Level / Stretch : Price(item))
        .FirstOrDefault();
}
