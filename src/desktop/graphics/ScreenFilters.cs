namespace Lumenfall.Desktop.Graphics;

/// <summary>Passes over a whole picture: a colour matrix, coarse pixels and a blur.</summary>
internal sealed class ScreenFilters : IDisposable
{
    private const int BlurShrink = 4;

    private const string VertexSource = """
        layout(location = 0) in vec2 corner;
        out vec2 at;
        void main() { at = corner; gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0); }
        """;

    private readonly ShaderProgram recolour = new(VertexSource, """
        in vec2 at;
        uniform sampler2D picture;
        uniform mat4 matrix;
        out vec4 result;
        void main() { vec4 colour = texture(picture, at); result = vec4((matrix * colour).rgb, colour.a); }
        """);

    private readonly ShaderProgram coarsen = new(VertexSource, """
        in vec2 at;
        uniform sampler2D picture;
        uniform vec2 cell;
        out vec4 result;
        void main() { result = texture(picture, (floor(at / cell) + 0.5) * cell); }
        """);

    private readonly ShaderProgram smear = new(VertexSource, """
        in vec2 at;
        uniform sampler2D picture;
        uniform vec2 reach;
        out vec4 result;
        void main() {
            result = texture(picture, at) * 0.3
                + (texture(picture, at + reach * 0.5) + texture(picture, at - reach * 0.5)) * 0.23
                + (texture(picture, at + reach) + texture(picture, at - reach)) * 0.12;
        }
        """);

    private readonly VertexBuffer<Vector2> cover = new(VertexField.Float2);
    private RenderTarget? copy, across, blurred;

    public ScreenFilters() => cover.Upload([new(0, 0), new(2, 0), new(0, 2)]);

    /// <summary>Multiplies the colour of every pixel of the surface by the matrix.</summary>
    public void Recolour(Surface surface, Matrix4x4 matrix)
    {
        var source = Copy(surface);
        recolour.Use();
        recolour.Set("matrix", matrix);
        Pass(source, surface);
    }

    /// <summary>Gives each cell one colour. The cell's size is a share of the surface's width and height.</summary>
    public void Coarsen(Surface surface, Vector2 cell)
    {
        var source = Copy(surface);
        coarsen.Use();
        coarsen.Set("cell", cell);
        Pass(source, surface);
    }

    /// <summary>Blurs by way of a small copy. The radius is a share of the surface's width and height.</summary>
    public void Blur(Surface surface, Vector2 radius)
    {
        var picture = Copy(surface);
        var size = new PixelSize(picture.Size.Width / BlurShrink + 1, picture.Size.Height / BlurShrink + 1);
        var (first, second) = (RenderTarget.Ensure(ref across, size), RenderTarget.Ensure(ref blurred, size));
        smear.Use();

        // A narrow round fills the gaps that a wide one leaves between its samples.
        foreach (var reach in (ReadOnlySpan<Vector2>)[radius / 3, radius])
        {
            smear.Set("reach", reach with { Y = 0 });
            Pass(picture, first.Surface);
            smear.Set("reach", reach with { X = 0 });
            Pass(first.Texture, second.Surface);
            picture = second.Texture;
        }

        recolour.Use();
        recolour.Set("matrix", Matrix4x4.Identity);
        Pass(picture, surface);
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable?[])[recolour, coarsen, smear, cover, copy, across, blurred]) owned?.Dispose();
    }

    private GpuTexture Copy(Surface surface)
    {
        var target = RenderTarget.Ensure(ref copy, surface.Size);
        surface.CopyTo(target.Surface);
        return target.Texture;
    }

    private void Pass(GpuTexture source, Surface target)
    {
        target.Bind();
        Rlgl.DisableColorBlend();
        Rlgl.EnableTexture(source.Id);
        cover.Draw();
        Rlgl.EnableColorBlend();
    }
}
