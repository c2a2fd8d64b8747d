namespace RZCore.Logic;

/// <summary>What the tiers of one pass have in common, taken from its first row.</summary>
public sealed record PassGroupData(int passID, int iapID, PassGuageType passGaugeType);
