using Lumenfall.Headless;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class GoldBuffAbsenceTests : ScreenTest
{
    [Fact]
    public void KillsOfAGoldBuffThatOutlastsAShortAbsenceArePricedAlikeOnBothSides()
    {
        Play(account => (account.Stage, account.Buffs.Single(buff => buff.Type == BuffType.kGold).EndTime) =
            (42, Now.AddSeconds(60)));
        Host.RunFor(5);
        Rig.ReportKills();
        var gap = Gap();

        // Back within the five minutes after which the game starts over, the buff has as long to run as when it left.
        Host.MinimiseFor(TimeSpan.FromMinutes(2));
        Host.RunFor(30);
        Assert.True(Rig.User.GetBuffTime(BuffType.kGold) > 0);
        Rig.ReportKills();

        Assert.Empty(Disagreements());
        Assert.Equal(gap, Gap(), 1e-3);

        double Gap() => Rig.User.Gold - Rig.Server.ReadAccount(Rig.Uid)!.Items[ItemType.Gold];
    }
}
