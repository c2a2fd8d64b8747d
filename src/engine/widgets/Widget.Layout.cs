/*
 * Sizes are gathered upwards and places handed downwards. The preferred sizes ask the layout, or
 * else the graphic and the children, while Arrange turns a slot into a rectangle and a placement
 * and then descends. The slot must be set before Arrange, by PlaceByAnchors or by the parent's
 * layout. Measured sizes are kept for one pass of the WidgetSystem.
 */
namespace Lumenfall.Engine;

// There are no dirty flags to forget: whatever is shown is laid out afresh before each draw and each press, and never otherwise.
public sealed partial class Widget
{
    private WidgetSystem? system;
    /// <summary>
    /// Passes count from 1, so these zeroed entries are never taken for measured ones.
    /// </summary>
    private (long Pass, float Value) preferredWidth;
    private (long Pass, float Width, float Value) preferredHeight;

    /// <summary>The room that it was given in its parent's rectangle.</summary>
    internal Rect Slot { get; set; }

    private long Pass => (system ??= World.Shared<WidgetSystem>()).Pass;

    internal float PreferredWidth()
    {
        if (Width is { } width)
        {
            return width;
        }

        if (preferredWidth.Pass != Pass)
        {
            // The limits bind only a measured width, not a set one. Math.Clamp throws if the least
            // exceeds the most.
            preferredWidth = (Pass, Math.Clamp(Layout?.MeasureWidth() ?? ContentWidth(), MinSize.X, MaxSize.X));
        }

        return preferredWidth.Value;
    }

    internal float PreferredHeight(float width)
    {
        if (Height is { } height)
        {
            return height;
        }

        // The height depends on the width, so only the last width asked for is remembered.
        if (preferredHeight.Pass != Pass || preferredHeight.Width != width)
        {
            var content = Layout?.MeasureHeight(width) ?? ContentHeight(width);
            preferredHeight = (Pass, width, Math.Clamp(content, MinSize.Y, MaxSize.Y));
        }

        return preferredHeight.Value;
    }

    internal void PlaceByAnchors(Rect parent)
    {
        var width = WidthWithin(parent.Width);
        var height = IsStretched(Axis.Vertical)
            ? parent.Height * (AnchorMax.Y - AnchorMin.Y) - Margin.Size.Y
            : PreferredHeight(width);
        var size = Vector2.Max(new Vector2(width, height), Vector2.Zero);
        var region = Margin.Shrink(Rect.Between(parent.Min + parent.Size * AnchorMin, parent.Min + parent.Size * AnchorMax));
        // With both anchors at 0.5 in a parent from 0 to 200 and no margin, the region is the
        // point 100. A width of 40 and a pivot of 0.5 give 100 + (0 - 40) * 0.5 = 80, which puts
        // the pivot on the anchor.
        var min = region.Min + (region.Size - size) * Pivot;
        Slot = Rect.Between(min, min + size);
    }

    /// <summary>Takes up its slot and lays out everything below it.</summary>
    internal void Arrange(in Matrix3x2 parentPlacement, Vector2 offset)
    {
        var slot = StandIn?.Slot ?? Slot;
        var (scale, rotation) = (Node.LocalScale, Node.LocalRotation);
        var local = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (!rotation.IsIdentity && Canvas is not WorldCanvas)
        {
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        }

        local.Translation = offset + (StandIn is null ? slot.Min + slot.Size * Pivot : Vector2.Zero);
        Placement = local * (StandIn?.Placement ?? parentPlacement);
        Rect = Rect.Between(-slot.Size * Pivot, slot.Size * (Vector2.One - Pivot));

        if (Layout is { Enabled: true })
        {
            Layout.Arrange(Rect);
        }

        foreach (var child in new ShownWidgets(Node, includeFloating: true))
        {
            if (Layout is null || child.IsFloating)
            {
                child.PlaceByAnchors(Rect);
            }

            child.Arrange(Placement, child.Offset);
        }
    }

    /// <summary>
    /// A set or floating width may exceed the parent; one that fits its content is capped to the
    /// room left by the margin.
    /// </summary>
    private float WidthWithin(float parentWidth) =>
        IsStretched(Axis.Horizontal) ? parentWidth * (AnchorMax.X - AnchorMin.X) - Margin.Size.X
        : IsFloating || Width is not null ? PreferredWidth()
        : MathF.Min(PreferredWidth(), parentWidth - Margin.Size.X);

    private float ContentWidth()
    {
        var width = Graphic?.MeasureWidth() ?? 0;
        foreach (var child in new ShownWidgets(Node))
        {
            width = MathF.Max(width, child.PreferredWidth() + child.Margin.Size.X);
        }

        return width;
    }

    private float ContentHeight(float width)
    {
        var height = Graphic?.MeasureHeight(width) ?? 0;
        foreach (var child in new ShownWidgets(Node))
        {
            height = MathF.Max(height, child.PreferredHeight(child.WidthWithin(width)) + child.Margin.Size.Y);
        }

        return height;
    }
}
