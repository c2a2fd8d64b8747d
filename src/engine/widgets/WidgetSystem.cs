/*
 * Holds the enabled canvases in one list per draw layer; each canvas adds and removes itself. Step
 * lays them out, Paint draws them from the lowest layer up, and HitTest searches from the highest
 * layer down. Painting and hit-testing both walk the widget tree using the rectangles and
 * placements of the last layout, so a layout must come first if anything has changed.
 */
namespace Lumenfall.Engine;

/// <summary>Lays out, paints and hit-tests the shown canvases.</summary>
internal sealed class WidgetSystem : IFrameSystem, IOverlay
{
    /// <summary>How far an outline or a glow may reach beyond a widget that is itself out of sight.</summary>
    private const float Overhang = 16;

    public static Rect WholeScreen => Rect.Between(Vector2.Zero, Screen.CanvasSize);

    public ActiveList<Canvas>[] Layers { get; } = [.. Enum.GetValues<DrawLayer>().Select(_ => new ActiveList<Canvas>())];

    /// <summary>Counts the layouts, so that a widget is measured once in each.</summary>
    public long Pass { get; private set; } = 1;

    public FramePhase Phase => FramePhase.Layout;

    public void Step(World world)
    {
        // Raised before any canvas is laid out, so that sizes cached in the previous pass no
        // longer count.
        Pass++;
        foreach (var layer in Layers)
        {
            foreach (var canvas in layer)
            {
                canvas.LayOut();
            }
        }
    }

    public void Paint(IPainter painter)
    {
        foreach (var layer in Layers)
        {
            // One pass for each order that is present, lowest first; nearly always there is only one.
            for (int? order = LowestOrderAbove(layer, long.MinValue); order is { } current;)
            {
                foreach (var canvas in layer)
                {
                    if (canvas.SortingOrder == current && canvas.IsOnScreen)
                    {
                        Paint(canvas.Node.Widget, painter, 1, WholeScreen);
                    }
                }

                order = LowestOrderAbove(layer, current);
            }
        }
    }

    /// <summary>
    /// The floor is a long so that the first call can start below every int, int.MinValue included.
    /// Orders 5, 0 and 5 yield 0, then 5, then null, which ends the loop in Paint.
    /// </summary>
    private static int? LowestOrderAbove(ActiveList<Canvas> layer, long floor)
    {
        int? lowest = null;
        foreach (var canvas in layer)
        {
            var order = canvas.SortingOrder;
            if (order > floor && (lowest is null || order < lowest)) lowest = order;
        }

        return lowest;
    }

    /// <summary>The front-most widget that takes the pointer at a point, as last laid out.</summary>
    public Widget? HitTest(Vector2 point)
    {
        Widget? hit = null;
        for (var layer = Layers.Length - 1; hit is null && layer > (int)DrawLayer.World; layer--)
        {
            foreach (var canvas in Layers[layer])
            {
                hit = HitTest(canvas.Node.Widget, point) ?? hit;
            }
        }

        return hit;
    }

    private static void Paint(Widget widget, IPainter painter, float opacity, Rect visible)
    {
        opacity *= Math.Clamp(widget.Opacity * widget.AnimatedOpacity, 0, 1);
        if (opacity <= 0)
        {
            return;
        }

        // The negative inset grows the box by the overhang. A widget out of sight skips only its
        // own graphic, since its children may lie outside its bounds.
        if (widget.Graphic is { Enabled: true } graphic
            && !new Insets(-Overhang).Shrink(widget.Bounds).Intersect(visible).IsEmpty)
        {
            graphic.Paint(painter, widget, opacity);
        }

        if (widget.ClipsChildren)
        {
            visible = visible.Intersect(widget.Bounds);
            // Returning before the clip is pushed keeps pushes and pops in balance.
            if (visible.IsEmpty)
            {
                return;
            }

            painter.PushClip(visible);
        }

        foreach (var child in new ShownWidgets(widget.Node, includeFloating: true))
        {
            // An enabled nested canvas is painted from its own layer's list, so it would be drawn
            // twice if it were entered here.
            if (child.Canvas is not { Enabled: true })
            {
                Paint(child, painter, opacity, visible);
            }
        }

        if (widget.ClipsChildren)
        {
            painter.PopClip();
        }
    }

    private static Widget? HitTest(Widget widget, Vector2 point)
    {
        if (widget.IgnoresPointer || (widget.ClipsChildren && !widget.Contains(point)))
        {
            return null;
        }

        var children = widget.Node.Children;
        // Children go before their parent and the last child first, the reverse of the painting
        // order.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is { IsActiveSelf: true, Widget: { Canvas: not { Enabled: true } } child }
                && HitTest(child, point) is { } hit)
            {
                return hit;
            }
        }

        var takesPointer = widget.BlocksPointer || widget.Node.Get<Control>() is { Enabled: true };
        // Null lets the search go on to whatever lies behind this widget.
        return takesPointer && widget.Contains(point) ? widget : null;
    }
}
