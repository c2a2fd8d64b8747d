namespace RZCore.Logic;

/// <summary>One stage of the endless ladder.</summary>
public sealed class StageStatusData(int id, PList row) : BattleStageData(id, row)
{
    /// <summary>The light of a stage, floor or dungeon that names none.</summary>
    public static Color DefaultAmbientColor { get; } = new(200 / 255f, 200 / 255f, 200 / 255f, 1);

    public int require_time { get; } = row.Int("require_time");

    /// <summary>Minutes away until the idle reward is full.</summary>
    public int max_time { get; } = row.Int("max_time");

    public float spawn_per_time { get; } = row.Float("spawn_per_time");
}
