namespace RZCore.Logic;

/// <summary>One outcome of a random table.</summary>
public sealed class RandomTableTargetData(PList row)
{
    public int rewardtype { get; } = row.Required<int>("rewardtype");
    public int rewardid { get; } = row.Required<int>("rewardid");
    public int amount { get; } = row.Required<int>("amount");

    /// <summary>The outcome's weight.</summary>
    public int prob { get; } = row.Required<int>("prob");
}
