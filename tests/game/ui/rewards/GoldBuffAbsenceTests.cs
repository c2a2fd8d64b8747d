using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI.Buffs;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>Buffs end in the game when they end on the server, though the game was away, its frames were long or its clock was set.</summary>
public sealed partial class GoldBuffAbsenceTests : ScreenTest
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
        var end = ServerEnd(BuffType.kGold);
        Host.RunUntil(() => Now > end.AddSeconds(10), withinSeconds: 200);
        Host.RunFor(30);
        Assert.Equal(0, Rig.User.GetBuffTime(BuffType.kGold));
        Rig.ReportKills();

        Assert.Empty(Disagreements());
        Assert.Equal(gap, Gap(), 1e-3);
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(4)]
    public void BuffsRunOutWhenTheServerEndsThemThoughTheDevicesClockWasSetWhileMinimised(int clockSetByMinutes)
    {
        PlayWithDoubleSpeedAndTheGoldBuffRunning();
        var gap = Gap();

        Host.MinimiseFor(TimeSpan.FromSeconds(30), () => Rig.DeviceClock.SetBy(TimeSpan.FromMinutes(clockSetByMinutes)));
        var back = Now;
        Host.Step();
        var x2End = ServerEnd(BuffType.kSpeedX2);
        // The game's countdown starts when the login's reply arrives, a little after the server set it.
        Assert.InRange(ShownDoubleSpeedSeconds(), (x2End - Now).TotalSeconds - 1, (x2End - Now).TotalSeconds + 1);

        Host.RunUntil(IsOpen<UIBuffReactivePopup>, withinSeconds: 400);
        Assert.InRange((Now - x2End).TotalSeconds, 0, 2);
        WatchAdvertFrom("UIBuffReactivePopup/ADButton");
        Assert.InRange(Rig.User.X2RemainTime, 1190, 1200);

        Host.RunFor(250 - (Now - back).TotalSeconds);
        Rig.ReportKills();
        Assert.Equal(gap, Gap(), 1e-3);
        Assert.Empty(Disagreements());
    }

    /// <summary>
    /// Stays away, each "seconds away:minutes the clock is set by while away:minutes it is set by on return", with play between:
    /// double speed still ends when the server ends it, its re-activation is accepted and the gold agrees.
    /// </summary>
    [Theory]
    [InlineData("20:-4:0,20:4:0,20:-60:0,20:60:0")]
    [InlineData("10:0:-4,10:0:4,10:-4:4,10:4:-4,10:0:0")]
    [InlineData("200:-4:0")]
    [InlineData("0:-4:0,0:4:0,0:-4:0,0:4:0")]
    public void DoubleSpeedEndsWithTheServerThroughStaysAwayAndClockChanges(string stays)
    {
        PlayWithDoubleSpeedAndTheGoldBuffRunning();
        var gap = Gap();
        var x2End = ServerEnd(BuffType.kSpeedX2);
        var back = Now;

        foreach (var stay in stays.Split(','))
        {
            var (away, whileAway, onReturn) = stay.Split(':').Select(int.Parse).ToArray() switch
            {
                var parts => (parts[0], parts[1], parts[2]),
            };
            Host.MinimiseFor(TimeSpan.FromSeconds(away), () => Rig.DeviceClock.SetBy(TimeSpan.FromMinutes(whileAway)));
            Rig.DeviceClock.SetBy(TimeSpan.FromMinutes(onReturn));
            back = Now;
            Host.RunFor(3);
            if (Now < x2End.AddSeconds(-1))
                Assert.InRange(ShownDoubleSpeedSeconds(), (x2End - Now).TotalSeconds - 1.5, (x2End - Now).TotalSeconds + 1.5);
        }

        // A buff that ended while away ends on the first frame back.
        Host.RunUntil(IsOpen<UIBuffReactivePopup>, withinSeconds: 400);
        Assert.InRange((Now - (back > x2End ? back : x2End)).TotalSeconds, 0, 3);
        WatchAdvertFrom("UIBuffReactivePopup/ADButton");
        Assert.InRange(Rig.User.X2RemainTime, 1190, 1200);

        Host.RunUntil(() => Now > ServerEnd(BuffType.kGold).AddSeconds(10), withinSeconds: 300);
        Rig.ReportKills();
        Assert.Equal(gap, Gap(), 1e-3);
        Assert.Equal("", string.Join('\n', Disagreements()));
        Assert.Empty(Rig.Link.Refused);
    }

    [Fact]
    public void TheFirstFrameBackCountsOnlyTheTimeSinceTheReturn()
    {
        Play(account => account.Buffs.Single(buff => buff.Type == BuffType.kSpeedX2).EndTime = Now.AddSeconds(600));
        Rig.User.FindBuff(BuffType.kSpeedX2)?.BuffTime = 100.2f;
        Host.MinimiseFor(TimeSpan.FromSeconds(60));

        // A window's loop looks three times a second while minimised, and its first frame back brings the time since the last look.
        Rig.World.Step(1 / 3f);
        Host.Step();

        Assert.Equal(40, ShownDoubleSpeedSeconds());
    }

    [GeneratedRegex(@"^(\d+)m(\d\d)s$")]
    private static partial Regex MinutesAndSeconds();

    private DateTime ServerEnd(BuffType type) => Rig.Server.ReadAccount(Rig.Uid)!.Buffs.Single(buff => buff.Type == type).EndTime;

    private double Gap() => Rig.User.Gold - Rig.Server.ReadAccount(Rig.Uid)!.Items[ItemType.Gold];

    /// <summary>The double-speed button's countdown, or -1 where it is not shown.</summary>
    private int ShownDoubleSpeedSeconds()
    {
        var shown = Host.IsShown("x2Button")
            ? Host.TextsOf("x2Button").Select(text => MinutesAndSeconds().Match(text)).FirstOrDefault(match => match.Success)
            : null;
        return shown is null
            ? -1
            : (int.Parse(shown.Groups[1].Value, CultureInfo.InvariantCulture) * 60) + int.Parse(shown.Groups[2].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Stage 42 with double speed for 150 s and the gold buff for 250 s, the first kills reported.</summary>
    private void PlayWithDoubleSpeedAndTheGoldBuffRunning()
    {
        Play(account =>
        {
            account.Stage = 42;
            foreach (var buff in account.Buffs)
                buff.EndTime = Now.AddSeconds(buff.Type switch { BuffType.kSpeedX2 => 150, BuffType.kGold => 250, _ => 0 });
        });
        Host.RunFor(5);
        Rig.ReportKills();
    }
}
