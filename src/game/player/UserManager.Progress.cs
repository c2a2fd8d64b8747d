namespace Lumenfall.Player;

// Summon levels, passes and limited offers.
public sealed partial class UserManager
{
    /// <summary>Seconds counted towards the next gold advert offer.</summary>
    public float GoldADWaitTime { get; set; }

    /// <summary>The summon record for shields, for runes, or (for any other type) for weapons.</summary>
    public SummonInfo? FindSummon(EquipmentType type) => FindSummon(type switch
    {
        EquipmentType.Shield => SummonType.kShield,
        EquipmentType.Rune => SummonType.kRune,
        _ => SummonType.kWeapon,
    });

    public SummonInfo? FindSummon(SummonType type) => UserInfo.SummonInfos.Find(summon => summon.Type == type);

    public int GetSummonLevel(EquipmentType type) => FindSummon(type)?.Level ?? Missing;

    public void SetSummonLevel(EquipmentType type, int level) => FindSummon(type)?.Level = level;

    public int GetSummonExp(EquipmentType type) => FindSummon(type)?.Exp ?? Missing;

    public void SetSummonExp(EquipmentType type, int exp) => FindSummon(type)?.Exp = exp;

    /// <summary>Advert summons left today.</summary>
    public int GetADViewCount(EquipmentType type) => FindSummon(type)?.ADViewCount ?? Missing;

    /// <summary>How many items the next advert summon draws.</summary>
    public int GetADSummonCount(EquipmentType type) => FindSummon(type)?.ADSummonCount ?? Missing;

    public bool GetReceiveSummonReward(EquipmentType type, int level) => ReceivedSummonRewards(type)?.Contains(level) ?? false;

    public void SetReceiveSummonReward(EquipmentType type, int level) => ReceivedSummonRewards(type)?.Add(level);

    /// <summary>Sets the gauge of every pass of a kind.</summary>
    public void UpdateStagePass(int type, int value)
    {
        foreach (var pass in UserInfo.PassList.Where(pass => pass.PassGuageType == type)) pass.Guage = value;
        Screens.Top?.SetPassRedDot();
    }

    public void UpdateStagePass(PassGuageType type, int value) => UpdateStagePass((int)type, value);

    /// <summary>Whether a limited offer is on sale and not bought yet.</summary>
    public bool GetLimitedIAPInfo() => UserInfo.LimitedIAPInfo.Exists(offer =>
        offer.ExpireTime > TimeUtility.UtcNow
            && UserInfo.IAPCountInfoList.Find(bought => bought.IapID == offer.IapID)?.Count < 1);

    private List<int>? ReceivedSummonRewards(EquipmentType type) =>
        FindSummon(type) is { } summon ? summon.ReceiveReward ??= [] : null;
}
