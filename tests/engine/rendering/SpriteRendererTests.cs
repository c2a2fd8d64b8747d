/*
 * Checks which sprites a world paints and in what order, by painting it into a recorder that notes
 * each picture and its centre on the canvas. The recorder ignores text, blur and clips.
 */
using System.Numerics;

namespace Lumenfall.Engine.Tests;

public class SpriteRendererTests
{
    [Fact]
    public void SpritesInFrontOfTheCameraArePaintedInSortOrder()
    {
        using var host = new HeadlessHost();
        Node.Spawn("Camera", new Camera());
        // The sprite with the higher order is created first and stands farther away, so neither
        // creation nor distance can explain the expected order.
        Picture top = Show(order: 2, depth: 9), bottom = Show(order: 1, depth: 5);
        // Stands behind the camera, so it must be missing from the result despite its order.
        Show(order: 3, depth: -5);
        var painter = new ImageRecorder();

        host.World.Paint(painter);

        Assert.Equal([(bottom, Screen.CanvasSize / 2), (top, Screen.CanvasSize / 2)], painter.Images);
    }

    private static Picture Show(int order, float depth)
    {
        var sprite = new SpriteRenderer(new RenderTexture(10, 10)) { SortingOrder = order };
        Node.Spawn("Sprite", sprite).LocalPosition = new Vector3(0, 0, depth);
        return sprite.Picture;
    }

    private sealed class ImageRecorder : IPainter
    {
        public List<(Picture?, Vector2)> Images { get; } = [];

        public void DrawImage(Picture? picture, Rect rect, in Matrix3x2 placement, in ImageStyle style) =>
            Images.Add((picture, Vector2.Transform(rect.Center, placement)));

        public void DrawText(string text, Rect rect, in Matrix3x2 placement, in TextStyle style, float opacity) { }

        public void Blur(float size) { }

        public void PushClip(Rect canvasRect) { }

        public void PopClip() { }
    }
}
