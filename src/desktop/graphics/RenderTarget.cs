using Raylib_cs;

namespace Lumenfall.Desktop.Graphics;

/// <summary>A texture that can be drawn into, with a depth buffer. Its first row is the bottom of the picture.</summary>
internal sealed class RenderTarget : IDisposable
{
    public RenderTarget(PixelSize size)
    {
        Texture = new(size);
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint depth = Rlgl.LoadTextureDepth(size.Width, size.Height, useRenderBuffer: true);
        Rlgl.FramebufferAttach(
            framebuffer, Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        Surface = new(framebuffer, 0, 0, size);
    }

    public GpuTexture Texture { get; }

    public Surface Surface { get; }

    /// <summary>Keeps <paramref name="target"/> if it has the size, and replaces it otherwise.</summary>
    public static RenderTarget Ensure(ref RenderTarget? target, PixelSize size)
    {
        if (target?.Surface.Size == size) return target;
        target?.Dispose();
        return target = new(size);
    }

    public void Dispose()
    {
        // The depth buffer goes with its framebuffer.
        Rlgl.UnloadFramebuffer(Surface.Framebuffer);
        Texture.Dispose();
    }
}
