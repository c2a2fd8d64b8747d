namespace Lumenfall.Battle;

/// <summary>A base value and its modifiers, folded on demand: (base + amounts) x (1 + fractions) x factors.</summary>
/// <param name="defaultValue">The base value.</param>
/// <param name="basedModifiers">A stat whose modifiers scale this one, in place of its own.</param>
public sealed class CharacterStat(double defaultValue, CharacterStat? basedModifiers = null)
{
    private const int NeverFolded = -1;

    private readonly List<StatModifier> statModifiers = [];
    private int revision;
    private int foldedRevision = NeverFolded;
    private double finalValue;

    /// <summary>An independent copy, which follows no other stat.</summary>
    public CharacterStat(CharacterStat other)
        : this(other.baseValue) =>
        statModifiers.AddRange(other.statModifiers.Select(each => new StatModifier(each.Value, each.Type, each.Source)));

    public double baseValue { get; private set; } = defaultValue;

    /// <summary>In ascending order of type.</summary>
    public IReadOnlyList<StatModifier> Modifiers => statModifiers;

    public double Value
    {
        get
        {
            // A linked stat follows its stat's changes: kept at its first value, HP recovery would ignore every later HP item.
            // Both revisions only grow, so their sum changes whenever either does.
            var latest = revision + (basedModifiers?.revision ?? 0);
            if (foldedRevision != latest)
            {
                foldedRevision = latest;
                finalValue = CalculateFinalValue();
            }

            return finalValue;
        }
    }

    public static int CompareModifier(StatModifier a, StatModifier b) => Math.Sign(a.Type - b.Type);

    public void UpdateBaseValue(double newBaseValue)
    {
        baseValue = newBaseValue;
        revision++;
    }

    public void AddStatModifier(StatModifier newModifier)
    {
        statModifiers.Insert(statModifiers.FindLastIndex(each => CompareModifier(each, newModifier) <= 0) + 1, newModifier);
        revision++;
    }

    public bool RemoveModifier(StatModifier modifier) => NoteChange(statModifiers.Remove(modifier));

    public bool RemoveModifierFrom(object source) =>
        NoteChange(statModifiers.RemoveAll(each => ReferenceEquals(each.Source, source)) > 0);

    public string PrintStat() =>
        string.Concat(statModifiers.Select(each => FormattableString.Invariant($"{each.Type} {each.Source} {each.Value}  ")));

    private bool NoteChange(bool hasChanged)
    {
        if (hasChanged) revision++;
        return hasChanged;
    }

    private double CalculateFinalValue() =>
        basedModifiers is null ? Fold(baseValue) : baseValue * basedModifiers.CalculateModifiersValue();

    /// <summary>The factor that the modifiers amount to for a stat that follows this one.</summary>
    private double CalculateModifiersValue() => Fold(1);

    private double Fold(double value)
    {
        var (fractions, factor) = (0.0, 1.0);
        foreach (var modifier in statModifiers)
        {
            if (modifier.Type == StatCalculateType.Add) value += modifier.Value;
            else if (modifier.Type == StatCalculateType.PercentageAdd) fractions += modifier.Value;
            else if (modifier.Type == StatCalculateType.PercentageMul) factor *= modifier.Value;
        }

        return value * (1 + fractions) * factor;
    }
}
