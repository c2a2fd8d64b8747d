namespace Lumenfall.Engine;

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
