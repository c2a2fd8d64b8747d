using System.Runtime.InteropServices;
using Lumenfall.Desktop.Graphics;
using SkiaSharp;

namespace Lumenfall.Desktop.Painting;

/// <summary>What was rasterised: a glyph of a face, or a sprite, with the two numbers that fix its size.</summary>
internal readonly record struct AtlasKey(object Source, int Glyph, int A, int B);

/// <summary>A picture in the atlas. Its bounds are in its own pixels, y down; its coordinates start at its bottom left.</summary>
internal sealed record AtlasEntry(AtlasPage Page, SKRectI Bounds, Rect Coordinates);

/// <summary>One texture of the atlas.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    public GpuTexture Texture { get; } = new(new(Side, Side));

    public ShelfPacker Packer { get; } = new(Side);

    public long LastUsed { get; set; }
}

/// <summary>Glyphs and icons, each drawn once by Skia. When every page is full, the one used longest ago is emptied.</summary>
/// <param name="beforeEviction">Draws whatever still waits to be drawn from the pages as they are.</param>
internal sealed class Atlas(Action beforeEviction) : IDisposable
{
    private const int MostPages = 4;

    // Smooth sampling reads one pixel beyond a picture; that pixel repeats its edge.
    private const int Border = 1;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<AtlasKey, AtlasEntry> entries = [];
    private long clock;

    public AtlasEntry? Find(in AtlasKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return null;
        entry.Page.LastUsed = ++clock;
        return entry;
    }

    /// <summary>Keeps what <paramref name="draw"/> puts within <paramref name="bounds"/>.</summary>
    public AtlasEntry Add(in AtlasKey key, SKRectI bounds, Action<SKCanvas> draw)
    {
        int width = bounds.Width + 2 * Border, height = bounds.Height + 2 * Border;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Border - bounds.Left, Border - bounds.Top);
            draw(canvas);
        }

        RepeatEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width);
        var (page, x, y) = Place(width, height);
        page.Texture.Write(x, y, width, height, bitmap.GetPixelSpan());
        page.LastUsed = ++clock;

        const float Texel = 1f / AtlasPage.Side;
        var corner = new Vector2(x + Border, y + height - Border) * Texel;
        var coordinates = new Rect(corner.X, corner.Y, bounds.Width * Texel, -bounds.Height * Texel);
        return entries[key] = new(page, bounds, coordinates);
    }

    public void Dispose() => pages.ForEach(page => page.Texture.Dispose());

    private static void RepeatEdges(Span<uint> pixels, int width)
    {
        for (int row = 0; row < pixels.Length; row += width)
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }

    private (AtlasPage Page, int X, int Y) Place(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Packer.Place(width, height) is var (x, y)) return (page, x, y);
        }

        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), AtlasPage.Side);
        if (pages.Count < MostPages) pages.Add(new());
        else Evict(pages.OrderBy(page => page.LastUsed).First());
        return Place(width, height);
    }

    private void Evict(AtlasPage page)
    {
        beforeEviction();
        page.Packer.Clear();
        foreach (var (key, entry) in entries)
        {
            if (entry.Page == page) entries.Remove(key);
        }
    }
}
