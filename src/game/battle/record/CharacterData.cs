/*
 * Holds a fighter's stats by type in Status and derives from them the values that fights and
 * screens read. One of the Initialize methods has to run first, since it fills Status, and MaxHp
 * and Atk throw without their entries. The hero and an arena rival get the full set of stats,
 * which items and runes then modify, whereas monsters and minions get a few plain values. A stat
 * that a fighter lacks reads as a default, and modifiers for it are dropped. Buffs sit in a list
 * that UpdateBuffs works through, removing those that have ended.
 */
namespace Lumenfall.Battle;

/// <summary>The numbers of one fighter: its stats, hit points, drops, skills, buffs and what it wears.</summary>
public sealed partial class CharacterData
{
    private const double HeroAttackSpeedBonus = 0.5;
    private const double HeroMoveSpeedBonus = 0.42f;

    /// <summary>
    /// Lets TryRetention add the bonuses for owned items and UnequipItem clear the player's own
    /// flag; a rival's record leaves it false.
    /// </summary>
    private bool isPlayer;

    /// <summary>The stats that gold buys levels of.</summary>
    public static IReadOnlyList<StatType> UpgradeableStats { get; } =
    [
        StatType.kATK, StatType.kHP, StatType.kHPRecovery, StatType.kCriDMG, StatType.kCriPer, StatType.kSuperCriDMG,
        StatType.kSuperCriPer,
    ];

    public Dictionary<StatType, CharacterStat> Status { get; } = [];

    public bool IsInvincible { get; set; }

    /// <summary>
    /// Heal caps it at MaxHp, but Damage may take it below zero. InitializeMonster puts its
    /// parameter of the same name into the stat, not in here.
    /// </summary>
    public double hp { get; set; }

    public double DropGold { get; private set; }

    public double DropExp { get; private set; }

    /// <summary>In the order in which they were cast.</summary>
    public List<Buff> ActiveBuffs { get; } = [];

    /// <summary>The machine that moves this fighter; none once that went back to its pool.</summary>
    public CharacterFSM? fsm { get; set; }

    public bool IsDead => hp <= 0;

    public double MaxHp => Status[StatType.kHP].Value;

    public double Atk => Status[StatType.kATK].Value;

    public double HPRecovery => Gated(Tables.Constants.HPRecoveryLevel, StatType.kHPRecovery);

    /// <summary>
    /// Once the gate is open, a fighter without the stat, such as a monster, reads 1, so its
    /// critical hits do normal damage; below the gate the result is 0, not 1.
    /// </summary>
    public double CriDmg => Gated(Tables.Constants.CriDmgLevel, StatType.kCriDMG, absent: 1);

    public double CriPer => Gated(Tables.Constants.CriPerLevel, StatType.kCriPer);

    public double SuperCriDmg => Gated(Tables.Constants.SuperCriDmgLevel, StatType.kSuperCriDMG, absent: 1);

    public double SuperCriPer => Gated(Tables.Constants.SuperCriPerLevel, StatType.kSuperCriPer);

    public double BonusAtkSpd => ValueOf(StatType.kAtkSpd);

    public double BonusMovSpd => ValueOf(StatType.kMovSpd);

    public double EvdPer => ValueOf(StatType.kEvdPer);

    public double DmgRdc => ValueOf(StatType.kDmgRdc);

    public double SkillCooltimeRdc => ValueOf(StatType.kSkillCooltimeRdc);

    public double SkillMPRdc => ValueOf(StatType.kSkillMPRdc);

    public double GoldBonus => ValueOf(StatType.kGoldBonus);

    private static DesignTables Tables => LogicDataManager.Instance.Tables;

    private static UserManager User => UserManager.Instance;

    public void InitializePlayer()
    {
        // Has to be set before RefreshEquip, because wearing an item calls TryRetention, which
        // does nothing while this is false.
        isPlayer = true;
        CreateHeroStats(User.GetUpgradeLevel);
        RefreshEquip();
        InitializeSkillList();
        InitializeRuneData();
    }

    public void InitializeOtherPlayer(UserCharacter information)
    {
        CreateHeroStats(stat => stat switch
        {
            StatType.kATK => information.AtkUpgradeLevel,
            StatType.kHP => information.HPUpgradeLevel,
            StatType.kHPRecovery => information.HPRecoveryUpgradeLevel,
            StatType.kCriDMG => information.CriDmgUpgradeLevel,
            StatType.kCriPer => information.CriPerUpgradeLevel,
            StatType.kSuperCriDMG => information.SuperCriDmgUpgradeLevel,
            _ => information.SuperCriPerUpgradeLevel,
        });
        EquipmentInfo?[] worn = [information.GetWeapon(), information.GetShield(), information.GetSkin()];
        foreach (var item in worn.OfType<EquipmentInfo>()) EquipItem(item);
        // Equip indexes start at 1 and follow the position in the list even when a skill cannot be
        // made: if the second of three fails, the others get 1 and 3.
        foreach (var (slot, info) in information.EquippedSkills.Index())
            AddSkill(Tables.SkillDataStorage.GetSkillData(info.DataID, info.Level))?.equipIndex = slot + 1;
        foreach (var rune in information.Runes) AddRuneModifier(rune, source: this);
    }

    public void InitializeMonster(double atk, double hp, double exp, double gold)
    {
        (DropExp, DropGold) = (exp, gold);
        Status.Clear();
        Status[StatType.kATK] = new(atk);
        Status[StatType.kHP] = new(hp);
    }

    public void InitializeMinion(double atk, double hp, double criPer, double criDmg, double superCriPer, double superCriDmg)
    {
        // Goes first, because it clears Status and would wipe the critical stats set below.
        InitializeMonster(atk, hp, exp: 0, gold: 0);
        Status[StatType.kCriPer] = new(criPer);
        Status[StatType.kCriDMG] = new(criDmg);
        Status[StatType.kSuperCriPer] = new(superCriPer);
        Status[StatType.kSuperCriDMG] = new(superCriDmg);
    }

    /// <summary>A copy of a stat, on which a screen can try out a change.</summary>
    public CharacterStat GetCurrentStat(StatType statType) => Status.TryGetValue(statType, out var stat) ? new(stat) : new(0);

    /// <summary>Modifies a stat, if the fighter has it.</summary>
    public void AddModifier(StatType stat, double value, StatCalculateType type, object source) =>
        Status.GetValueOrDefault(stat)?.AddStatModifier(new StatModifier(value, type, source));

    public void RemoveAllModifierFrom(object source)
    {
        foreach (var stat in Status.Values) stat.RemoveModifierFrom(source);
    }

    public void AddExp(double newValue)
    {
        User.Exp += (1 + ValueOf(StatType.kExpBonus)) * newValue;
        Screens.Top?.UpdateText();
    }

    /// <summary>
    /// The bonus is a share on top, and the product is rounded to a whole number, halves to the
    /// even one: 10 gold at a bonus of 0.25 makes 12.5 and pays 12.
    /// </summary>
    public void AddGold(double newValue, bool effect) =>
        User.AddCurrency(ItemType.Gold, Math.Round((1 + GoldBonus) * newValue), effect);

    public void AddCash(double newValue, bool effect) => User.AddCurrency(ItemType.Cash, newValue, effect);

    public void AddBuff(Buff newBuff)
    {
        ActiveBuffs.Add(newBuff);
        newBuff.OnEnter();
    }

    public void UpdateBuffs()
    {
        // Removing a buff shifts the later ones down by one, and going backwards those have had
        // their turn. Going forwards, removing entry 1 of three would move entry 2 into its place
        // and skip it for this update.
        for (var i = ActiveBuffs.Count - 1; i >= 0; i--)
        {
            if (!ActiveBuffs[i].OnUpdate()) RemoveBuff(ActiveBuffs[i], i);
        }
    }

    /// <summary>
    /// The index must be the buff's own position in ActiveBuffs: the exit runs on the buff, but the
    /// removal goes by index alone.
    /// </summary>
    public void RemoveBuff(Buff buff, int index)
    {
        buff.OnExit();
        ActiveBuffs.RemoveAt(index);
    }

    public void RemoveAllBuffs()
    {
        for (var i = ActiveBuffs.Count - 1; i >= 0; i--) RemoveBuff(ActiveBuffs[i], i);
    }

    /// <summary>Readies the record for a new fight.</summary>
    public void Reset() => RemoveAllBuffs();

    public override string ToString() => FormattableString.Invariant($"HP : {MaxHp}\nAtk : {Atk}\nGoldBonus : {GoldBonus}");

    private double ValueOf(StatType type, double absent = 0) => Status.TryGetValue(type, out var stat) ? stat.Value : absent;

    /// <summary>A stat that counts, for every fighter alike, only once the account has reached a level.</summary>
    private double Gated(int level, StatType type, double absent = 0) => User.Level >= level ? ValueOf(type, absent) : 0;

    private void CreateHeroStats(Func<StatType, int> levelOf)
    {
        Status.Clear();
        foreach (var stat in UpgradeableStats)
        {
            // Recovery is built on the HP stat, so UpgradeableStats must list kHP before
            // kHPRecovery; otherwise the lookup throws, as Status has just been cleared.
            var follows = stat == StatType.kHPRecovery ? Status[StatType.kHP] : null;
            Status[stat] = new(Tables.StatusDataStorage.GetStatusBaseValue(stat, levelOf(stat)), follows);
        }

        Status[StatType.kAtkSpd] = new(HeroAttackSpeedBonus);
        Status[StatType.kMovSpd] = new(HeroMoveSpeedBonus);
        ReadOnlySpan<StatType> bonuses =
        [
            StatType.kEvdPer, StatType.kDmgRdc, StatType.kSkillCooltimeRdc, StatType.kSkillMPRdc, StatType.kExpBonus,
            StatType.kGoldBonus,
        ];
        // These add nothing by themselves, but the entries must exist for AddModifier to have
        // something to modify.
        foreach (var stat in bonuses) Status[stat] = new(0);
    }
}
