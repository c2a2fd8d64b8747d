using Lumenfall.Desktop.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Lumenfall.Desktop.Painting;

/// <summary>Puts sprites and bitmaps into the atlas at the size at which they are shown.</summary>
internal sealed class PictureStamps(Atlas atlas) : IDisposable
{
    private const int LargestExactSide = 160;
    private const int LargestSide = 1400;
    private const int StepsPerDoubling = 6;

    private readonly Companions<Sprite, SKSvg> drawings = new(Parse);

    /// <summary>The parser takes long over its first picture, so it is given one while the window opens.</summary>
    public static void WarmUp() => Parse(new("warm-up", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
          <g transform="scale(2)"><path d="M0 0h4q1 1 0 4z" fill="url(#a)" stroke="#000"/><rect width="1" height="1"/></g>
        </svg>
        """)).Dispose();

    public AtlasEntry Stamp(Picture picture, Vector2 pixels)
    {
        var key = new AtlasKey(picture, 0, Side(pixels.X), Side(pixels.Y));
        return atlas.Find(key) ?? Add(key, picture);
    }

    public void Sweep() => drawings.Sweep();

    public void Dispose() => drawings.Dispose();

    // Large pictures come in steps of size, so that one that grows does not flood the atlas.
    private static int Side(float pixels) => pixels <= LargestExactSide
        ? Math.Max(1, (int)MathF.Round(pixels))
        : (int)Math.Min(LargestSide, MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * StepsPerDoubling) / StepsPerDoubling));

    private static SKSvg Parse(Sprite sprite)
    {
        var drawing = new SKSvg();
        try
        {
            drawing.FromSvg(sprite.Svg);
        }
        catch (System.Xml.XmlException error)
        {
            throw new FormatException($"The sprite \"{sprite.Name}\" is not well-formed: {error.Message}", error);
        }

        return drawing;
    }

    private AtlasEntry Add(AtlasKey key, Picture picture) => atlas.Add(key, new(0, 0, key.A, key.B), canvas =>
    {
        if (picture is Sprite sprite && drawings[sprite].Picture is { } drawing)
        {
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
