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
            using var image = Decode(bitmap);
            using var white = new SKPaint { Color = SKColors.White };
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            if (image is not null) canvas.DrawImage(image, new SKRect(0, 0, key.A, key.B), smooth, white);
        }
    });

    /// <summary>The file's pixels, kept as its format says. Alpha alone takes the paint's white.</summary>
    private static SKImage? Decode(Bitmap bitmap)
    {
        using var data = SKData.CreateCopy(bitmap.Encoded.Span);
        using var codec = SKCodec.Create(data);
        using var decoded = codec is null ? null : SKBitmap.Decode(codec);
        if (decoded is null) return null;

        var (colorType, alphaType) = bitmap.Format switch
        {
            TextureFormat.RGB24 => (SKColorType.Rgb888x, SKAlphaType.Opaque),
            TextureFormat.Alpha8 => (SKColorType.Alpha8, SKAlphaType.Premul),
            _ => (SKColorType.Rgba8888, SKAlphaType.Premul),
        };
        using var kept = new SKBitmap(decoded.Width, decoded.Height, colorType, alphaType);
        using var pixels = decoded.PeekPixels();
        if (bitmap.Format == TextureFormat.RGB24) Unpremultiply(decoded, kept);
        else if (!pixels.ReadPixels(kept.Info, kept.GetPixels(), kept.RowBytes)) return null;
        return SKImage.FromBitmap(kept);
    }

    // The colours of an image without its alpha are the image's own, not those left after its alpha has been applied.
    private static void Unpremultiply(SKBitmap decoded, SKBitmap opaque)
    {
        for (var y = 0; y < decoded.Height; y++)
        {
            for (var x = 0; x < decoded.Width; x++) opaque.SetPixel(x, y, decoded.GetPixel(x, y).WithAlpha(byte.MaxValue));
        }
    }
}
