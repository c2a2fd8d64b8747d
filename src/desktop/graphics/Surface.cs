using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumenfall.Desktop.Graphics;

/// <summary>Where drawing goes: a rectangle of the window (framebuffer 0) or of a texture, from its bottom-left corner.</summary>
internal readonly partial record struct Surface(uint Framebuffer, int X, int Y, PixelSize Size)
{
    private const uint ReadBinding = 0x8CA8;
    private const uint DrawBinding = 0x8CA9;
    private const int ColourBuffer = 0x4000;

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(X, Y, Size.Width, Size.Height);
    }

    /// <summary>Binds the surface and clears it, depth included, to a premultiplied colour.</summary>
    public void Clear(Vector4 colour)
    {
        Bind();
        Rlgl.Scissor(X, Y, Size.Width, Size.Height);
        Rlgl.EnableScissorTest();
        var bytes = Vector4.Round(Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * byte.MaxValue);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
    }

    public void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Clear(default);
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Copies the pixels to a surface of the same size. Bind a surface again before drawing on.</summary>
    public void CopyTo(Surface other)
    {
        Rlgl.BindFramebuffer(ReadBinding, Framebuffer);
        Rlgl.BindFramebuffer(DrawBinding, other.Framebuffer);
        Blit(X, Y, X + Size.Width, Y + Size.Height, other.X, other.Y, other.X + Size.Width, other.Y + Size.Height, ColourBuffer);
    }

    // The binding declares this function without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(
        int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight, int toTop, int mask);
}
