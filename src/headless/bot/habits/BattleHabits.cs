using Lumenfall.Battle;

namespace Lumenfall.Headless;

/// <summary>Claims the main quest.</summary>
internal sealed class ClaimQuest(GameRig rig, Hands hands) : Habit(rig, hands)
{
    public override bool IsDue => IsQuestDone;

    public override bool Do()
    {
        if (!Hands.Tap("UIMainQuest/Claim")) return false;

        // What the claim opens is announced first, and its tutorial begins only after the lock has sprung.
        Hands.AttendToInterruptions();
        Hands.Wait(1.5);
        return true;
    }
}

/// <summary>Calls a boss that has won once more, after growing for a while.</summary>
internal sealed class RetryBoss(GameRig rig, Hands hands) : Habit(rig, hands)
{
    private const string Button = "BossReserveButton";

    public override TimeSpan Rest => TimeSpan.FromMinutes(2);

    public override bool IsDue => Battle.CanReserveBoss() && Sees(Button);

    public override bool Do() => Hands.Tap(Button);
}

/// <summary>Spends each dungeon's tickets on the hardest level that is recommended for the player's own.</summary>
internal sealed class RunDungeons(GameRig rig, Hands hands) : Habit(rig, hands)
{
    private readonly Dictionary<DungeonType, int> ticketsAtLastEntry = [];

    public override TimeSpan Rest => TimeSpan.FromMinutes(1.5);

    public override bool IsDue => !IsInBossFight && Choice is not null;

    private DungeonType? Choice => Enum.GetValues<DungeonType>()
        .Where(type => Tables.DungeonStatusDataStorage.GetDungeonData(type, 1) is not null)
        .Where(type => HasClaimed(Tables.GameConstantsDataStorage.GetDungeonUnlockID(type)))
        .Where(type => AllTickets(type) > 0)
        .OrderByDescending(type => QuestAsks(MissionClearType.GoldDungeonTotalClear + (int)type))
        .ThenByDescending(type => AllTickets(type))
        .Cast<DungeonType?>().FirstOrDefault();

    public override bool Do()
    {
        if (Choice is not { } type || !Hands.Tap("DungeonButton")) return false;

        var cell = $"DungeonCell_{(int)type + 1}";
        var wanted = 1;
        while (Tables.DungeonStatusDataStorage.GetDungeonData(type, wanted + 1)?.recommand <= User.Level) wanted++;

        // A lost run costs no ticket, and is followed by an easier one.
        if (ticketsAtLastEntry.GetValueOrDefault(type) == AllTickets(type)) wanted--;
        ticketsAtLastEntry[type] = AllTickets(type);
        for (var level = User.GetLastClearDungeon(type); level < wanted; level++)
        {
            if (!Hands.Tap($"{cell}/Harder")) return false;
        }

        return Hands.Tap(Tickets(type, byAdvert: false) > 0 ? $"{cell}/Ticket" : $"{cell}/AD");
    }

    private int AllTickets(DungeonType type) => Tickets(type, byAdvert: false) + Tickets(type, byAdvert: true);

    private int Tickets(DungeonType type, bool byAdvert) => User.GetDungeonTicket(GameMode.Dungeon, type, byAdvert);
}

/// <summary>Tries the next floor when a quest asks for it, or when its monsters hit no harder than those of the stage.</summary>
internal sealed class ClimbTower(GameRig rig, Hands hands) : Habit(rig, hands)
{
    public override TimeSpan Rest => TimeSpan.FromMinutes(2);

    public override bool IsDue => HasClaimed(Tables.Constants.InfiniteUnlockID) && !IsInBossFight
        && Tickets(byAdvert: false) + Tickets(byAdvert: true) > 0
        && Tables.InfiniteStageDataStorage.GetInfiniteStageData(ClearedFloors) is { } floor
        && (QuestAsks(MissionClearType.InfiniteTry) || floor.monster_atk <= Stage?.normal_monster_atk);

    private int ClearedFloors => User.UserInfo.InfiniteDungeonInfo?.LastClearedStage ?? 0;

    public override bool Do() => Hands.Tap("InfiniteTowerButton")
        && Hands.Tap(Tickets(byAdvert: false) > 0 ? "UIInfiniteDungeonPopup/Enter" : "UIInfiniteDungeonPopup/EnterAD");

    private int Tickets(bool byAdvert) => User.GetDungeonTicket(GameMode.Infinite, default, byAdvert);
}
