namespace Lumenfall.Engine;

/// <summary>Sizes and places widgets from within a nested expression.</summary>
public static class WidgetBuilding
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, which it gets on first use.</summary>
        public Widget Widget => node.KnownWidget ??= node.GetOrAdd<Widget>();

        public Node Size(float side) => node.Size(side, side);

        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Width(float? width) => node.Change(widget => widget.Width = width);

        public Node Height(float? height) => node.Change(widget => widget.Height = height);

        public Node MinSize(float width, float height = 0) => node.Change(widget => widget.MinSize = new(width, height));

        public Node MaxSize(float width, float height = float.PositiveInfinity) =>
            node.Change(widget => widget.MaxSize = new(width, height));

        public Node Margin(Insets margin) => node.Change(widget => widget.Margin = margin);

        public Node Offset(float x, float y) => node.At(x, y, 0);

        public Node Pivot(Vector2 pivot) => node.Change(widget => widget.Pivot = pivot);

        /// <summary>Takes all of the parent; along a row or column, a share of the spare room.</summary>
        public Node Fill(float share = 1) => node.FillWidth(share).FillHeight(share);

        public Node FillWidth(float share = 1) => node.Stretch(Axis.Horizontal, share);

        public Node FillHeight(float share = 1) => node.Stretch(Axis.Vertical, share);

        /// <summary>Floats with one of its corners, edges or its centre on the parent's, moved by an offset (y up).</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0) => node.Offset(x, y).Change(widget =>
        {
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.IsFloating = true;
        });

        /// <summary>Floats over the whole of the parent, less a margin.</summary>
        public Node Cover(Insets margin = default) => node.Pin(Anchor.Center).Fill().Margin(margin);

        public Node Faded(float opacity) => node.Change(widget => widget.Opacity = opacity);

        public Node Clipped() => node.Change(widget => widget.ClipsChildren = true);

        public Node Blocking() => node.Change(widget => widget.BlocksPointer = true);

        public Node PassThrough() => node.Change(widget => widget.IgnoresPointer = true);

        /// <summary>Keeps one of the node's components from the middle of a nested expression.</summary>
        public Node Keep<T>(out T component) where T : class
        {
            component = node.Require<T>();
            return node;
        }

        private Node Stretch(Axis axis, float share) => node.Change(widget =>
        {
            widget.AnchorMin = widget.AnchorMin.WithElement((int)axis, 0);
            widget.AnchorMax = widget.AnchorMax.WithElement((int)axis, 1);
            widget.Flex = share;
        });

        private Node Change(Action<Widget> change)
        {
            change(node.Widget);
            return node;
        }
    }
}

public sealed partial class Node
{
    /// <summary>Spares layout a search of the components at every visit.</summary>
    internal Widget? KnownWidget { get; set; }
}
