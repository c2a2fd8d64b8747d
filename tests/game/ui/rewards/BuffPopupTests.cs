/*
 * Covers the timed buffs that adverts grant, from the buff popup and from the offer that appears
 * when a buff runs out. Several tests then compare the gold in the game with the gold on the
 * server, because both price kills by whether the gold buff was running. Late, lost or refused
 * replies are set up through the link's script, and the end times on the account decide when a
 * buff stops.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI.Buffs;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class BuffPopupTests : ScreenTest
{
    [Fact]
    public void AnAdvertStartsABuffAndCanRaiseItsLevel()
    {
        // Gold starts one advert short of its next level, while cooldown starts at level 10, the
        // highest.
        Play(account => (account.Buffs.Single(buff => buff.Type == BuffType.kGold).Exp,
            account.Buffs.Single(buff => buff.Type == BuffType.kCoolTime).Level) = (1, 10));
        Texts.Table.ChangeLanguage(SupportLanguage.kKorean);
        // Closing the advert early earns nothing: the buff keeps its old value and no request goes
        // out.
        Tap("BuffButton", "Buff_kGold/Confirm", "AdvertSheet/Close");
        Assert.Contains("30%", Host.TextsOf("Buff_kGold"));
        Assert.Equal(0, Sent(MessageType.kBuffRequest));

        WatchAdvertFrom("Buff_kGold/Confirm");
        // The finished advert lifts gold to level 2, empties the gauge to 0 of 3 and shows a
        // length of 22 minutes.
        Assert.Superset(new HashSet<string> { "2", "0 / 3", "22 minutes" }, Host.TextsOf("Buff_kGold").ToHashSet());
        Assert.True(Host.IsShown("Buff_kGold/UpgradeFlash") && Host.IsShown("Buff_kGold/Remain"));
        Assert.False(Host.IsShown("Buff_kGold/Confirm"));

        WatchAdvertFrom("Buff_kAttack/Confirm");
        // The upgrade flash belongs to a gain in level, and this advert does not bring one.
        Assert.False(Host.IsShown("Buff_kAttack/UpgradeFlash"));
        WatchAdvertFrom("Buff_kCoolTime/Confirm");
        Assert.Contains(Texts.Get("ui.maxlevel"), Host.TextsOf("Buff_kCoolTime/Gauge"));
        Assert.False(Host.IsShown("BuffButton/RedDot"));

        // After a tenth of a second about 299.8 seconds are left. The display rounds down, so it
        // reads 04:59 and not 05:00.
        Rig.User.FindBuff(BuffType.kAttack)?.BuffTime = 299.9f;
        Host.RunFor(0.1);
        Assert.Contains("04:59", Host.TextsOf("Buff_kAttack/Remain"));
        Host.RunFor(10);
        Assert.Empty(Disagreements());
    }

    [Theory]
    [InlineData(BuffType.kGold, true)]
    [InlineData(BuffType.kSpeedX2, false)]
    public void ABuffThatRunsOutIsOfferedAgain(BuffType type, bool vibrates)
    {
        Play(account => account.Buffs.Single(buff => buff.Type == type).EndTime = Now.AddSeconds(15));
        Rig.User.SetOption(OptionType.Vibe, vibrates ? 1 : 0);
        Host.RunUntil(IsOpen<UIBuffReactivePopup>);
        Assert.Equal(vibrates, Rig.Device.Vibrations > 0);
        Assert.Contains("20 minutes", Host.TextsOf("UIBuffReactivePopup"));

        WatchAdvertFrom("UIBuffReactivePopup/ADButton");

        // A new grant lasts 20 minutes, or 1200 seconds, and the range allows for up to ten
        // seconds already gone.
        Assert.InRange(Rig.User.GetBuffTime(type), 1190, 1200);
        Assert.False(IsOpen<UIBuffReactivePopup>());
        Assert.Equal(type != BuffType.kSpeedX2, Host.IsShown("x2ButtonRemain"));
        Host.RunFor(10);
        Assert.Empty(Disagreements());
    }

    [Fact]
    public void KillsMadeWhileTheGoldBuffIsBeingGrantedPayWhatTheServerBooks()
    {
        Play();
        // The reply takes eight seconds, so the hero goes on killing while the game does not yet
        // know that the buff is granted.
        Rig.Link.Script = post => post.Type == MessageType.kBuffRequest ? Fate.Delayed(8) : null;
        Tap("BuffButton");

        WatchAdvertFrom("Buff_kGold/Confirm");

        // Without kills still waiting to be reported, the comparison below would prove nothing
        // about their price.
        Assert.True(Rig.Battle.MonsterKillCount > 0);
        Assert.Empty(Disagreements());
    }

    [Fact]
    public void KillsOfAReportHeldBehindTheGoldBuffsGrantPayWhatTheServerBooks()
    {
        Play();
        Rig.Link.Script = post => post.Type == MessageType.kBuffRequest ? Fate.Delayed(9) : null;
        Tap("BuffButton");

        WatchAdvertFrom("Buff_kGold/Confirm");
        Rig.ReportKills();

        // A waypoint's report made while the grant was on its way reached the server after the grant.
        var afterGrant = Rig.Link.Posts.SkipWhile(post => post.Type != MessageType.kBuffRequest).Skip(1).First();
        Assert.True(afterGrant.Message<ChapterProgressRequest>().MonsterCount > 0);
        Assert.Equal(Rig.Server.ReadAccount(Rig.Uid)!.Items[ItemType.Gold], Rig.User.Gold, 1e-3);
        Assert.Empty(Disagreements());
    }

    [Fact]
    public void AGoldBuffWhoseLastReportIsLostStopsPayingOnTheServerAtItsEnd()
    {
        Play(account => (account.Stage, account.Buffs.Single(buff => buff.Type == BuffType.kGold).EndTime) =
            (42, Now.AddSeconds(20)));
        // Only progress reports marked with the gold buff are dropped, so those sent after the
        // buff has ended still arrive.
        Rig.Link.Script = post => post.Type == MessageType.kChapterProgressRequest
            && post.Message<ChapterProgressRequest>().GoldBuff ? Fate.Dropped : null;
        Host.RunUntil(() => Rig.User.GetBuffTime(BuffType.kGold) <= 0);
        // Eleven more seconds let the last report under the buff go out and be lost. After the
        // next report the difference in gold is taken as the baseline.
        Host.RunFor(11);
        Rig.ReportKills();
        var (gold, gap) = (Rig.User.Gold, Gap());

        // The kills of the lost report stay lost; those after it are priced alike on both sides.
        Host.RunFor(30);
        Rig.ReportKills();
        // Gold must have grown in between, since a constant gap would mean little if nothing had
        // been earned.
        Assert.True(Rig.User.Gold > gold);
        Assert.Equal(gap, Gap(), 1e-3);

        double Gap() => Rig.User.Gold - Rig.Server.ReadAccount(Rig.Uid)!.Items[ItemType.Gold];
    }

    [Fact]
    public void AGoldBuffThatRunsOutInTheBackgroundStopsPayingInTheGameAsOnTheServer()
    {
        Play(account => (account.Stage, account.Buffs.Single(buff => buff.Type == BuffType.kGold).EndTime) =
            (42, Now.AddSeconds(200)));
        Host.RunFor(20);
        // After 20 seconds of play 180 are left on the buff. Four minutes away are 240 seconds, so
        // it ends about a minute before the return, and the kills that follow must be paid without
        // it.
        Host.MinimiseFor(TimeSpan.FromMinutes(4));
        Host.RunFor(60);
        Rig.ReportKills();

        Assert.True(Rig.User.GetBuffTime(BuffType.kGold) <= 0);
        Assert.Equal(Rig.Server.ReadAccount(Rig.Uid)!.Items[ItemType.Gold], Rig.User.Gold, 1e-3);
    }

    [Fact]
    public void ABuffThatRunsOutBehindANetworkErrorIsNotOfferedAgainOverIt()
    {
        Play(account => account.Buffs.Single(buff => buff.Type == BuffType.kGold).EndTime = Now.AddSeconds(60));
        Rig.Link.Script = post => post.Type == MessageType.kChapterProgressRequest ? Fate.Answered(RequestErrorType.kUserDBError) : null;
        Host.RunUntil(() => Host.CanTap("UIMessagePopup/OK"));
        // Makes sure that the error came up while the buff was still running, so that it ends
        // behind the message.
        Assert.True(Rig.User.GetBuffTime(BuffType.kGold) > 0);

        // 65 seconds outlast what is left of the 60. The message must still be on top and
        // tappable, with no offer opened over it.
        Host.RunFor(65);
        Assert.Equal((false, true), (IsOpen<UIBuffReactivePopup>(), Host.CanTap("UIMessagePopup/OK")));
    }

    [Fact]
    public void ABuffThatEndsDuringTheAdvertForAnotherDoesNotTakeItsReward()
    {
        // Attack ends first, after 15 seconds, so the first offer is for attack. The others have
        // 600 seconds and stay out of the way.
        Play(account => account.Buffs.ForEach(buff => buff.EndTime = Now.AddSeconds(buff.Type == BuffType.kAttack ? 15 : 600)));
        Rig.TapWhenReady("UIBuffReactivePopup/ADButton", withinSeconds: 20);
        // Cooldown is cut to a hundredth of a second after the advert was started for attack, so
        // it ends while that advert plays.
        Rig.User.FindBuff(BuffType.kCoolTime)?.BuffTime = 0.01f;
        Rig.WatchAdvert();
        Host.RunFor(0.5);

        // More than 1000 seconds shows that the reward went to attack, and the popup then turns to
        // the cooldown buff that ended meanwhile.
        Assert.True(Rig.User.GetBuffTime(BuffType.kAttack) > 1000);
        Assert.Contains("Faster Cooldowns", Host.TextsOf("UIBuffReactivePopup"));
    }
}
