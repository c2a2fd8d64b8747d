using Lumenfall.UI.Hud;

namespace Lumenfall.Headless;

/// <summary>Looks into a side menu now and then, if its button wears a badge.</summary>
internal abstract class SideMenuHabit(GameRig rig, Hands hands, string button) : Habit(rig, hands)
{
    public override TimeSpan Rest => TimeSpan.FromMinutes(2);

    public override bool IsDue => HasSideMenus && Sees($"{button}/RedDot");

    public sealed override bool Do() => Hands.Tap(button) && Claim();

    protected abstract bool Claim();
}

/// <summary>Receives the mail.</summary>
internal sealed class ReadMail(GameRig rig, Hands hands) : SideMenuHabit(rig, hands, "MailButton")
{
    protected override bool Claim() => Hands.Tap("UIPostPopup/ReceiveAll");
}

/// <summary>Claims the calendar's days.</summary>
internal sealed class Attend(GameRig rig, Hands hands) : SideMenuHabit(rig, hands, "AttendanceButton")
{
    protected override bool Claim() =>
        User.UserInfo.AttendanceInfos.Find(each => each.AttendanceID == UITop.AttendanceID) is { } calendar
        && Enumerable.Range(1, calendar.Day).Except(calendar.ReceivedRewardList ?? []).All(day => Hands.Tap($"Day_{day}"));
}

/// <summary>Claims the daily and weekly missions, their bonuses and the achievements.</summary>
internal sealed class ClaimMissions(GameRig rig, Hands hands) : SideMenuHabit(rig, hands, "MissionButton")
{
    private const int Tabs = 3;

    protected override bool Claim() => Enumerable.Range(0, Tabs).All(tab => Hands.Tap($"UIMissionPopup/Toggle_{tab}")
        && Hands.TapAll("UIMissionPopupItem/Get") && Hands.TapAll("AllClearCell/MainReward"));
}

/// <summary>Claims the free track of each pass.</summary>
internal sealed class ClaimPasses(GameRig rig, Hands hands) : SideMenuHabit(rig, hands, "PassButton")
{
    protected override bool Claim() => User.UserInfo.PassList.TrueForAll(pass => Earned(pass) is []
        || (Hands.Tap($"UIPassPopup/Toggle_{pass.PassID - 1}")
            && Earned(pass).TrueForAll(tier => Hands.Tap($"Tier_{tier.ID}/Free"))));

    private static List<PassData> Earned(PassInfo pass) => [.. (Tables.PassDataStorage.GetPassDataList(pass.PassID) ?? [])
        .Where(tier => tier.passGaugeTier <= pass.Guage && pass.ReceiveFree?.Contains(tier.ID) != true)];
}

/// <summary>Claims the event's goals that cost nothing or an advert.</summary>
internal sealed class ClaimEventGoals(GameRig rig, Hands hands) : SideMenuHabit(rig, hands, "SpecialEventButton")
{
    /// <summary>By a goal's way of completion; the way after these is a purchase.</summary>
    private static readonly Dictionary<int, string> Buttons = new() { [1] = "Get", [2] = "AD" };

    // The badge stays on for a goal that is for sale.
    public override bool IsDue => HasSideMenus && Reached().Any();

    protected override bool Claim() => Reached().All(goal => Hands.Tap($"Goal_{goal.id}/{Buttons[goal.completetype]}"));

    private IEnumerable<SpecialEventData> Reached() =>
        from period in User.UserInfo.SpecialGroupInfos
        from progress in period.EventInfoList ?? []
        let goal = Tables.SpecialEventStorage.GetEventData(period.ID, progress.ID)
        where !progress.RewardReceived && progress.Count >= goal?.clearamount && Buttons.ContainsKey(goal.completetype)
        select goal;
}

/// <summary>Takes what the shop gives away or trades for an advert.</summary>
internal sealed class TakeShopGifts(GameRig rig, Hands hands) : Habit(rig, hands)
{
    public override TimeSpan Rest => TimeSpan.FromMinutes(5);

    public override bool IsDue => HasClaimed(Tables.Constants.ShopMenuUnlockID) && Gifts().Any();

    public override bool Do() => Hands.Open(BottomTab.Shop) && Gifts().ToList().TrueForAll(gift =>
        Hands.Tap($"Package_{gift.ID}/{(gift.price_type == (int)ShopPriceType.Ad ? "AD" : "Get")}"));

    private IEnumerable<IAPData> Gifts() => Tables.ShopDataStorage.IAPDataDict.Values.Where(product =>
        product.price_type != (int)ShopPriceType.IAP
        && User.UserInfo.IAPCountInfoList.Exists(bought => bought.IapID == product.ID && bought.Count < bought.MaxCount));
}
