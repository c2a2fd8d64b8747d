namespace RZProtocol;

/// <summary>How often chapters were cleared since the last reset.</summary>
[TypeKey(235)]
public sealed class ChapterClearInfo
{
    [Field(1)] public DateTime LastCheckTime { get; set; }
    [Field(2)] public int Count { get; set; }
}

/// <summary>The kills made on a stage.</summary>
[TypeKey(269)]
public sealed class ChapterProgressInfo
{
    [Field(1)] public int StageID { get; set; }
    [Field(2)] public int MonsterCount { get; set; }
    [Field(3)] public int BossCount { get; set; }
    [Field(4)] public bool IsClear { get; set; }
}

/// <summary>Stars and claimed rewards in a sub-campaign chapter.</summary>
[TypeKey(313)]
public sealed class SubCampaignChapterInfo
{
    [Field(1)] public int ChapterID { get; set; }
    [Field(2)] public List<SubCampaignChapterClearInfo>? ClearInfoList { get; set; }
    [Field(3)] public List<int>? ReceivedRewardTierList { get; set; }
}

/// <summary>The stars earned on one stage.</summary>
[TypeKey(314)]
public sealed class SubCampaignChapterClearInfo
{
    [Field(1)] public int StageID { get; set; }
    [Field(2)] public int Star { get; set; }
}
