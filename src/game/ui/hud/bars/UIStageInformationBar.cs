/*
 * Switches between progress towards the boss and the fight itself. UpdateStageProgress is the way
 * in: it either shows the kill count, perhaps with the offer to call the boss, or has SetUpBoss
 * fill the clock. The boss's gauges appear only when SetBossBar finds the boss wounded, and from
 * then on OnStep runs the clock and redraws them on each step. An active normalObject means that
 * no fight is on, and bossTime and isWarningDue carry the state between these calls.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Hud;

/// <summary>Shows the stage and the way to its boss, calls the boss, and then runs the clock that the fight must beat.</summary>
public sealed partial class UIStageInformationBar : InformationBar
{
    private const int Percent = 100;

    /// <summary>
    /// SetUpBoss sets both times together, and ShowBoss divides by this one to fill the time gauge.
    /// </summary>
    private float bossMaxTime;
    private float bossTime;
    /// <summary>
    /// True from the start of a warning until its closing clip is played, so that SetBossBar, which
    /// runs on each step, plays that clip once.
    /// </summary>
    private bool isWarningDue;

    /// <summary>The boss's health and clock, shown from its first wound.</summary>
    public Node BossObject => bossObject;

    /// <summary>The boss's record, once the fight with it has really begun.</summary>
    private static CharacterData? WoundedBoss =>
        Game.CurrentMap?.BossFsm is { characterData: { } boss, targetCharacter: not null } && boss.hp != boss.MaxHp ? boss : null;

    private static int ClearedFloors => User.UserInfo.InfiniteDungeonInfo?.LastClearedStage ?? 0;

    private static DungeonStatusData? Dungeon =>
        Tables.DungeonStatusDataStorage.GetDungeonData(Game.CurrentDungeonType, Game.CurrentDungeonID);

    public override UIType GetUIType() => UIType.kStageInformationBar;

    /// <param name="isBoss">Whether the hero has reached the boss.</param>
    public void UpdateStageProgress(bool isBoss)
    {
        Open();
        WriteTitle();
        var mode = Game.CurrentGameMode;
        // A reserved boss counts like one already reached, but the infinite mode stays with its
        // kill count.
        if (mode != GameMode.Infinite && (isBoss || Game.CurrentMap is { BossMonsterReserved: true }))
        {
            SetUpBoss();
            return;
        }

        ShowProgress();
        // The offer is settled before the automatic reservation, because WarnOfBoss has to
        // withdraw it again.
        OfferBoss(mode is not (GameMode.Infinite or GameMode.Dungeon) && Game.CanReserveBoss());
        if (Game.ReserveBossIfDue()) WarnOfBoss();
    }

    public void OnClickReserveBoss()
    {
        if (Game.ReserveBoss()) WarnOfBoss();
    }

    public void SetBossBar()
    {
        if (WoundedBoss is not { } boss) return;

        if (isWarningDue && warning.Node.IsActiveSelf)
        {
            isWarningDue = false;
            warning.Play(HudEffects.WarningEnd);
        }

        bossObject.SetActive(true);
        ShowBoss(boss.hp / boss.MaxHp);
    }

    public void TextChange(SupportLanguage language) => WriteTitle();

    protected override void OnLanguageChanged(SupportLanguage language) => TextChange(language);

    protected override void OnStep()
    {
        // The clock waits until it has been filled, the progress gauge is gone and the boss has
        // been hurt.
        if (bossTime <= 0 || normalObject.IsActiveSelf || WoundedBoss is null) return;

        // Only a lesson stops the clock: a purchase or a lost connection does not.
        if (TutorialManager.Registered is not { IsTutorial: true }) bossTime = Math.Max(0, bossTime - World.Time.Delta);
        SetBossBar();
        // Running out of time costs the hero all health. The clock is then at zero, so the check
        // at the top stops this from repeating.
        if (bossTime <= 0) Game.Hero.HP = 0;
    }

    /// <summary>
    /// Needed is null when the tables have no entry. An infinite floor of 3 waves with 10 monsters
    /// each needs 30 kills.
    /// </summary>
    private static (int Kills, int? Needed) Progress() => Game.CurrentGameMode switch
    {
        GameMode.Infinite => (Game.InfiniteKillCount,
            Tables.InfiniteStageDataStorage.GetInfiniteStageData(ClearedFloors) is { } floor
                ? floor.wave * floor.monster_count
                : null),
        GameMode.Dungeon => (Game.DungeonKillCount, Dungeon?.boss_require_num),
        _ => (Game.NormalMonsterKillCount,
            Tables.StageStatusDataStorage.GetStageStatusData(User.UserInfo.LastClearStage)?.boss_require_num),
    };

    private void WriteTitle() => stageTitle.Text = Game.CurrentGameMode switch
    {
        GameMode.Infinite => Texts.Format("ui.infinite.floor", ClearedFloors + 1),
        GameMode.Dungeon => Invariant($"{Texts.Get(Dungeon?.name ?? "")} {Game.CurrentDungeonID}"),
        _ => Texts.Format("ui.stage.number", User.UserInfo.LastClearStage + 1),
    };

    private void ShowProgress()
    {
        var (kills, needed) = Progress();
        // 45 kills of 60 give 0.75, and extra kills stop at 1. A missing or zero requirement
        // counts as fulfilled.
        var fraction = needed > 0 ? Math.Min(1, (double)kills / needed.Value) : 1;
        progressGauge.Value = (float)fraction;
        progressText.Show(fraction * Percent);
        normalObject.SetActive(true);
        bossObject.SetActive(false);
        warning.Node.SetActive(false);
        bossTime = 0;
    }

    private void OfferBoss(bool isOffered)
    {
        bossReserveButton.SetActive(isOffered);
        Node.Height(isOffered ? OfferHeight : PlainHeight);
    }

    private void WarnOfBoss()
    {
        OfferBoss(false);
        normalObject.SetActive(false);
        isWarningDue = true;
        warning.Replay();
    }

    private void SetUpBoss()
    {
        progressGauge.Value = 1;
        normalObject.SetActive(false);
        // Activated and not replayed, so a warning still showing since WarnOfBoss is not started
        // over.
        warning.Node.SetActive(true);
        isWarningDue = true;
        bossMaxTime = bossTime = Constants.BossTime;
        ShowBoss(1);
    }

    private void ShowBoss(double health)
    {
        bossHpGauge.Value = (float)health;
        bossHpText.Show(Math.Clamp(health, 0, 1) * Percent);
        bossTimeGauge.Value = bossTime / bossMaxTime;
        // The whole time is rounded before it is split, so 6.999 becomes 700 and reads 07 and .00,
        // where rounding the parts could give 100 hundredths.
        var (seconds, hundredths) = Math.DivRem((int)Math.Round(bossTime * 100d, MidpointRounding.AwayFromZero), 100);
        secondsText.Show(seconds);
        hundredthsText.Show(hundredths);
    }
}
