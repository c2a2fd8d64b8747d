/*
 * Builds the login picture and the crest that other screens reuse. Build returns two root nodes:
 * the cast, whose camera draws into a texture, and a canvas that layers landscape, cast,
 * fireflies, wordmark and tagline.
 */
using Lumenfall.Engine;
using Lumenfall.UI;

namespace Lumenfall.Art.Scenes;

/// <summary>
/// The login scene's picture: the hero on a hill at dusk, before the fall of light that gives the game its name.
/// </summary>
internal static class TitlePicture
{
    public const string Wordmark = "Title/wordmark";

    private const int Fireflies = 22;

    private static readonly Color Lumen = Color.Hex(0x9ffff0);
    /// <summary>
    /// OutBack overshoots full size before settling at 1.
    /// </summary>
    private static readonly AnimationSet Arrive = UIClips.OnShow(0.6f, Track.Scale("", (0, 0.7f), (0.6f, 1, Ease.OutBack)));

    public static Node[] Build()
    {
        // Both the camera's target and the image's source, so the two must share this one
        // instance.
        var cast = new RenderTexture(750, 520);
        return
        [
            TitleCast.Build(cast),
            new("TitlePicture",
            [
                new Canvas(),
                new Node("Landscape", new Image(Kit.Sprite("Title/landscape"))).Cover(),
                new Node("Cast", new Image(cast)).Size(cast.Size.X, cast.Size.Y).Pin(Anchor.Bottom, 0, 214),
                .. Enumerable.Range(0, Fireflies).Select(Firefly),
                Kit.Icon(Wordmark, 720).Height(200).Pin(Anchor.Top, 0, -165).Pivot(Anchor.Center).Animated(Arrive),
                Kit.Label("login.tagline", Theme.Heading.In(Lumen)).Size(640, 44).Pin(Anchor.Top, 0, -246),
            ]),
        ];
    }

    /// <summary>The emblem over the game's name.</summary>
    public static Node Crest() => Kit.Column(Kit.Icon("emblem", 340), Kit.Icon(Wordmark, 560).Height(156)).Gap(0);

    private static Node Firefly(int number)
    {
        // A fixed seed gives each firefly the same path on every build. Another draw added in
        // between would shift all the later ones.
        var random = new Random(number * 7919);
        var (seconds, sway) = (random.Range(3.5f, 7f), random.Range(-50f, 50f));
        // Opacity is 0 at both ends, which hides the jump back to the start. A 5 s drift is
        // brightest at 1.5 s.
        var drift = UIClips.Looping(seconds,
            Track.Move("", (0, 0, 0, 0), (seconds, sway, random.Range(70f, 160f), 0, Ease.Linear)),
            Track.Fade("", (0, 0), (seconds * 0.3f, 1), (seconds, 0)));
        return Kit.Icon("sparkle", random.Range(14f, 34f)).Tinted(number % 2 == 0 ? Lumen : Theme.Accent.Lighter(0.4f))
            .Pin(Anchor.Bottom, random.Range(-350f, 350f), random.Range(260f, 900f)).Animated(drift);
    }
}
