using System.Runtime.InteropServices;
using Lumenfall.Desktop.Graphics;

namespace Lumenfall.Desktop.Painting;

/// <summary>A corner on the surface, in pixels with y up. The colour is premultiplied; grey is 0 or 1.</summary>
internal readonly record struct FlatVertex(Vector2 Position, Vector2 Coordinate, uint Colour, float Grey);

/// <summary>Collects flat triangles and draws them together for as long as they share a texture.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 coordinate;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in float grey;
        uniform vec2 size;
        out vec2 at;
        flat out vec4 tint;
        flat out float greyness;
        void main() {
            at = coordinate;
            tint = colour;
            greyness = grey;
            gl_Position = vec4(position / size * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private readonly ShaderProgram textured = new(VertexSource, """
        in vec2 at;
        flat in vec4 tint;
        flat in float greyness;
        uniform sampler2D picture;
        out vec4 result;
        void main() {
            vec4 colour = texture(picture, at) * tint;
            result = vec4(mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.299, 0.587, 0.114))), greyness), colour.a);
        }
        """);

    // Dimmers cover the screen, and a software renderer fills them much faster when it has no texture to read.
    private readonly ShaderProgram solid = new(VertexSource, """
        flat in vec4 tint;
        out vec4 result;
        void main() { result = tint; }
        """);

    private readonly VertexBuffer<FlatVertex> buffer =
        new(VertexField.Float2, VertexField.Float2, VertexField.Bytes, VertexField.Float1);

    private readonly List<FlatVertex> vertices = [];
    private GpuTexture? texture;

    /// <summary>The size of the surface being drawn on.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Adds a convex polygon; without a texture it is filled with its colour.</summary>
    public void Add(GpuTexture? picture, params ReadOnlySpan<FlatVertex> corners)
    {
        if (picture != texture) Flush();
        texture = picture;
        for (int i = 2; i < corners.Length; i++) vertices.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    public void Flush()
    {
        if (vertices.Count == 0) return;
        var program = texture is null ? solid : textured;
        program.Use();
        program.Set("size", Size);
        Rlgl.EnableTexture(texture?.Id ?? 0);
        buffer.Upload(CollectionsMarshal.AsSpan(vertices));
        buffer.Draw();
        vertices.Clear();
    }

    public void Dispose()
    {
        textured.Dispose();
        solid.Dispose();
        buffer.Dispose();
    }
}
