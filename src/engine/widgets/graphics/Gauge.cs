namespace Lumenfall.Engine;

/// <summary>A progress bar: stretches a widget over a fraction of its parent's width.</summary>
public sealed class Gauge(Node bar) : Component
{
    public Node Bar => bar;

    /// <summary>From 0 to 1. Anything else is brought within that, a division of nothing by nothing included.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            bar.Widget.AnchorMax = new Vector2(field, 1);
            bar.SetActive(field > 0);
        }
    }

    protected internal override void OnAttach()
    {
        bar.Cover();
        Value = Value;
    }
}
