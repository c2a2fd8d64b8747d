namespace Lumenfall.UI;

/// <summary>The motions that many screens share.</summary>
public static class UIClips
{
    public const string PopupOpen = "PopupOpen";
    public const string PanelOpen = "Panel_Anime_Opne";
    public const string PanelClose = "Panel_Anime_Close";
    public const string LockOpen = "Lock_Effect_Open";

    /// <summary>Opens on being shown and rests in "Idle". The whole fades while its "BG" springs.</summary>
    public static AnimationSet Popup { get; } = PopupWith();

    /// <summary>Rests until told to play <see cref="LockOpen"/>: the "Padlock" rattles and bursts.</summary>
    public static AnimationSet Lock { get; } = new(null, new Clip(LockOpen, 0.7f)
    {
        Tracks =
        [
            Track.Turn("Padlock", (0, 0), (0.08f, 0, 0, 16), (0.18f, 0, 0, -16), (0.28f, 0, 0, 12), (0.38f, 0)),
            Track.Scale("Padlock", (0, 1), (0.38f, 1.2f), (0.7f, 2.2f, Ease.OutCubic)),
            Track.Fade("", (0.4f, 1), (0.7f, 0)),
        ],
        Events = [new(0.7f, nameof(AnimatorEventReceiver.AnimationEnd))],
    });

    public static AnimationSet Pulse { get; } = Looping(1.2f, Track.Scale("", (0, 1), (0.6f, 1.16f), (1.2f, 1)));

    public static AnimationSet Bob { get; } = Looping(2, Track.Move("", (0, 0), (1, 0, 8, 0), (2, 0)));

    public static AnimationSet Blink { get; } = Looping(1.6f, Track.Fade("", (0, 1), (0.8f, 0.35f), (1.6f, 1)));

    public static AnimationSet SlowSpin { get; } = Looping(14, Track.Turn("", (0, 0), (14, 0, 0, -360, Ease.Linear)));

    public static AnimationSet Tapping { get; } =
        Looping(0.9f, Track.Move("Hand", (0, 6, -18, 0), (0.35f, 0), (0.9f, 6, -18, 0)));

    /// <summary>Springs up from nothing each time that it is shown.</summary>
    public static AnimationSet PopIn { get; } = OnShow(0.25f, Track.Scale("", (0, 0.3f), (0.25f, 1, Ease.OutBack)));

    public static AnimationSet FadeIn { get; } = OnShow(0.15f, Track.Fade("", (0, 0), (0.15f, 1)));

    /// <summary>The popup's clips, with further tracks in an opening of the given length.</summary>
    public static AnimationSet PopupWith(float openSeconds = 0.24f, params Track[] opening) => new(PopupOpen,
        new Clip(PopupOpen, openSeconds)
        {
            Next = AnimatorHash.Idle,
            Tracks = [Track.Scale("BG", (0, 0.7f), (0.24f, 1, Ease.OutBack)), Track.Fade("", (0, 0), (0.1f, 1)), .. opening],
            Events = [new(openSeconds, nameof(UIPopup.OnOpenEnd))],
        },
        new Clip(AnimatorHash.Idle, 1) { Loops = true },
        new Clip(AnimatorHash.PopupClose, 0.16f)
        {
            Tracks = [Track.Scale("BG", (0, 1), (0.16f, 0.8f, Ease.InBack)), Track.Fade("", (0.04f, 1), (0.16f, 0))],
            Events = [new(0.16f, nameof(UIPopup.OnCloseEnd))],
        });

    public static AnimationSet Looping(float seconds, params Track[] tracks) =>
        new("Loop", new Clip("Loop", seconds) { Loops = true, Tracks = tracks });

    /// <summary>One motion that plays whenever its node is shown, and then holds its last pose.</summary>
    public static AnimationSet OnShow(float seconds, params Track[] tracks) =>
        new("Show", new Clip("Show", seconds) { Tracks = tracks });
}
