using Lumenfall.Headless.Chaos;

namespace Lumenfall.Game.Tests;

/// <summary>Short samples of "./dev.sh playthrough --random" and "--faults".</summary>
public sealed class ChaosTests
{
    [Fact]
    public void RandomPlayOnANewAndALateAccountBreaksNothing() =>
        AssertSound(RandomPlay.Run(TimeSpan.FromMinutes(10), seed: 1), "moves", "comparisons");

    [Fact]
    public void AFaultyNetworkHangsNothingPaysNothingTwiceAndLosesNothing() => AssertSound(
        FaultyPlay.Run(TimeSpan.FromMinutes(10), seed: 1),
        "replies_dropped", "server_restarts", "claims_repeated", "comparisons", "skill_taps_in_leaps", "claims_across_resets");

    /// <summary>A seed whose monkey casts while the hero leaps the stream, and which crosses a reset with claims under way.</summary>
    [Fact]
    public void RandomPlayThroughLeapsAndResetsTeleportsNobodyAndIsRefusedNoClaim() =>
        AssertSound(RandomPlay.Run(TimeSpan.FromMinutes(10), seed: 2), "skill_taps_in_leaps", "claims_across_resets");

    private static void AssertSound(Trial trial, params string[] exercised)
    {
        Assert.True(trial.Problems is [], string.Join("\n\n", trial.Problems));
        Assert.All(exercised, name => Assert.Contains(name, trial.Counts.Keys));
    }
}
