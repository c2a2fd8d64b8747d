namespace Lumenfall.Battle;

/// <summary>What the account's timed buffs are worth at this moment.</summary>
public static class AccountBuffs
{
    public static double AttackFactor => ValueOf(BuffType.kAttack) ?? 1;

    public static double GoldFactor => 1 + (double)(ValueOf(BuffType.kGold) ?? 0);

    public static float CooldownReduction => ValueOf(BuffType.kCoolTime) ?? 0;

    private static float? ValueOf(BuffType type)
    {
        var user = UserManager.Instance;
        return user.GetBuffTime(type) > 0
            ? LogicDataManager.Instance.BuffLevelDataStorage.GetBuffLevelData(type, user.GetBuffLevel(type))?.value
            : null;
    }
}

/// <summary>A stat modifier that lasts for as long as one of the account's buffs runs.</summary>
public abstract class AccountBuff : Buff
{
    private readonly StatType stat;
    private readonly StatCalculateType calculation;

    protected AccountBuff(CharacterFSM owner, BuffLevelData row, BuffType type, StatType stat, StatCalculateType calculation)
        : base(owner, null) =>
        (value1, remainTime, buffType, this.stat, this.calculation) = (row.value, row.time, type, stat, calculation);

    public override void OnEnter() => Modify(stat, value1, calculation);

    public override bool OnUpdate() => (remainTime = UserManager.Instance.GetBuffTime(buffType)) > 0;
}

/// <summary>The account's cooldown buff as a stat modifier.</summary>
public sealed class DecreaseCoolTimeBuff(CharacterFSM owner, BuffLevelData row)
    : AccountBuff(owner, row, BuffType.kCoolTime, StatType.kSkillCooltimeRdc, StatCalculateType.Add);

/// <summary>The account's gold buff as a stat modifier.</summary>
public sealed class GoldBonusBuff(CharacterFSM owner, BuffLevelData row)
    : AccountBuff(owner, row, BuffType.kGold, StatType.kGoldBonus, StatCalculateType.Add);

/// <summary>The account's attack buff as a stat modifier.</summary>
public sealed class IncreaseAtkBuff(CharacterFSM owner, BuffLevelData row)
    : AccountBuff(owner, row, BuffType.kAttack, StatType.kATK, StatCalculateType.PercentageAdd);
