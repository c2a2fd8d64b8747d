namespace Lumenfall.Battle;

/// <summary>Leafs through effects, and shows the current one wherever the pointer is pressed.</summary>
public sealed class ChangeFx(IReadOnlyList<Template> effects, Label label, Animator? cameraAnimator = null) : Component
{
    private const float Depth = 6;

    public float minY { get; init; } = -2.5f;

    /// <summary>Seconds until a shown effect is destroyed.</summary>
    public float _TimeDel { get; init; } = 2;

    private Selection Selected => World.Shared<Selection>();

    private Template Current => effects[Selected.Index % effects.Count];

    public void nextEf() => Step(1);

    public void prevEf() => Step(effects.Count - 1);

    protected override void OnStep()
    {
        label.Text = Current.Name;
        foreach (var press in World.Input.Events.OfType<PointerPressed>())
        {
            if (Camera.Main is { } camera) Show(camera, press.Position);
        }
    }

    private void Step(int places)
    {
        Selected.Index = (Selected.Index + places) % effects.Count;
        cameraAnimator?.SetBool("isCamChange", Current.Name.StartsWith('G'));
    }

    private void Show(Camera camera, Vector2 pointer)
    {
        var viewHeight = 2 * Depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var offset = (pointer - camera.ViewSize / 2) / camera.ViewSize.Y * viewHeight;
        var point = camera.Node.ToWorld(new Vector3(-offset.X, offset.Y, Depth));
        After(_TimeDel, Current.Instantiate().At(point with { Y = MathF.Max(point.Y, minY) }).Destroy);
    }

    /// <summary>Every showcase of a world shows the same effect.</summary>
    private sealed class Selection
    {
        public int Index { get; set; }
    }
}

/// <summary>Keeps an effect and each of its direct children at one scale.</summary>
public sealed class PSSizeControl : Component
{
    public float scaleNumber { get; set; } = 1;

    protected override void OnStep()
    {
        foreach (var node in Node.Children.Prepend(Node)) node.Scaled(scaleNumber);
    }
}

/// <summary>Switches the backdrop on its node between a dark picture, with which it starts, and a bright one.</summary>
public sealed class SwitchBackground(Picture dark, Picture bright) : Component
{
    public void dark_bg() => Node.Require<Image>().Picture = dark;

    public void bright_bg() => Node.Require<Image>().Picture = bright;

    protected override void OnStart() => dark_bg();
}
