using Lumenfall.Headless.Chaos;

namespace Lumenfall.Game.Tests;

/// <summary>Short samples of "./dev.sh playthrough --random" and "--faults".</summary>
public sealed class ChaosTests
{
    /// <summary>What each sample must have reached: purchases, promotions and a new account's title tapped on every frame.</summary>
    private static readonly string[] Crossings = ["store_sheets_answered", "promotions", "title_taps"];

    [Fact]
    public void RandomPlayOnANewAndALateAccountBreaksNothing() =>
        AssertSound(RandomPlay.Run(TimeSpan.FromMinutes(10), seed: 3), ["moves", "comparisons", .. Crossings]);

    [Fact]
    public void AFaultyNetworkHangsNothingPaysNothingTwiceAndLosesNothing() => AssertSound(
        FaultyPlay.Run(TimeSpan.FromMinutes(10), seed: 5),
        ["replies_dropped", "server_restarts", "claims_repeated", "comparisons", .. Crossings]);

    private static void AssertSound(Trial trial, string[] exercised)
    {
        Assert.True(trial.Problems is [], string.Join("\n\n", trial.Problems));
        Assert.All(exercised, name => Assert.Contains(name, trial.Counts.Keys));
    }
}
