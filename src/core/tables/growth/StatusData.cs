namespace RZCore.Logic;

/// <summary>The value and price curves of one stat that gold upgrades.</summary>
public sealed class StatusData(PList row)
{
    /// <summary>A <see cref="StatType"/>.</summary>
    public int stattype { get; } = row.Int("stattype");

    public double statvalue { get; } = row.Double("statvalue");
    public int maxlevel { get; } = row.Int("maxlevel");
    public double statvalueincrease { get; } = row.Double("statvalueincrease");
    public int upgradecost { get; } = row.Int("upgradecost");
    public double upgradecostincrease { get; } = row.Double("upgradecostincrease");
}
