namespace Lumenfall.Engine;

/// <summary>A window onto content that is longer than it, moved by dragging and by the wheel.</summary>
public sealed class ScrollView(Node content, Axis axis = Axis.Vertical) : Layout
{
    private const float UnitsPerNotch = 130;
    private const float GlideSeconds = 0.14f;
    private const float ShortestThumb = 48;

    /// <summary>The distance that a fling or the wheel has still to carry the content.</summary>
    private float glide;

    public Node Content => content;

    public Axis Axis => axis;

    /// <summary>How far the content is scrolled from its top or left. Layout brings it back within the range.</summary>
    public float Position { get; set; }

    /// <summary>The furthest position, as last laid out.</summary>
    public float Range { get; private set; }

    /// <summary>A child at the right edge that shows how far a vertical view is scrolled.</summary>
    public Node? Thumb { get; init; }

    public void StopMovement() => glide = 0;

    public void ScrollTo(float position)
    {
        StopMovement();
        Position = position;
    }

    /// <summary>Scrolls no further than it takes to show the whole of something in the content.</summary>
    public void Reveal(Node item)
    {
        var (bounds, window) = (item.Widget.MeasureBounds(), Padding.Shrink(Node.Widget.Bounds));
        var (pastStart, pastEnd) = axis == Axis.Vertical
            ? (bounds.Max.Y - window.Max.Y, window.Y - bounds.Y)
            : (window.X - bounds.X, bounds.Max.X - window.Max.X);
        ScrollTo(Math.Clamp(Position + (pastStart > 0 ? -pastStart : MathF.Max(pastEnd, 0)), 0, Range));
    }

    internal void Drag(Vector2 movement) => ScrollTo(Math.Clamp(Position + Along(movement), 0, Range));

    internal void Fling(Vector2 velocity) => glide = Along(velocity) * GlideSeconds;

    internal void Turn(float notches) => glide -= notches * UnitsPerNotch;

    internal override float MeasureWidth() => content.Widget.PreferredWidth() + Padding.Size.X;

    internal override float MeasureHeight(float width) => content.Widget.PreferredHeight(width - Padding.Size.X) + Padding.Size.Y;

    internal override void Arrange(Rect rect)
    {
        var (window, widget) = (Padding.Shrink(rect), content.Widget);
        var length = axis == Axis.Vertical ? widget.PreferredHeight(window.Width) : widget.PreferredWidth();
        Range = MathF.Max(0, length - window.Size[(int)axis]);
        Position = Math.Clamp(Position, 0, Range);
        widget.Slot = axis == Axis.Vertical
            ? window with { Y = window.Max.Y + Position - length, Height = length }
            : window with { X = window.X - Position, Width = MathF.Max(length, window.Width) };

        if (Thumb?.Widget is { } thumb)
        {
            var (width, height) = (thumb.PreferredWidth(), MathF.Max(ShortestThumb, window.Height * window.Height / length));
            var travel = (window.Height - height) * (1 - Position / Range);
            thumb.Slot = Range >= 1 ? new Rect(rect.Max.X - width, window.Y + travel, width, height) : default;
        }
    }

    protected internal override void OnAttach()
    {
        base.OnAttach();
        Node.Clipped().Blocking().With(content, Thumb);
    }

    protected internal override void OnStep()
    {
        if (MathF.Abs(glide) > 0.5f)
        {
            var step = glide * (1 - MathF.Exp(-World.Time.UnscaledDelta / GlideSeconds));
            var reached = Math.Clamp(Position + step, 0, Range);
            glide = reached == Position + step ? glide - step : 0;
            Position = reached;
        }
    }

    protected internal override void OnDisable() => StopMovement();

    private float Along(Vector2 movement) => axis == Axis.Vertical ? movement.Y : -movement.X;
}
