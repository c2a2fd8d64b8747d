namespace RZCore.Logic;

/// <summary>One level of one rune.</summary>
public sealed class RuneData(PList row)
{
    /// <summary>The rune's id, shared by all its levels.</summary>
    public int Index { get; } = row.Int("Index");

    public string Name { get; } = row.Text("Name");
    public string Description { get; } = row.Text("Description");
    public string Icon { get; } = row.Text("Icon");
    public int RuneLevel { get; } = row.Int("RuneLevel");
    public int UnlockLevel { get; } = row.Int("UnlockLevel");

    /// <summary>Copies consumed by one attempt to reach this level.</summary>
    public int UpgradeCost { get; } = row.Int("UpgradeCost");

    /// <summary>The chance, from 0 to 1, that the attempt succeeds.</summary>
    public float UpgradeProb { get; } = row.Float("UpgradeProb");

    public StatType StatType1 { get; } = (StatType)row.Int("StatType1");
    public StatCalculateType StatCalculateType1 { get; } = (StatCalculateType)row.Int("CalculateType1");
    public double Value1 { get; } = row.Double("Value1");
}
