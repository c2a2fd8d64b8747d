using Lumenfall.Headless.Chaos;

namespace Lumenfall.Tests.Flow;

/// <summary>Short samples of "./dev.sh playthrough --random" and "--faults".</summary>
public sealed class ChaosTests
{
    [Fact]
    public void Random_play_on_a_new_and_a_late_account_breaks_nothing() =>
        AssertSound(RandomPlay.Run(TimeSpan.FromMinutes(10), seed: 1), "moves", "comparisons");

    [Fact]
    public void A_faulty_network_hangs_nothing_pays_nothing_twice_and_loses_nothing() => AssertSound(
        FaultyPlay.Run(TimeSpan.FromMinutes(10), seed: 1),
        "replies_dropped", "server_restarts", "claims_repeated", "comparisons");

    private static void AssertSound(Trial trial, params string[] exercised)
    {
        Assert.True(trial.Problems is [], string.Join("\n\n", trial.Problems));
        Assert.All(exercised, name => Assert.Contains(name, trial.Counts.Keys));
    }
}
