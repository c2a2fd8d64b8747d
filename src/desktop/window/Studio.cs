using Lumenfall.Desktop.Graphics;
using Lumenfall.Desktop.Painting;
using Lumenfall.Desktop.Text;
using Raylib_cs;
using SkiaSharp;

namespace Lumenfall.Desktop;

/// <summary>
/// Photographs worlds through the real renderer, in a window that is never shown. A world is stepped by its own headless host
/// and drawn only when a picture is asked for. A process has one studio at a time, used from the thread that made it.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenHidden();
    private readonly SvgDrawings drawings = new();
    private readonly FrameRenderer renderer;
    private readonly RenderTarget film;

    /// <param name="size">The pictures are as large as fits this in the canvas's shape; by default, its own size.</param>
    public Studio(PixelSize? size = null)
    {
        renderer = new(Typesetter, drawings);
        film = new(Letterbox.Fit(Screen.CanvasSize, size ?? new((int)Screen.CanvasSize.X, (int)Screen.CanvasSize.Y)).Size);
    }

    /// <summary>The text measurer to give the worlds that are photographed.</summary>
    public Typesetter Typesetter { get; } = new();

    public unsafe SKBitmap Capture(World world)
    {
        renderer.Draw(world, film.Surface);
        film.Surface.Bind();
        var (width, height) = film.Surface.Size;
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        new ReadOnlySpan<byte>(pixels, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        Raylib.MemFree(pixels);
        return picture;
    }

    /// <summary>Writes a PNG file, and its folder if need be.</summary>
    public void Save(World world, string path)
    {
        using var picture = Capture(world);
        using var pixels = picture.PeekPixels();
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4)))
            throw new IOException($"The picture '{path}' could not be written.");
    }

    public void Dispose()
    {
        film.Dispose();
        renderer.Dispose();
        drawings.Dispose();
        Typesetter.Dispose();
        window.Dispose();
    }
}
