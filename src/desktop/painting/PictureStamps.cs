using SkiaSharp;

namespace Lumenfall.Desktop.Painting;

/// <summary>Puts sprites and bitmaps into the atlas at the size at which they are shown.</summary>
internal sealed class PictureStamps(Atlas atlas, SvgDrawings drawings)
{
    private const int LargestExactSide = 160;
    private const int LargestSide = 1400;
    private const int StepsPerDoubling = 6;

    public AtlasEntry Stamp(Picture picture, Vector2 pixels)
    {
        var key = new AtlasKey(picture, 0, Side(pixels.X), Side(pixels.Y));
        return atlas.Find(key) ?? Add(key, picture);
    }

    // Large pictures come in steps of size, so that one that grows does not flood the atlas.
    private static int Side(float pixels) => pixels <= LargestExactSide
        ? Math.Max(1, (int)MathF.Round(pixels))
        : (int)Math.Min(LargestSide, MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * StepsPerDoubling) / StepsPerDoubling));

    private AtlasEntry Add(AtlasKey key, Picture picture) => atlas.Add(key, new(0, 0, key.A, key.B), canvas =>
    {
        if (picture is Sprite sprite)
        {
            var drawing = drawings.Of(sprite);
            canvas.Scale(key.A / drawing.CullRect.Width, key.B / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
        else if (picture is Bitmap { Encoded.IsEmpty: false } bitmap)
        {
            using var image = SKImage.FromEncodedData(bitmap.Encoded.Span);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            if (image is not null) canvas.DrawImage(image, new SKRect(0, 0, key.A, key.B), smooth);
        }
    });
}
