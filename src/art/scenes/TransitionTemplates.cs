/*
 * Builds the node trees that show scene transitions, each stored under the path OrskSceneManager
 * gives for its type. Apart from the basic one, they go through Cover, which puts a blocking group
 * and then the given parts on a canvas in the transition layer. The component that runs the
 * transition comes last and receives the pieces it drives.
 */
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.UI;
using static Lumenfall.Flow.SceneTransitionAnimationType;

namespace Lumenfall.Art.Scenes;

/// <summary>How each kind of scene transition looks.</summary>
internal static class TransitionTemplates
{
    private const float DoorSeconds = 0.45f;
    /// <summary>
    /// Serves as both a door's width and its travel, so a fully opened door lies just outside its
    /// edge of the screen.
    /// </summary>
    private const float DoorWidth = 376;

    private static readonly AnimationSet Doors = new(null,
        Slide(SceneTransitionOverlay.CloseScene, from: DoorWidth, to: 0),
        Slide(SceneTransitionOverlay.OpenScene, from: 0, to: DoorWidth));

    public static void Register(ResourceLibrary resources)
    {
        resources.AddTemplate(OrskSceneManager.TransitionPath(kBasic), () => new Node("Basic", new SceneTransitionBasic()));
        resources.AddTemplate(OrskSceneManager.TransitionPath(kFadeInOut), FadeInOut);
        resources.AddTemplate(OrskSceneManager.TransitionPath(kBlur), Blur);
        resources.AddTemplate(OrskSceneManager.TransitionPath(kOverlay), Overlay);
    }

    /// <summary>
    /// The text and gauge are assigned as the arguments are evaluated from left to right, so the
    /// component that takes them has to follow them.
    /// </summary>
    private static Node FadeInOut() => Cover(
        Kit.Solid(Theme.Panel).Cover(),
        Kit.Rays(900, Theme.Selected).Offset(0, 170),
        TitlePicture.Crest().Offset(0, 90),
        Kit.Text(out var text, Theme.Heading.Left()).Size(200, 44).Pin(Anchor.Bottom, 40, 250),
        Kit.Gauge(out var gauge, Theme.Accent).Size(520, 34).Pin(Anchor.Bottom, 0, 200),
        new SceneTransitionFadeInOut(gauge, text));

    private static Node Blur() => Cover(
        new Node("Blur", new ScreenBlur().Out(out var blur)).Cover(),
        Kit.Solid(Theme.Outline).Cover().Faded(0).Out(out var cover),
        Kit.Text(out var progress, Theme.Banner),
        new SceneTransitionBlur(blur, cover, progress));

    private static Node Overlay() => Cover(
        Kit.Group("Doors", Door("Left", Anchor.Left), Door("Right", Anchor.Right), new Animator(Doors).Out(out var animator))
            .Cover(),
        new SceneTransitionOverlay(animator));

    private static Node Cover(params ReadOnlySpan<SceneItem?> parts) =>
        new Node("Transition", new Canvas(DrawLayer.Transition), Kit.Group("Blocker").Cover().Blocking()).With(parts);

    /// <summary>Half of the screen, with its half of the emblem at the seam.</summary>
    private static Node Door(string name, Vector2 side) =>
        Kit.Solid(Theme.Panel).Named(name).Pin(side).Width(DoorWidth).FillHeight()
        .Clipped().With(Kit.Icon("emblem", 360).Pin(new Vector2(1 - side.X, side.Y)).Pivot(Anchor.Center));

    /// <summary>
    /// The doors mirror each other: closing from 376 to 0 moves Left from -376 and Right from 376
    /// to their resting places. The track names must match the names given to the doors.
    /// </summary>
    private static Clip Slide(string name, float from, float to) => new(name, DoorSeconds)
    {
        Tracks =
        [
            Track.Move("Left", (0, -from, 0, 0), (DoorSeconds, -to, 0, 0)),
            Track.Move("Right", (0, from, 0, 0), (DoorSeconds, to, 0, 0)),
        ],
    };
}
