/*
 * Owns one texture on the card from construction to Dispose. The constructor only reserves
 * storage, whose contents are undefined until Write fills them.
 */
using Raylib_cs;

namespace Lumenfall.Desktop.Graphics;

/// <summary>Premultiplied RGBA pixels on the graphics card, sampled smoothly.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public GpuTexture(PixelSize size)
    {
        Size = size;
        Id = Rlgl.LoadTexture(null, size.Width, size.Height, Format, mipmapCount: 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        // Clamping keeps smooth sampling at one edge from mixing in the opposite edge.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }

    public PixelSize Size { get; }

    /// <summary>
    /// The upload reads width * height * 4 bytes from the span, so a 2 by 3 patch needs 24.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels) Rlgl.UpdateTexture(Id, x, y, width, height, Format, data);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
