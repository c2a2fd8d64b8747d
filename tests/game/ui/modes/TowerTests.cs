/*
 * Climbs the infinite tower from its popup and checks tickets, refusals and the top of the ladder.
 * The account's last cleared floor decides which floor is offered, and its two kinds of ticket
 * decide which button leads in. Refusals are checked twice, by the toast and by the number of
 * start requests sent.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Modes;
using Lumenfall.UI.Rewards;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class TowerTests : ScreenTest
{
    private const string Popup = nameof(UIInfiniteDungeonPopup);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFloorFoughtToItsEndPaysAndOffersTheNext(bool byAdvert)
    {
        // Three cleared floors make 4F the next one. With no plain tickets the popup offers the
        // advert entry instead.
        Play(account => (account.Tower.LastClearedStage, account.Tower.Ticket) = (3, byAdvert ? 0 : 3));
        var (gems, tickets) = (Rig.User.Cash, Rig.User.GetDungeonTicket(GameMode.Infinite, default, byAdvert));
        Tap("InfiniteTowerButton");
        Assert.Contains("4F", Host.TextsOf(Popup));
        if (byAdvert) Assert.Same(Kit.Sprite("advert"), Host.FindShown($"{Popup}/EnterAD/Icon")[0].Require<Image>().Picture);

        Tap(byAdvert ? $"{Popup}/EnterAD" : $"{Popup}/Enter");
        if (byAdvert) Rig.WatchAdvert();
        WaitForFight(GameMode.Infinite);
        // The ticket is already gone when the fight starts, whatever its outcome.
        Assert.Equal(tickets - 1, Rig.User.GetDungeonTicket(GameMode.Infinite, default, byAdvert));
        Host.RunUntil(IsOpen<UIRewardPopup>, 180);
        // The popup comes back by itself after the reward and must already name the floor after
        // the one just won.
        Host.RunUntil(IsOpen<UIInfiniteDungeonPopup>);

        Assert.Contains("5F", Host.TextsOf(Popup));
        Assert.True(Rig.User.Cash > gems);
        AssertServerAgrees();
    }

    [Theory]
    [InlineData(3, 0, "NoTicket", "message.notenoughticket")]
    [InlineData(100, 2, "Enter", "ui.notnow")]
    public void WithoutATicketOrAFloorNothingIsSent(int cleared, int tickets, string button, string toast)
    {
        // Floor 3 with no ticket of either kind shows the NoTicket button. At floor 100 the two
        // tickets do not help, since there is no floor left to enter.
        Play(account => (account.Tower.LastClearedStage, account.Tower.Ticket, account.Tower.ADTicket) = (cleared, tickets, 0));
        Tap("InfiniteTowerButton", $"{Popup}/{button}");

        AssertToast(toast);
        Assert.Equal(0, Sent(MessageType.kInfiniteDungeonStartRequest));
    }

    [Theory]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void TheTopNamesNoFloorBeyondItAndItsWayInLooksClosed(int cleared, bool hasNextFloor)
    {
        Play(account => account.Tower.LastClearedStage = cleared);
        Tap("InfiniteTowerButton");

        // With 99 cleared the popup names 100F. With 100 cleared it shows no text there, not even
        // the heading.
        Assert.Equal(hasNextFloor ? ["Next floor", $"{cleared + 1}F"] : [], Host.TextsOf($"{Popup}/NextFloor"));
        Assert.Contains("100F", Host.TextsOf($"{Popup}/UICharacterSlot/FloorInformation"));
        // At the top the Enter button is still shown but wears the disabled look.
        var look = Host.FindShown($"{Popup}/Enter")[0].Require<ButtonLook>().Skin;
        Assert.Same(Skins.Button(hasNextFloor ? ButtonStyle.Confirm : ButtonStyle.Disabled), look);
    }
}
