using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>Short samples of "./dev.sh playthrough --random" and "--faults".</summary>
public sealed class ChaosTests
{
    /// <summary>
    /// What each sample must have reached: purchases, a sale left unheard and the tap after it, promotions, the same account
    /// buying on another device, a kill just after Confirm, packs paid across the daily and the weekly reset, and a new
    /// account's title tapped on every frame.
    /// </summary>
    private static readonly string[] Crossings =
    [
        "store_sheets_answered", "sales_unheard", "store_taps_after_unheard_sales", "promotions", "store_sales_on_another_device",
        "store_kills_after_confirm", "store_packs_across_daily_resets", "store_packs_across_weekly_resets", "title_taps",
    ];

    /// <summary>
    /// What a sample must have reached of the battle and the calendar: casts during leaps, and claims across the daily and the
    /// weekly reset.
    /// </summary>
    private static readonly string[] Leaps = ["skill_taps_in_leaps", "claims_across_resets", "claims_across_weekly_resets"];

    [Fact]
    public void RandomPlayOnANewAndALateAccountBreaksNothing() =>
        AssertSound(RandomPlay.Run(TimeSpan.FromMinutes(10), seed: 2), ["moves", "comparisons", .. Crossings, .. Leaps]);

    [Fact]
    public void AFaultyNetworkHangsNothingPaysNothingTwiceAndLosesNothing() => AssertSound(
        FaultyPlay.Run(TimeSpan.FromMinutes(10), seed: 1),
        ["replies_dropped", "server_restarts", "claims_repeated", "comparisons", .. Crossings, .. Leaps]);

    /// <summary>A seed whose monkey casts while the hero leaps the stream, and which crosses a reset with claims under way.</summary>
    [Fact]
    public void RandomPlayThroughLeapsAndResetsTeleportsNobodyAndIsRefusedNoClaim() =>
        AssertSound(RandomPlay.Run(TimeSpan.FromMinutes(10), seed: 3), [.. Crossings, .. Leaps]);

    /// <summary>
    /// A lesson holds the battle still, and with it a hero caught mid-leap, while the watch casts a skill on every frame of a
    /// leap. The player's taps on the lesson's notice and its lit button must still work.
    /// </summary>
    [Fact]
    public void CastsDuringALeapThatALessonHoldsStillLeaveThePlayersTapsWorking()
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 1);
        rig.Play(account =>
        {
            // Strong enough to walk a stage with a stream on it, and about to claim the quest that opens double speed.
            SampleAccounts.MidGame(account);
            var quest = GameRig.Tables.Constants.x2UnlockID;
            var row = GameRig.Tables.MainQuestDataStorage.MainQuestDataPack[quest];
            account.MainQuest = new MissionInfo { MissionID = quest, ClearType = (MissionClearType)row.type, Count = row.amount };
            account.Stage = 30;
            account.Tutorials.Remove(TutorialType.X2);
        }).ClosePopups();
        var hero = GameManager.Instance.PlayerCharacter!;
        rig.Host.RunUntil(() => hero.IsOnOffMesh, withinSeconds: 120);
        rig.Host.Tap("UIMainQuest");
        rig.Settle();
        Assert.True(TutorialManager.IsRunning, "The claim tapped during the leap opens the lesson's notice.");
        Assert.True(hero.IsOnOffMesh, "The notice holds the hero still in the air.");

        Assert.Equal(["OK", "x2ButtonRemain"], rig.FollowTutorial(mostTaps: 6));
        Assert.Contains(rig.Link.Posts, post => post.Type == MessageType.kBuffRequest);
        Assert.False(TutorialManager.IsRunning);
        Assert.Contains("skill_taps_in_leaps", trial.Counts.Keys);
    }

    private static void AssertSound(Trial trial, string[] exercised)
    {
        Assert.True(trial.Problems is [], string.Join("\n\n", trial.Problems));
        Assert.All(exercised, name => Assert.Contains(name, trial.Counts.Keys));
    }
}
