using Lumenfall.Headless.Chaos;

namespace Lumenfall.Game.Tests;

/// <summary>Short samples of "./dev.sh playthrough --random" and "--faults".</summary>
public sealed class ChaosTests
{
    /// <summary>What each sample must have reached: purchases, promotions and a new account's title tapped on every frame.</summary>
    private static readonly string[] Crossings = ["store_sheets_answered", "promotions", "title_taps"];

    /// <summary>What a sample must have reached of the battle and the calendar: casts during leaps and claims across a reset.</summary>
    private static readonly string[] Leaps = ["skill_taps_in_leaps", "claims_across_resets"];

    [Fact]
    public void RandomPlayOnANewAndALateAccountBreaksNothing() =>
        AssertSound(RandomPlay.Run(TimeSpan.FromMinutes(10), seed: 1), ["moves", "comparisons", .. Crossings, .. Leaps]);

    [Fact]
    public void AFaultyNetworkHangsNothingPaysNothingTwiceAndLosesNothing() => AssertSound(
        FaultyPlay.Run(TimeSpan.FromMinutes(10), seed: 1),
        ["replies_dropped", "server_restarts", "claims_repeated", "comparisons", .. Crossings, .. Leaps]);

    /// <summary>A seed whose monkey casts while the hero leaps the stream, and which crosses a reset with claims under way.</summary>
    [Fact]
    public void RandomPlayThroughLeapsAndResetsTeleportsNobodyAndIsRefusedNoClaim() =>
        AssertSound(RandomPlay.Run(TimeSpan.FromMinutes(10), seed: 2), Leaps);

    private static void AssertSound(Trial trial, string[] exercised)
    {
        Assert.True(trial.Problems is [], string.Join("\n\n", trial.Problems));
        Assert.All(exercised, name => Assert.Contains(name, trial.Counts.Keys));
    }
}
