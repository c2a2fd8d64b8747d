namespace RZProtocol;

/// <summary>A row of a leaderboard, with what is needed to draw the player.</summary>
[TypeKey(303)]
public sealed class RankingInfo
{
    [Field(1)] public RankingType RankingType { get; set; }
    [Field(2)] public int Rank { get; set; }
    [Field(3)] public string? UID { get; set; }
    [Field(4)] public int Score { get; set; }
    [Field(5)] public string? AccountName { get; set; }
    [Field(6)] public int AccountLevel { get; set; }
    [Field(7)] public int WeaponID { get; set; }
    [Field(8)] public int ShieldID { get; set; }
    [Field(9)] public int SkinID { get; set; }
    [Field(10)] public double CombatPower { get; set; }
}

/// <summary>Who reached a goal first.</summary>
[TypeKey(302)]
public sealed class RankingFirstAchieveInfo
{
    [Field(1)] public RankingType RankingType { get; set; }
    [Field(2)] public int RankingIndex { get; set; }
    [Field(3)] public string? UID { get; set; }
    [Field(4)] public DateTime ClearTime { get; set; }
}

/// <summary>A player credited with a clear.</summary>
[TypeKey(311)]
public sealed class ClearInfo
{
    [Field(1)] public string? UserUID { get; set; }
    [Field(2)] public string? Nickname { get; set; }
    [Field(3)] public string? ProfileImage { get; set; }
}
