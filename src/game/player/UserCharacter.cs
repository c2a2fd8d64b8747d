/*
 * Keeps a build as a snapshot that the Change methods and UpdateStatsLevel refill from the
 * player's record. Each refill makes a new list, so an item put on or taken off shows only after
 * the next call, while a level changed inside a shared entry shows at once. The source is the
 * player's own record, so calling these on an opponent's build would overwrite it.
 */
namespace Lumenfall.Player;

/// <summary>
/// One fighter's build: the player's own, whose lists share their entries with the record, or an arena opponent's.
/// </summary>
public sealed class UserCharacter
{
    // Only an opponent's card shows these five.
    public int AccountLevel { get; set; }
    public string AccountName { get; set; } = "";
    public double ATK { get; set; }
    public int Stage { get; set; }
    public int ArenaScore { get; set; }

    public int AtkUpgradeLevel { get; set; }
    public int HPUpgradeLevel { get; set; }
    public int HPRecoveryUpgradeLevel { get; set; }
    public int CriDmgUpgradeLevel { get; set; }
    public int CriPerUpgradeLevel { get; set; }
    public int SuperCriDmgUpgradeLevel { get; set; }
    public int SuperCriPerUpgradeLevel { get; set; }

    public List<EquipmentInfo> EquippedEquipments { get; set; } = [];
    public List<SkillInfo> EquippedSkills { get; set; } = [];
    public List<RuneInfo> Runes { get; set; } = [];

    private static UserInfo Record => UserManager.Instance.UserInfo;

    public void ChangeEquipment() => EquippedEquipments = Record.EquipmentInfos.FindAll(item => item.IsEquipped);

    /// <summary>
    /// A skill with EquipIndex 0 is left out. The list keeps the record's order, not that of the
    /// slots.
    /// </summary>
    public void ChangeSkill() => EquippedSkills = Record.SkillInfos.FindAll(skill => skill.EquipIndex > 0);

    public void ChangeRune() => Runes = [.. Record.RuneInfos];

    /// <summary>
    /// Copies plain numbers, so it has to run again after a level in the record changes. A stat
    /// without an entry there counts as level 0.
    /// </summary>
    public void UpdateStatsLevel()
    {
        var levels = Record.StatLevel;
        AtkUpgradeLevel = levels.GetValueOrDefault(StatType.kATK);
        HPUpgradeLevel = levels.GetValueOrDefault(StatType.kHP);
        HPRecoveryUpgradeLevel = levels.GetValueOrDefault(StatType.kHPRecovery);
        CriDmgUpgradeLevel = levels.GetValueOrDefault(StatType.kCriDMG);
        CriPerUpgradeLevel = levels.GetValueOrDefault(StatType.kCriPer);
        SuperCriDmgUpgradeLevel = levels.GetValueOrDefault(StatType.kSuperCriDMG);
        SuperCriPerUpgradeLevel = levels.GetValueOrDefault(StatType.kSuperCriPer);
    }

    public EquipmentInfo? GetWeapon() => Worn(EquipmentType.Weapon);

    public EquipmentInfo? GetShield() => Worn(EquipmentType.Shield);

    public EquipmentInfo? GetSkin() => Worn(EquipmentType.Costume);

    /// <summary>
    /// An item whose id the design table lacks has a null Row, which equals no type, so it is
    /// passed over.
    /// </summary>
    private EquipmentInfo? Worn(EquipmentType type) => EquippedEquipments.Find(item => item.Row?.equipmenttype == type);
}
