namespace RZCore.Logic;

/// <summary>One weapon, shield or costume: three stats for wearing it and two for owning it.</summary>
public sealed class EquipmentData(int id, PList row)
{
    public int id { get; } = id;
    public string name { get; } = row.Text("name");
    public int grade { get; } = row.Int("grade");
    public int subgrade { get; } = row.Int("subgrade");
    public EquipmentType equipmenttype { get; } = (EquipmentType)row.Int("equipmenttype");
    public StatType stattype1 { get; } = (StatType)row.Int("stattype1");
    public StatCalculateType calculatetype1 { get; } = (StatCalculateType)row.Int("calculatetype1");
    public double value1 { get; } = row.Double("value1");
    public StatType stattype2 { get; } = (StatType)row.Int("stattype2");
    public StatCalculateType calculatetype2 { get; } = (StatCalculateType)row.Int("calculatetype2");
    public double value2 { get; } = row.Double("value2");
    public StatType stattype3 { get; } = (StatType)row.Int("stattype3");
    public StatCalculateType calculatetype3 { get; } = (StatCalculateType)row.Int("calculatetype3");
    public double value3 { get; } = row.Double("value3");
    public string prefab { get; } = row.Text("prefab");
    public string icon { get; } = row.Text("icon");
    public string description { get; } = row.Text("description");
    public double upgradecost { get; } = row.Double("upgradecost");
    public double upgradelevelcost { get; } = row.Double("upgradelevelcost");

    /// <summary>The percentage that each upgrade level adds to the first two worn stats.</summary>
    public double statupgrade { get; } = row.Double("statupgrade");

    public StatType ownstattype1 { get; } = (StatType)row.Int("ownstattype1");
    public StatCalculateType owncalculatetype1 { get; } = (StatCalculateType)row.Int("owncalculatetype1");
    public double ownvalue1 { get; } = row.Double("ownvalue1");
    public StatType ownstattype2 { get; } = (StatType)row.Int("ownstattype2");
    public StatCalculateType owncalculatetype2 { get; } = (StatCalculateType)row.Int("owncalculatetype2");
    public double ownvalue2 { get; } = row.Double("ownvalue2");

    /// <summary>The player level needed to use the item, or 0.</summary>
    public int unlock { get; } = row.Int("unlock");

    public string GetSubGrade() => subgrade switch { 1 => "B", 2 => "A", 3 => "S", _ => "C" };

    /// <summary>Stones to upgrade a copy that stands at <paramref name="level"/>.</summary>
    public double GetUpgradeCost(int level) => upgradecost + upgradelevelcost * level;
}
