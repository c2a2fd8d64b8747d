namespace RZCore.Logic;

/// <summary>One level of one skill.</summary>
public sealed class SkillData(PList row)
{
    /// <summary>The skill's id, shared by all its levels.</summary>
    public int Index { get; } = row.Int("Index");

    public int order { get; } = row.Int("order");
    public string Name { get; } = row.Text("Name");
    public string Description { get; } = row.Text("Description");
    public string Icon { get; } = row.Text("Icon");
    public int SkillLevel { get; } = row.Int("SkillLevel");
    public int UnlockLevel { get; } = row.Int("UnlockLevel");

    /// <summary>The costume that opens the skill at any player level, or 0.</summary>
    public int UnlockCostume { get; } = row.Int("UnlockCostume");

    /// <summary>Stones to go from this level to the next.</summary>
    public double UpgradeCost { get; } = row.Double("UpgradeCost");

    public double MP { get; } = row.Double("MP");
    public float CoolTime { get; } = row.Float("CoolTime");
    public float Value1 { get; } = row.Float("Value1");
    public float Value2 { get; } = row.Float("Value2");
    public float Value3 { get; } = row.Float("Value3");
    public float Value4 { get; } = row.Float("Value4");
}
