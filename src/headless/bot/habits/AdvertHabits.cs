namespace Lumenfall.Headless;

/// <summary>Keeps the battle at double speed.</summary>
internal sealed class DoubleSpeed(GameRig rig, Hands hands) : Habit(rig, hands)
{
    public override bool IsDue => HasClaimed(Tables.Constants.x2UnlockID) && User.X2RemainTime <= 0;

    public override bool Do() => Hands.Tap("x2ButtonRemain");
}

/// <summary>Starts each advert buff that is not running.</summary>
internal sealed class TakeBuffs(GameRig rig, Hands hands) : Habit(rig, hands)
{
    private static readonly BuffType[] Buffs = [BuffType.kGold, BuffType.kAttack, BuffType.kCoolTime];

    public override TimeSpan Rest => TimeSpan.FromMinutes(1);

    public override bool IsDue => HasSideMenus && Buffs.Any(buff => User.GetBuffTime(buff) <= 0);

    public override bool Do() => Hands.Tap("BuffButton") && Hands.TapAll("UIBuffPopup/Confirm");
}

/// <summary>Takes the gold advert whenever it is offered.</summary>
internal sealed class WatchForGold(GameRig rig, Hands hands) : Habit(rig, hands)
{
    public override bool IsDue => Bottom.GoldADButton.IsActive;

    public override bool Do() => Hands.Tap(Bottom.GoldADButton) && Hands.Tap("UIGoldADRewardPopup/ADButton");
}

/// <summary>Watches the day's gem adverts, one now and then.</summary>
internal sealed class WatchForGems(GameRig rig, Hands hands) : Habit(rig, hands)
{
    public override TimeSpan Rest => TimeSpan.FromMinutes(5);

    public override bool IsDue => HasSideMenus && User.UserInfo.ADRewardInfo?.ADViewCount > 0;

    public override bool Do() => Hands.Tap("ADRewardButton") && Hands.Tap("UIADRewardPopup/ADButton");
}
