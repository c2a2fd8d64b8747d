namespace Lumenfall.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Color">Multiplied by the material's tint.</param>
/// <param name="Glow">0 for a surface that the lights shade, 1 for one that shows its full colour regardless.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow);

/// <summary>Coloured triangles, counter-clockwise from the front. Immutable, so freely shared.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;

    public Mesh(IEnumerable<Vertex> corners)
    {
        vertices = [.. corners];
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Center = (min + max) / 2;
        Radius = Vector3.Distance(min, max) / 2;
    }

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>The centre of a sphere that holds the mesh.</summary>
    public Vector3 Center { get; }

    public float Radius { get; }
}
