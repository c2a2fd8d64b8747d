namespace Lumenfall.Art.Fighters;

/// <summary>The soft dark patch that sets a figure on the ground.</summary>
internal static class BlobShadow
{
    private const float Lift = 0.06f;
    private static readonly Color Shade = Paint.Ink.WithAlpha(0.34f);

    private static readonly Mesh Disc =
        MeshBuilder.Make(mesh => mesh.Lathe(10, 360, (1, 0, Shade.WithAlpha(0)), (0.72f, 0, Shade), (0, 0, Shade)));

    /// <param name="radius">Across the figure.</param>
    /// <param name="stretch">The length from nose to tail as a multiple of the width.</param>
    public static Node Build(float radius, float stretch = 1) =>
        new Node(nameof(Joint.Shadow), new MeshRenderer(Disc, Material.Translucent)).At(0, Lift, 0)
            .Scaled(radius, 1, radius * stretch);
}
