namespace Lumenfall.Battle;

/// <summary>One contribution to a stat. Modifiers and their sources are told apart by identity alone.</summary>
public sealed class StatModifier(double value, StatCalculateType type, object? source)
{
    /// <summary>An amount, a fraction or a factor, as <see cref="Type"/> says.</summary>
    public double Value => value;

    public StatCalculateType Type => type;

    public object? Source => source;
}
