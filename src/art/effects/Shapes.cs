/*
 * Builds each effect mesh once and shares it, so that Strokes and EffectLooks only pick one and
 * set its size and tint. Vertices are white or a darker shade of it, and their alpha decides where
 * a shape fades. Static initialisers run from top to bottom, so the three colours must stay above
 * the meshes, and Star and Streak above Sigil and Dial, which copy them in.
 */
using Lumenfall.Engine;

namespace Lumenfall.Art.Effects;

/// <summary>The white meshes, about a unit in size, that effects tint and throw about. Flat ones face up.</summary>
internal static class Shapes
{
    private static readonly Color Solid = Color.White;
    private static readonly Color Faint = Color.White.WithAlpha(0.3f);
    private static readonly Color Gone = Color.White.WithAlpha(0);

    public static Mesh Glow { get; } = MeshBuilder.Make(mesh => mesh.Band(Solid, Gone, 0, 1, 12));

    /// <summary>
    /// The outer edge lies at exactly 1, so the size that Wave passes is the ring's radius.
    /// </summary>
    public static Mesh Ring { get; } =
        MeshBuilder.Make(mesh => mesh.Band(Gone, Solid, 0.72f, 0.95f, 24).Band(Solid, Solid, 0.95f, 1, 24));

    public static Mesh Star { get; } = MeshBuilder.Make(mesh => mesh.Around(4, ray =>
        ray.Quad(Solid, Vector3.Zero, new(-0.17f, 0, 0.17f), Vector3.UnitZ, new(0.17f, 0, 0.17f))));

    public static Mesh Cross { get; } = MeshBuilder.Make(mesh => mesh.Around(4, arm =>
        arm.Quad(Solid, new(0.3f, 0, 0), new(-0.3f, 0, 0), new(-0.3f, 0, 1), new(0.3f, 0, 1))));

    public static Mesh Chevron { get; } = MeshBuilder.Make(mesh => mesh.BothSides(half =>
        half.Quad(Solid, new(0, 0, -0.7f), new(0, 0, -0.1f), new(0.8f, 0, 0.6f), new(0.8f, 0, 0))));

    /// <summary>A long thin diamond along z: a spark in flight, or a cut.</summary>
    public static Mesh Streak { get; } =
        MeshBuilder.Make(mesh => mesh.Turn(90, 0, 0).Lathe(Solid, 3, (0, -1), (0.09f, 0.3f), (0, 1)));

    public static Mesh Ball { get; } = MeshBuilder.Make(mesh => mesh.Glowing(0.55f).Sphere(Solid, 1, 6, 4));

    public static Mesh Chunk { get; } = MeshBuilder.Make(mesh => mesh.Sphere(Solid, 1, 4, 2));

    public static Mesh Spike { get; } = MeshBuilder.Make(mesh => mesh.Glowing(0.5f).Turn(18, 0, 0)
        .Lathe(4, 360, (0.2f, -0.1f, Solid.Darker(0.25f)), (0.26f, 0.3f, Solid.Darker(0.1f)), (0, 1.3f, Solid)));

    public static Mesh Pillar { get; } =
        MeshBuilder.Make(mesh => mesh.Lathe(10, 360, (1, 0, Solid), (0.9f, 1.2f, Faint), (0.8f, 4, Gone)));

    /// <summary>
    /// Size scales the height too: at 0.22, as in LightJudgementEffect, the 28 units become about
    /// 6.2.
    /// </summary>
    public static Mesh Beam { get; } =
        MeshBuilder.Make(mesh => mesh.Lathe(6, 360, (1, 0, Solid), (0.8f, 12, Solid), (0.6f, 28, Gone)));

    public static Mesh Bubble { get; } =
        MeshBuilder.Make(mesh => mesh.Band(Solid.WithAlpha(0.08f), Faint, 0, 0.85f, 18).Band(Faint, Solid, 0.85f, 1, 18));

    /// <summary>A flat crescent ahead of the origin, full in the middle and fine at both tips.</summary>
    public static Mesh Crescent { get; } = MeshBuilder.Make(mesh =>
    {
        // Each step adds two triangles between the inner and outer edge; at the tips the edges
        // meet, so one of the two has no area there.
        const int Steps = 12;
        for (var i = 0; i < Steps; i++)
        {
            mesh.Triangle(Edge(i, true), Edge(i, false), Edge(i + 1, false))
                .Triangle(Edge(i, true), Edge(i + 1, false), Edge(i + 1, true));
        }

        static (Vector3, Color) Edge(int step, bool isInner)
        {
            // Steps 0, 6 and 12 give -81, 0 and 81 degrees, measured from straight ahead along z.
            var (sin, cos) = float.SinCosPi(((float)step / Steps - 0.5f) * 0.9f);
            // The inner edge is at 1 on both tips and at 1 - 0.42 = 0.58 in the middle, which
            // makes the crescent's thickness.
            var radius = isInner ? 1 - 0.42f * float.SinPi((float)step / Steps) : 1;
            return (new Vector3(sin, 0, cos) * radius, isInner ? Faint : Solid);
        }
    });

    /// <summary>Cracks that run out from the middle.</summary>
    public static Mesh Cracks { get; } = MeshBuilder.Make(mesh => mesh.Around(7, crack => crack
        .Triangle(Solid, new(0.09f, 0, 0.05f), new(-0.07f, 0, 0.05f), new(0.12f, 0, 0.6f))
        .Triangle(Solid, new(0.13f, 0, 0.48f), new(0.06f, 0, 0.45f), new(-0.03f, 0, 1))));

    /// <summary>A magic circle: two rings, a band of marks and a wreath of petals.</summary>
    public static Mesh Sigil { get; } = MeshBuilder.Make(mesh => mesh
        .Band(Solid, Solid, 0.95f, 1, 24).Band(Solid, Solid, 0.72f, 0.75f, 24)
        .Around(12, mark => mark.At(0, 0, 0.85f).Scale(0.07f).Add(Star))
        .Around(6, petal => petal.At(0, 0, 0.36f).Band(Solid, Solid, 0.335f, 0.36f, 8, 240)));

    /// <summary>A dial with hour marks and two hands.</summary>
    public static Mesh Dial { get; } = MeshBuilder.Make(mesh =>
    {
        // Streak reaches from -1 to 1 along z, so a mark scaled by 0.11 at 0.78 runs from 0.67 to
        // 0.89, just inside the rim at 0.92.
        mesh.Band(Solid, Solid, 0.92f, 1, 24).Around(12, hour => hour.At(0, 0, 0.78f).Scale(0.4f, 1, 0.11f).Add(Streak));
        // At, Turn and Scale return a new frame and leave mesh's own unchanged, so both hands are
        // placed from the dial's middle. This one runs from -0.08 to 0.68, the next from -0.06 to
        // 0.46.
        mesh.At(0, 0, 0.3f).Scale(0.6f, 1, 0.38f).Add(Streak);
        mesh.Turn(0, 110, 0).At(0, 0, 0.2f).Scale(0.7f, 1, 0.26f).Add(Streak);
    });

    public static Mesh Sights { get; } = MeshBuilder.Make(mesh => mesh.Band(Solid, Solid, 0.72f, 0.82f)
        .Around(4, tick => tick.Triangle(Solid, new(0, 0, 0.4f), new(-0.14f, 0, 1.1f), new(0.14f, 0, 1.1f))));

    /// <summary>Ribbons that widen as they wind upwards.</summary>
    public static Mesh Funnel { get; } = MeshBuilder.Make(mesh =>
    {
        for (var coil = 0; coil < 6; coil++)
        {
            // The radius grows faster with each coil, from 0.15 at the bottom to 0.9 for the last.
            // Coils are 0.3 high and 0.3 apart, so one begins at the height where the one before
            // it ends.
            var (radius, y) = (0.15f + coil * coil * 0.018f + coil * 0.06f, coil * 0.3f);
            // Each ribbon covers 270 degrees and starts 130 further round, so the gaps do not line
            // up.
            mesh.Turn(6, coil * 130, 0).Lathe(8, 270, (radius, y, Gone), (radius + 0.12f, y + 0.3f, Solid));
        }
    });

    /// <summary>A sword that points down at the origin.</summary>
    public static Mesh Sword { get; } = MeshBuilder.Make(mesh => mesh.Glowing(0.7f)
        .Slab(Solid, 0.02f, 0.05f, (0, 0), (0.12f, 0.2f), (0.1f, 1), (-0.1f, 1), (-0.12f, 0.2f))
        .At(0, 1.03f, 0).Box(Solid, 0.5f, 0.08f, 0.08f).Cylinder(Solid, 0.04f, 0.05f, 0.3f, 4));
}
