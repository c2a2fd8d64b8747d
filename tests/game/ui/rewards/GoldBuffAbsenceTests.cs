using Lumenfall.Headless;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>A gold buff ends in the game when it ends on the server, though the game was away or its frames were long.</summary>
public sealed class GoldBuffAbsenceTests : ScreenTest
{
    [Theory]
    [InlineData(120, 60)]
    [InlineData(0, 4)]
    public void KillsOfAGoldBuffThatOutlastsItsEndTimeArePricedAlikeOnBothSides(int minimisedSeconds, int framesPerSecond)
    {
        Play(account => (account.Stage, account.Buffs.Single(buff => buff.Type == BuffType.kGold).EndTime) =
            (42, Now.AddSeconds(60)));
        Host.RunFor(5);
        Rig.ReportKills();
        var gap = Gap();

        // Back within the five minutes after which the game starts over, or on frames longer than the game lets one be.
        if (minimisedSeconds > 0) Host.MinimiseFor(TimeSpan.FromSeconds(minimisedSeconds));
        Host.FramesPerSecond = framesPerSecond;
        var end = Rig.Server.ReadAccount(Rig.Uid)!.Buffs.Single(buff => buff.Type == BuffType.kGold).EndTime;
        Host.RunUntil(() => Now > end.AddSeconds(10), withinSeconds: 200);
        Host.RunFor(30);
        Assert.Equal(0, Rig.User.GetBuffTime(BuffType.kGold));
        Rig.ReportKills();

        Assert.Empty(Disagreements());
        Assert.Equal(gap, Gap(), 1e-3);

        double Gap() => Rig.User.Gold - Rig.Server.ReadAccount(Rig.Uid)!.Items[ItemType.Gold];
    }
}
