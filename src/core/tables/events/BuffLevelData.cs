namespace RZCore.Logic;

/// <summary>One level of one account buff.</summary>
public sealed class BuffLevelData(PList row)
{
    /// <summary>A <see cref="BuffType"/>.</summary>
    public int type { get; } = row.Int("type");

    public int level { get; } = row.Int("level");

    /// <summary>Adverts to watch at this level to reach the next.</summary>
    public int levelcount { get; } = row.Int("levelcount");

    public string desc { get; } = row.Text("desc");
    public float value { get; } = row.Float("value");

    /// <summary>Seconds that one activation lasts.</summary>
    public int time { get; } = row.Int("time");
}
