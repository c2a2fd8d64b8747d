namespace Lumenfall.Engine;

/// <summary>
/// The root of a tree of widgets, as large as the screen. Inside another canvas it is laid out like any widget, but drawn on its
/// own layer.
/// </summary>
public class Canvas(DrawLayer layer = DrawLayer.Hud) : Component
{
    public DrawLayer Layer
    {
        get;
        set
        {
            if (IsActiveAndEnabled)
            {
                Peers(field).Remove(this);
                Peers(value).Add(this);
            }

            field = value;
        }
    } = layer;

    /// <summary>Within its layer a lower order is painted first, under the rest; equal orders keep their arrival.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The size in units that the screen has for the widgets of this canvas.</summary>
    public Vector2 ReferenceResolution { get; set; } = Screen.CanvasSize;

    internal bool IsOnScreen { get; private protected set; } = true;

    internal virtual void LayOut()
    {
        if (Node.Parent?.GetInParents<Canvas>() is null)
        {
            var widget = Node.Widget;
            widget.Slot = Rect.Between(Vector2.Zero, ReferenceResolution);
            widget.Arrange(Matrix3x2.CreateScale(Screen.CanvasSize / ReferenceResolution), widget.Offset);
        }
    }

    protected internal override void OnAttach() => Node.Widget.Canvas = this;

    protected internal override void OnEnable()
    {
        World.Shared<PointerSystem>();
        Peers(Layer).Add(this);
    }

    protected internal override void OnDisable() => Peers(Layer).Remove(this);

    private ActiveList<Canvas> Peers(DrawLayer layer) => World.Shared<WidgetSystem>().Layers[(int)layer];
}
