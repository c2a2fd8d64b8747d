namespace Lumenfall.Engine;

/// <summary>
/// A widget that is moved under another parent for a while, to be drawn and hit there. It stays where it was on the screen, out
/// of any scroll view's clip, and an empty stand-in keeps its neighbours from closing the gap.
/// </summary>
public sealed class Lift
{
    private readonly Widget widget;
    private readonly Node standIn;

    public Lift(Node node, Node newParent)
    {
        var parent = node.Parent ?? throw new ArgumentException($"\"{node}\" is not inside a canvas.", nameof(node));
        widget = node.Widget;
        widget.World.PrepareDraw();
        standIn = new Node("StandIn", new Widget
        {
            AnchorMin = widget.AnchorMin,
            AnchorMax = widget.AnchorMax,
            Pivot = widget.Pivot,
            Width = widget.Rect.Width,
            Height = widget.Rect.Height,
            Margin = widget.Margin,
            Flex = widget.Flex,
            IsFloating = widget.IsFloating,
            Slot = widget.Slot,
        });
        standIn.SetParent(parent);
        standIn.SetSiblingIndex(node.SiblingIndex);
        widget.StandIn = standIn.Widget;
        node.SetParent(newParent);
    }

    /// <summary>Whether both the widget and the place that it came from are still shown.</summary>
    public bool IsShown => widget.Node.IsActive && standIn.IsActive;

    /// <summary>Puts the widget back among its siblings. Calling it again does nothing.</summary>
    public void Drop()
    {
        if (widget.StandIn != standIn.Widget)
        {
            return;
        }

        widget.StandIn = null;
        if (standIn is { IsDestroyed: false, Parent: { } parent })
        {
            widget.Node.SetParent(parent);
            widget.Node.SetSiblingIndex(standIn.SiblingIndex);
            standIn.Destroy();
        }
        else
        {
            widget.Node.Destroy();
        }
    }
}
