namespace Lumenfall.Engine;

/// <summary>
/// A node's rectangle on a canvas. Its place comes from its parent's <see cref="Layout"/>, or else from its anchors; the node's
/// own position, scale and roll then apply on top, about the pivot.
/// </summary>
public sealed partial class Widget : Component
{
    /// <summary>Fractions of the parent's rectangle. An axis on which the two anchors differ is stretched between them.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>None to fit the content.</summary>
    public float? Width { get; set; }

    /// <summary>None to fit the content.</summary>
    public float? Height { get; set; }

    /// <summary>The least that a size which fits the content may be.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The most that a size which fits the content may be.</summary>
    public Vector2 MaxSize { get; set; } = Vector2.PositiveInfinity;

    public Insets Margin { get; set; }

    /// <summary>Its share of a row's or column's spare room, when it is stretched along it.</summary>
    public float Flex { get; set; } = 1;

    /// <summary>Placed by its anchors even inside a layout, and no part of its parent's content.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Applies to everything below it as well.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies below it is drawn and hit only within its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether it swallows the pointer even without a control.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the pointer passes through it and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The node's offset from the place that its anchors or its parent's layout give it.</summary>
    public Vector2 Offset
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The rectangle about the pivot, as last laid out.</summary>
    public Rect Rect { get; private set; }

    /// <summary>From <see cref="Rect"/> to the canvas, as last laid out.</summary>
    public Matrix3x2 Placement { get; private set; } = Matrix3x2.Identity;

    /// <summary>The upright box that it covers on the canvas, as last laid out.</summary>
    public Rect Bounds
    {
        get
        {
            var center = Vector2.Transform(Rect.Center, Placement);
            var reach = (Vector2.Abs(Placement.X) * Rect.Width + Vector2.Abs(Placement.Y) * Rect.Height) / 2;
            return Rect.Between(center - reach, center + reach);
        }
    }

    internal float AnimatedOpacity { get; set; } = 1;

    internal Graphic? Graphic { get; set; }

    internal Layout? Layout { get; set; }

    internal Canvas? Canvas { get; set; }

    /// <summary>What keeps its place while it is lifted elsewhere.</summary>
    internal Widget? StandIn { get; set; }

    /// <summary>Lays the interface out now and tells where this widget is, for code that cannot wait for the next draw.</summary>
    public Rect MeasureBounds()
    {
        World.PrepareDraw();
        return Bounds;
    }

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(Placement, out var inverse) && Rect.Contains(Vector2.Transform(canvasPoint, inverse));

    internal bool IsStretched(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];

    internal float? SetLength(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}
