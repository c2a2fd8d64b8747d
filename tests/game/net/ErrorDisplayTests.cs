/*
 * Checks what the player sees, and where play goes, after the server refuses a request. The
 * general cases go through Refuse, which queues one error code, sends a ranking request to receive
 * it, and requires that only the failure callback ran and the blocker is down. The tests then read
 * the toast, popup, scene or opened address. Coupon requests are sent on their own, as they word
 * their errors differently.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.UI;
using RZClient.Logic;
using RZProtocol;
using static RZProtocol.RequestErrorType;

namespace Lumenfall.Game.Tests;

public sealed class ErrorDisplayTests : NetTest
{
    public ErrorDisplayTests() => Play();

    [Theory]
    [InlineData(kUserGoldNotEnough, "message.notenoughgold")]
    [InlineData(kAttendanceInvalidDay, "ui.attendance.error.day")]
    [InlineData(kShopBuyCountNotAvailable, null)]
    [InlineData(kIAPTransactionAlreadyFinished, null)]
    public void AHarmlessCodeShowsAtMostAToastAndPlayGoesOn(RequestErrorType code, string? toast)
    {
        Refuse(code);
        // A null row means no toast at all: the search finds nothing, so its text is null as well.
        Assert.Equal(toast is null ? null : Texts.Get(toast), Rig.World.Scenes.Find<UIToastMessage>()?.Text);
        Assert.Equal((null, GameState.Play), (OpenMessage, Battle.CurrentGameState));
    }

    [Theory]
    [InlineData(kSessionKeyInvalid, "error_message_useralreadyrelogin", GameState.Play)]
    [InlineData(kUserAlreadyRelogin, "error_message_useralreadyrelogin", GameState.Play)]
    [InlineData(kUserBanned, "error_message_account", GameState.Play)]
    [InlineData((RequestErrorType)200007, "error_message_network2", GameState.Error)]
    [InlineData(kInvalid, "error_message_network2", GameState.Error)]
    public void AGraveCodeShowsAPopupThatLeadsToTheLoginEvenByTheBackKey(RequestErrorType code, string text, GameState state)
    {
        Refuse(code);
        // An empty text would let the comparison below pass with a blank popup.
        Assert.NotEmpty(Texts.Get(text));
        Assert.Equal((Texts.Get(text), state), (OpenMessage?.Message, Battle.CurrentGameState));

        OpenMessage?.OnBackPressed();
        AwaitScene(SceneType.kLogin);
    }

    [Theory]
    [InlineData("https://store.example/game", "https://store.example/game")]
    [InlineData("file:///etc/passwd", null)]
    public void AnOutdatedClientIsSentToTheStoreIfThatIsAWebAddress(string store, string? opened)
    {
        UI.StoreURL = store;
        Refuse(kClientVersionNotAllow);
        OpenMessage?.OnClickOk();
        // The game quits in both rows; the address decides only whether anything is opened.
        Assert.Equal((opened, true), (Rig.Device.LastOpened, Rig.World.HasQuit));
    }

    [Theory]
    [InlineData(kCouponInvalidKey, "message_coupon_is_wrong", false)]
    [InlineData(kCouponExpired, "ui_popup_option_coupon_description2", false)]
    [InlineData(kCouponUpdateFailed, "message_coupon_is_wrong", true)]
    [InlineData(kUserDBError, "error_message_network2", true)]
    public void ACouponExplainsItsOwnFailuresAndNeverHidesTheWayBack(RequestErrorType code, string text, bool leadsToLogin)
    {
        Link.Next(Fate.Answered(code));
        Requests.SendCouponUseRequest("CODE", Note("success"));
        Rig.Settle();
        Assert.Equal(Texts.Get(text), OpenMessage?.Message);

        OpenMessage?.OnClickOk();
        // When the game scene is expected, AwaitScene is satisfied at once, so this wait gives an
        // unwanted change to the login time to show.
        Rig.Host.RunFor(2);
        AwaitScene(leadsToLogin ? SceneType.kLogin : SceneType.kGame);
        Assert.Empty(Heard);
    }

    [Fact]
    public void TheSupportMailNamesThePlayerAndEscapesEverythingThatALinkCouldTripOn()
    {
        // Space, ampersand, plus and line feed become lowercase hex escapes, é becomes its two
        // UTF-8 bytes, and the marks at the end stay as they are.
        Assert.Equal("a%20b%26c%2bd%0a%c3%a9(~_.)", SupportMail.EscapeURL("a b&c+d\né(~_.)"));

        Requests.SendCS();
        Assert.StartsWith(
            $"mailto:{ClientSettings.Current.SupportMail}?subject=%5bQM%5d%5bProblem%20report%5d&body=", Rig.Device.LastOpened);
        Assert.Contains($"%0aPlayer%3a%20{Rig.Uid}%0a", Rig.Device.LastOpened);
    }

    private void Refuse(RequestErrorType code)
    {
        Link.Next(Fate.Answered(code));
        Requests.SendRankingListRequest(_ => Heard.Add("success"), Note("failure"));
        Rig.Settle();
        Assert.Equal(["failure"], Heard);
        Assert.False(UI.IsLoading);
    }
}
