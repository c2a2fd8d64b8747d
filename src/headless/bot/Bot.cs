using Lumenfall.Battle;

namespace Lumenfall.Headless;

/// <summary>Plays as someone does who follows the quests, watches the adverts, spends what comes in and pays nothing.</summary>
public sealed class Bot
{
    /// <summary>No tutorial, reveal or round of purchases takes as long as this.</summary>
    internal static readonly TimeSpan LongestErrand = TimeSpan.FromMinutes(2);

    /// <summary>How long the player just watches before looking for something to do.</summary>
    private const double WatchSeconds = 2;

    private const int MostFailuresInARow = 8;

    private readonly GameRig rig;
    private readonly Practice[] practices;

    /// <param name="rig">A game whose battle is running.</param>
    public Bot(GameRig rig)
    {
        this.rig = rig;
        Hands = new Hands(rig);
        Habit[] habits =
        [
            new ClaimQuest(rig, Hands), new DoubleSpeed(rig, Hands), new TakeBuffs(rig, Hands),
            new WatchForGold(rig, Hands), new WatchForGems(rig, Hands), new ReadMail(rig, Hands), new Attend(rig, Hands),
            new ClaimMissions(rig, Hands), new ClaimPasses(rig, Hands), new ClaimEventGoals(rig, Hands),
            new TakeShopGifts(rig, Hands),
            new Summon(rig, Hands), new WearBestGear(rig, Hands), new StrengthenGear(rig, Hands),
            new EquipSkills(rig, Hands), new TrainSkills(rig, Hands), new RaiseRunes(rig, Hands), new BuyStats(rig, Hands),
            new RunDungeons(rig, Hands), new ClimbTower(rig, Hands), new RetryBoss(rig, Hands),
        ];
        practices = [.. habits.Select(habit => new Practice(habit))];
    }

    public Hands Hands { get; }

    // The menus refuse to open on a run, and a change of map would swallow the taps.
    private bool IsFree => rig.Battle is { CurrentGameMode: GameMode.Normal, IsBetweenFights: false };

    /// <summary>Does whatever is due, then watches the battle for a moment.</summary>
    /// <exception cref="StallException">The game does not let the player on.</exception>
    public void TakeTurn()
    {
        rig.World.MakeCurrent();
        Hands.Tidy();
        foreach (var practice in practices)
        {
            if (!IsFree || rig.Clock.GetUtcNow() < practice.NotBefore || !practice.Habit.IsDue) continue;

            var isDone = practice.Habit.Do();
            practice.Failures = isDone ? 0 : practice.Failures + 1;
            if (isDone) practice.NotBefore = rig.Clock.GetUtcNow() + practice.Habit.Rest;
            if (practice.Failures > MostFailuresInARow)
                throw new StallException($"{practice.Habit.GetType().Name} keeps failing, last at {Hands.LastMiss}.");
            Hands.Tidy();
        }

        Hands.Wait(WatchSeconds);
    }

    private sealed record Practice(Habit Habit)
    {
        public DateTimeOffset NotBefore { get; set; }

        public int Failures { get; set; }
    }
}
