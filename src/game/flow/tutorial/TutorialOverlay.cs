/*
 * Lifts controls out of their screens into tutorialParent, above the dimmer, and surrounds one of
 * them with a halo, a hint and the pointer. PointAt sets this up, OnLateStep keeps the frame on a
 * moving target, and hiding puts everything back through ResetParent. The lifts and formerLayers
 * tables hold what is needed to undo a step, so they are cleared only after the restoring.
 */
namespace Lumenfall.Flow;

/// <summary>Dims the screen and swallows its taps, except for the controls that are lifted above it.</summary>
internal sealed class TutorialOverlay : View
{
    private const float HaloReach = 7;
    private const float HintDrop = 60;

    private static readonly Color DeepShade = Theme.Shade.WithAlpha(0.62f), LightShade = Theme.Shade.WithAlpha(0.15f);

    private readonly Image background;
    private readonly Node tutorialParent, frame, hint;
    private readonly Label hintText;
    private readonly TutorialPointer pointer;
    private readonly Dictionary<Node, Lift> lifts = [];
    private readonly Dictionary<Canvas, DrawLayer> formerLayers = [];

    public TutorialOverlay() => Build(Kit.Group("",
        Kit.Dimmer().Tinted(DeepShade).Animated(UIClips.FadeIn).Keep(out background),
        Kit.Group("Highlight").Cover().Out(out tutorialParent),
        Kit.Group("Frame",
            Kit.Group("Halo").Skin(Skins.Box(Color.Clear, Theme.Accent, 24, 5)).Cover(-HaloReach).Animated(UIClips.Blink),
            Kit.Tag(Kit.Text(out hintText, Theme.Body), Theme.Selected).Height(44).MaxSize(420)
                .Pin(Anchor.Left, 0, -HintDrop).Pivot(Anchor.Center).Out(out hint),
            new TutorialPointer().Out(out pointer).Node).Pin(Anchor.BottomLeft).PassThrough().Out(out frame))
        .Cover().Hidden());

    /// <summary>
    /// Set by PointAt alone; SetParent lifts further controls without changing it.
    /// </summary>
    public Node? Target { get; private set; }

    /// <summary>Whether the control that is pointed at, or the screen that it belongs to, has gone.</summary>
    public bool HasLostTarget => Target is { } target && lifts.GetValueOrDefault(target) is not { IsShown: true };

    /// <summary>
    /// Hiding also gives back the lifted controls and clears Target, while showing leaves both
    /// alone.
    /// </summary>
    public void Display(bool display, bool useBackground)
    {
        if (!display)
        {
            pointer.Hide();
            frame.SetActive(false);
            ResetParent();
        }

        background.Enabled = useBackground;
        Node.SetActive(display);
    }

    public void PointAt(Node target, TutorialStep step)
    {
        Display(true, true);
        background.Node.Tinted(step.KeepsScreenLit ? LightShade : DeepShade);
        // The scroll view is found through the target's parents, so this has to come before
        // SetParent moves the target out of it.
        target.GetInParents<ScrollView>()?.Reveal(target);
        SetParent([target]);
        // Run hides the last step first, so the target has just got its own entry in lifts.
        // Without one, HasLostTarget would be true and end the tutorial.
        Target = target;
        Surround(target.Widget.MeasureBounds());
        frame.SetActive(true);
        hint.SetActive(step.Hint is not null);
        hintText.Text = step.Hint is null ? "" : Texts.Get(step.Hint);
        pointer.Show(step.Path.Anchor, step.Path.Anchor, step.Path.Start, step.Path.Move, step.Path.Direction);
    }

    public void SetParent(IReadOnlyList<Node> controls)
    {
        // A control lifted twice would remember the overlay as its home, and be put back there.
        foreach (var control in controls.Where(control => !control.IsWithin(tutorialParent)))
        {
            lifts[control] = new Lift(control, tutorialParent);
            // A canvas inside the control has a layer of its own, so it is raised too, and its
            // former layer is noted for ResetParent.
            foreach (var canvas in control.GetAllInChildren<Canvas>(includeHidden: true))
            {
                formerLayers[canvas] = canvas.Layer;
                canvas.Layer = DrawLayer.Tutorial;
            }
        }
    }

    public void ResetParent()
    {
        foreach (var (canvas, layer) in formerLayers) canvas.Layer = layer;
        foreach (var lift in lifts.Values) lift.Drop();
        formerLayers.Clear();
        lifts.Clear();
        Target = null;
    }

    // The target may still be sliding or springing into place.
    protected override void OnLateStep()
    {
        if (Target.OrNull() is { } target) Surround(target.Widget.MeasureBounds());
    }

    private void Surround(Rect bounds)
    {
        // Converts canvas units to the overlay's own: an overlay 750 wide on a canvas of 1500
        // gives 0.5, so a control 200 wide gets a frame of 100.
        var scale = Node.Widget.Rect.Width / Screen.CanvasSize.X;
        frame.Size(bounds.Width * scale, bounds.Height * scale).Offset(bounds.X * scale, bounds.Y * scale);
    }
}
