namespace Lumenfall.Engine;

/// <summary>The order in which canvases are drawn. The pointer meets them in reverse.</summary>
public enum DrawLayer
{
    World,
    Hud,
    Popup,
    Tutorial,
    Topmost,
    Transition,
    Sheet,
}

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

/// <summary>
/// A canvas that stands where its node is in the 3D world, such as a gauge over a fighter's head. It is as large as its widget,
/// keeps that size at any distance, lies under the HUD and is never hit.
/// </summary>
public sealed class WorldCanvas() : Canvas(DrawLayer.World)
{
    private const float OffScreenAllowance = 200;

    internal override void LayOut()
    {
        var point = Camera.Main?.ToCanvas(Node.Position) ?? Vector2.NaN;
        IsOnScreen = new Insets(-OffScreenAllowance).Shrink(WidgetSystem.WholeScreen).Contains(point);
        if (IsOnScreen)
        {
            var widget = Node.Widget;
            widget.PlaceByAnchors(WidgetSystem.WholeScreen with { Height = 0, X = -Screen.CanvasSize.X / 2 });
            widget.Arrange(Matrix3x2.Identity, point);
        }
    }
}
