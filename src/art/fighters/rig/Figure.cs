namespace Lumenfall.Art.Fighters;

/// <summary>A finished figure of jointed rigid parts, parents first. Immutable, so every copy shares its meshes.</summary>
internal sealed class Figure(IReadOnlyList<Figure.Part> parts)
{
    public sealed record Part(Joint Joint, Joint Parent, Vector3 Pivot, Mesh Mesh);

    /// <summary>A fresh, detached copy; its top node is <see cref="Joint.Body"/>.</summary>
    public Node Build()
    {
        var body = new Node(nameof(Joint.Body));
        var placed = new Dictionary<Joint, (Node Node, Vector3 Pivot)> { [Joint.Body] = (body, Vector3.Zero) };
        foreach (var part in parts)
        {
            var parent = placed[part.Parent];
            var renderer = part.Mesh.Vertices.IsEmpty ? null : new MeshRenderer(part.Mesh);
            var node = new Node(part.Joint.ToString(), renderer).At(part.Pivot - parent.Pivot);
            parent.Node.With(node);
            placed[part.Joint] = (node, part.Pivot);
        }

        return body;
    }

    /// <summary>The same figure in shades of one colour, shining a little.</summary>
    public Figure AsSpirit(Color dark, Color light) => new(
    [
        .. parts.Select(part => part with
        {
            Mesh = new Mesh(part.Mesh.Vertices.ToArray().Select(corner => corner with
            {
                Color = corner.Color == Paint.Ink ? Paint.Ink : Color.Lerp(dark, light, corner.Color.G),
                Glow = MathF.Max(corner.Glow, 0.4f),
            })),
        }),
    ]);
}
