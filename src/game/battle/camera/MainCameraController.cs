namespace Lumenfall.Battle;

/// <summary>Slides the hero up or down the picture as the bottom panels open and close.</summary>
public sealed class MainCameraController : Component
{
    private const float SlideTime = 1;

    private Tween? slide;

    private CameraFraming Framing => Node.Require<FollowCamera>().Framing;

    /// <param name="offsetY">From 0 at the top of the picture to 1 at its bottom.</param>
    public void SetCameraOffsetYTo(float offsetY)
    {
        slide?.Stop();
        slide = new Tween(this).Value(Framing.ScreenY, offsetY, SlideTime, y => Framing.ScreenY = y, Ease.Linear);
    }

    public void SetCameraDistance(float distance) => Framing.Distance = distance;
}
