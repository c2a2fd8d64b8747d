/*
 * Drives a UI manager over a headless host that holds a one-button HUD and two popups, without
 * launching the game. The constructor builds the root before the manager and initializes the game
 * scene last, and xUnit repeats this for every test case. Tests open, close or press Back, let
 * half a second pass through Settle, then compare the names of the tappable nodes. "Attack" alone
 * in that list means that nothing covers the HUD.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.UI;
using Lumenfall.UI.Hud;
using RZClient.Logic;

namespace Lumenfall.Game.Tests;

public sealed class UIManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Button callbacks append here in the order they run, so the joined text shows which ran, how
    /// often and in what order.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly UIManager ui;

    public UIManagerTests()
    {
        GameResources.Register(host.World.Resources);
        LogicDataManager.Create();
        UIRoot.Build(new Hud(() => heard.Add("hud")), new UIPostPopup(), new UIMessagePopup()).SetParent(null);
        ui = UIManager.Create();
        ui.InitUI(SceneType.kGame);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyTheNewestPopupTakesTapsAndTheDimmerGoesWithTheLast()
    {
        ui.Open(UIType.kPostPopup);
        ui.OpenAlertMessage("Hello");
        Settle();
        Assert.Equal(["OK"], Tappable());

        host.Tap("UIMessagePopup/OK");
        // Checked in the frame of the tap: while the message closes, the popup beneath does not
        // take taps yet.
        Assert.Empty(Tappable());
        Settle();
        Assert.Equal(["Close"], Tappable());

        Back();
        Assert.Equal(["Attack"], Tappable());
    }

    /// <summary>
    /// Back picks the action by what the message offers. A lone OK runs its action, a cancel
    /// callback wins over OK, and a question without one just closes. In a tutorial OK runs even
    /// though a cancel callback was given.
    /// </summary>
    [Theory]
    [InlineData(UIMessageType.kOk, false, false, "ok")]
    [InlineData(UIMessageType.kOk, true, false, "cancel")]
    [InlineData(UIMessageType.kOkAndCancel, false, false, "")]
    [InlineData(UIMessageType.kOkAndCancel, true, false, "cancel")]
    [InlineData(UIMessageType.kOkAndCancel, true, true, "ok")]
    public void TheBackKeyNeverSkipsAMessagesOnlyAction(UIMessageType type, bool hasCancel, bool tutorial, string expected)
    {
        ui.ShowMessage(type, "", () => heard.Add("ok"), hasCancel ? () => heard.Add("cancel") : null, tutorial);
        // Pressed in the frame that shows the message, so the popup is still opening. Back then
        // settles, and the second press finds it fully open.
        Back();
        Assert.True(ui.IsPopupOpened(), "A popup that is still opening swallows the key.");

        Back();
        Assert.Equal(expected, string.Concat(heard));
        Assert.False(ui.IsPopupOpened());
    }

    /// <summary>
    /// Commands with nothing between them fall in one frame; "step" passes one frame and "wait"
    /// sixty. "open wait close step open" therefore reopens the popup one frame into its closing.
    /// </summary>
    [Theory]
    [InlineData("open close open", true)]
    [InlineData("open wait close step open", true)]
    [InlineData("open wait open close", true)]
    [InlineData("open wait open step close", false)]
    [InlineData("open wait close step close", false)]
    [InlineData("close", false)]
    [InlineData("close open", true)]
    public void NoOrderOfOpeningAndClosingLeavesTheScreenBlocked(string steps, bool endsOpen)
    {
        foreach (var step in steps.Split(' '))
        {
            if (step == "open") ui.Open(UIType.kPostPopup);
            else if (step == "close") ui.Close(UIType.kPostPopup);
            else host.Step(step == "wait" ? 60 : 1);
        }

        Settle();
        Assert.Equal(endsOpen, ui.IsPopupOpened());
        // Checking the tappable nodes besides the popup state catches a blocker or dimmer left
        // behind: after the last close, "Attack" must be reachable again.
        Assert.Equal([endsOpen ? "Close" : "Attack"], Tappable());
    }

    [Fact]
    public void TheBackKeyAsksToQuitUnlessAReplyOrATutorialIsAwaited()
    {
        ui.OnLoadingActive(true);
        Back();
        // Empty means that neither the HUD nor a quit question can be tapped while loading is on.
        Assert.Empty(Tappable());
        ui.OnLoadingActive(false);

        TutorialManager.Create().IsTutorial = true;
        Back();
        Assert.False(ui.IsPopupOpened());
        // Must be reset before the last press, since Back opens no quit question while the flag is
        // set.
        TutorialManager.Instance.IsTutorial = false;

        Back();
        host.Tap("OK");
        Assert.True(host.World.HasQuit);
    }

    [Fact]
    public void ABlurredPopupHasNoDimmerAndTheTouchBlockerStopsTapsAndTheBackKey()
    {
        // Opened as an instance rather than by type, because the blur is set on the popup itself.
        // It has not been opened yet, so the search must include hidden nodes.
        ui.Open(host.World.Scenes.FindAll<UIPostPopup>(includeHidden: true).Single().SetBlur(true));
        Settle();
        Assert.False(host.IsShown(UIRoot.Dimmer));

        ui.TouchDisable();
        Back();
        Assert.Empty(Tappable());
        Assert.True(ui.IsPopupOpened());

        ui.TouchEnable();
        ui.OpenAlertMessage("Hello");
        // Comes in the same frame as the alert, so it closes one popup that has settled and one
        // that is still opening.
        ui.CloseAll();
        Settle();
        Assert.Equal(["Attack"], Tappable());
        Assert.NotNull(UIManager.UICamera);
    }

    [Fact]
    public void AMessageWaitsUntilTheNoticeShownIsAnsweredButAFinalOneDoesNot()
    {
        ui.ShowMessage(UIMessageType.kOk, "notice", () => heard.Add("notice "), tutorial: true);
        ui.ShowMessage(UIMessageType.kOkAndCancel, "question", () => heard.Add("yes "), () => heard.Add("no "));
        Settle();
        // The question has been requested but must not replace the notice, so both the text and
        // the single button still belong to the first message.
        Assert.Equal(("OK", "notice"), (string.Join(' ', Tappable()), Message));

        host.Tap("UIMessagePopup/OK");
        Settle();
        Assert.Equal(("Cancel OK", "question"), (string.Join(' ', Tappable()), Message));
        host.Tap("UIMessagePopup/Cancel");
        Settle();
        Assert.Equal("notice no ", string.Concat(heard));

        ui.ShowMessage(UIMessageType.kOk, "notice", () => heard.Add("notice "), tutorial: true);
        ui.OpenAlertMessage("waiting");
        // Shown while a notice is up and an alert is waiting. After its OK, neither the notice's
        // callback has run nor does the alert appear: only "final" is added and the HUD is free.
        ui.ShowFinalMessage("final", () => heard.Add("final"));
        Settle();
        Assert.Equal("final", Message);
        host.Tap("UIMessagePopup/OK");
        Settle();
        Assert.Equal(("notice no final", "Attack"), (string.Concat(heard), string.Join(' ', Tappable())));
    }

    [Fact]
    public void APopupOpenedBetweenScenesIsNeverShownAndLeavesTheBackKeyToTheNextScene()
    {
        ui.DisposeUIs();
        // Opened after the old scene's UIs are disposed and before the new ones are initialized.
        // If the manager still counted this popup, Back would go to it instead of opening the quit
        // question.
        host.World.Scenes.FindAll<UIPostPopup>(includeHidden: true).Single().Open();
        ui.InitUI(SceneType.kGame);
        Settle();
        Assert.Equal(["Attack"], Tappable());

        Back();
        Assert.Equal((Texts.Get("uicommon_exitdesc"), "Cancel OK"), (Message, string.Join(' ', Tappable())));
    }

    [Fact]
    public void AMessagesThirdButtonOnlyClosesIt()
    {
        ui.ShowMessage(UIMessageType.kOkAndCancel, "", () => heard.Add("ok"), () => heard.Add("cancel"), tutorial: true);
        Settle();
        // Called on the popup directly. Both callbacks are given and the tutorial flag is set, so
        // an empty list shows that this path runs neither.
        ui.GetUI<UIMessagePopup>()?.OnClickNo();
        Settle();

        Assert.Empty(heard);
        Assert.Equal(["Attack"], Tappable());
    }

    [Fact]
    public void AnElementAddedLaterIsDisplayedInFrontAndTheBackKeyHidesIt()
    {
        var curtain = new UIFullscreenLoading();
        var hud = Assert.Single(host.World.Scenes.FindAll<Hud>()).Node;
        curtain.Node.SetParent(hud.Parent);
        // Puts the HUD ahead of the curtain, so the curtain blocks "Attack" only if displaying it
        // brings it to the front.
        hud.MoveToFront();
        ui.AddUI(curtain, UIType.kFullscreenLoading);

        curtain.Display(UIType.kFullscreenLoading);
        Assert.Empty(Tappable());
        Back();
        Assert.Equal(["Attack"], Tappable());
        Assert.Equal(ScreenManager.kBaseHeightScreen, ui.ResolutionY);
    }

    [Fact]
    public void ANewToastReplacesTheOldForItsFullTimeAndLetsTapsThrough()
    {
        ui.ShowToastMessage("first", isStringbag: false);
        host.RunFor(2);
        // Shown two seconds after the first. A second later the new text must still be up, and two
        // more seconds later it must be gone. The key is looked up and shows as "OK", while the
        // first toast passes its text as it is.
        ui.ShowToastMessage("ui.button.okay");
        host.RunFor(1);
        host.Tap("Attack");

        Assert.Equal(["OK"], host.TextsOf(nameof(UIToastMessage)));
        host.RunFor(2);
        Assert.False(host.IsShown(nameof(UIToastMessage)));
    }

    /// <summary>
    /// Null when no popup is open, so the text of a message already closed is not taken for a shown
    /// one.
    /// </summary>
    private string? Message => ui.IsPopupOpened() ? ui.GetUI<UIMessagePopup>()?.Message : null;

    private void Settle() => host.RunFor(0.5);

    private void Back()
    {
        host.Press(Key.Back);
        Settle();
    }

    /// <summary>
    /// Keeps the host's order, on which comparisons such as "Cancel OK" depend.
    /// </summary>
    private List<string> Tappable() => host.Tappable().ConvertAll(node => node.Name);

    private sealed class Hud : View
    {
        public Hud(Action onClick) => Build(Kit.Group("", Kit.Button("Attack", ButtonStyle.Confirm, onClick)));
    }

    /// <summary>Stands in for any popup; the scene table registers it by this name.</summary>
    private sealed class UIPostPopup : UIPopup
    {
        public UIPostPopup() => Build(Kit.Popup("ui.reward", Close));

        public override UIType GetUIType() => UIType.kPostPopup;
    }
}
