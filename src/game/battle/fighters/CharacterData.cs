namespace Lumenfall.Battle;

/// <summary>One contribution to a stat.</summary>
public sealed record StatModifier(double Value, StatCalculateType Type, object Source);

/// <summary>A base value and its modifiers.</summary>
public abstract class CharacterStat
{
    public abstract double Value { get; }

    public abstract void AddStatModifier(StatModifier newModifier);
}

/// <summary>A fighter's stats and skills.</summary>
public abstract class CharacterData
{
    public Dictionary<StatType, CharacterStat> Status { get; } = [];

    public abstract void TryRetention();

    public abstract void RemoveAllModifierFrom(object source);

    public abstract void CheckCostumeSkill(int id);
}
