/*
 * Builds the login screen's node tree in the constructor, which also stores the nodes that the
 * class's other methods switch on and off. Both buttons and the login group start hidden, so
 * nothing can be tapped until OfferStart runs at the end of initialization.
 */
namespace Lumenfall.Flow;

public sealed partial class LoginSceneMaster
{
    public const string StartButtonName = "TapToStart";

    /// <summary>
    /// Scale goes from 1 to 1.05 at 0.8 s and is back at 1 at 1.6 s, the loop's length, so each
    /// repeat joins without a jump.
    /// </summary>
    private static readonly AnimationSet Beckon = UIClips.Looping(1.6f, Track.Scale("", (0, 1), (0.8f, 1.05f), (1.6f, 1)));

    private readonly Node tapToStartButton;
    private readonly Node RecoverButton;
    /// <summary>
    /// Switched as a whole, since the button inside is not hidden itself.
    /// </summary>
    private readonly Node loginButtonsParent;
    private readonly Button NewButton;

    /// <summary>Puts the master on a canvas of its own, with the buttons that lie over the title picture.</summary>
    public LoginSceneMaster() => _ = new Node(nameof(LoginSceneMaster), new Canvas(), this, Kit.Group("SafeArea", new SafeArea(),
        Kit.Button(StartButtonName, ButtonStyle.Accent, OnClickStart, Kit.Label("login.start", Theme.Title.Sized(42)))
            .Size(460, 112).Pin(Anchor.Bottom, 0, 180).Pivot(Anchor.Center).Animated(Beckon).Hidden().Out(out tapToStartButton),
        Kit.Group("LoginButtons", Kit.Button("New", "login.enter", ButtonStyle.Confirm, OnClickNew).Keep(out NewButton))
            .Pin(Anchor.Bottom, 0, 270).Hidden().Out(out loginButtonsParent),
        Kit.Button(
            "Recover", ButtonStyle.Quiet, OnClickRecoverButton, Kit.Icon("account", 36), Kit.Label("login.recover", Theme.Small))
            .Size(270, 64).Pin(Anchor.BottomLeft, 20, 20).Hidden().Out(out RecoverButton),
        Kit.Text($"v{BuildSettings.Current.Version}", Theme.Small.In(Theme.DimText)).Named("Version")
            .Pin(Anchor.BottomRight, -28, 38))
        .Cover());
}
