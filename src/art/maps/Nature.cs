/*
 * Holds the recipes for natural props, each pairing a modelling function with a rough height and a
 * shadow radius. No geometry is made until Scenery calls a prop's Model, which adds one copy to
 * the landscape's shared mesh, standing on the builder's origin. Kinds with fixed colours are
 * built once, while those that take arguments make a new Prop on each call. The Random passed in
 * also drives Scenery's placing, so one draw more or fewer in a model shifts whatever is placed
 * after it.
 */
using Lumenfall.Engine;

namespace Lumenfall.Art.Maps;

/// <summary>Props that grow, or that the weather left.</summary>
internal static class Nature
{
    private static readonly Color Bark = Color.Hex(0x8a5632);
    private static readonly Color Bone = Color.Hex(0xf4ecd8);

    public static Prop Stump { get; } = new((mesh, _) =>
    {
        mesh.Cylinder(Bark, 0.5f, 0.36f, 0.45f, 7);
        // The cut face lies 0.01 above the trunk's top so that the two do not share a plane, and
        // its radius of 0.3 leaves a rim of bark inside the 0.36.
        mesh.At(0, 0.46f, 0).Band(Color.Hex(0xc99a5e), Color.Hex(0xebc88e), 0, 0.3f, 7);
    }, 0.5f, 0.6f);

    public static Prop Palm { get; } = new((mesh, random) =>
    {
        var (bend, top) = (new Vector3(0.15f, 1.3f, 0), new Vector3(0.55f, 2.6f, 0));
        mesh.Limb(Bark.Lighter(0.15f), Vector3.Zero, bend, 0.2f, 0.15f, 5).Limb(Bark.Lighter(0.25f), bend, top, 0.16f, 0.11f, 5);
        mesh.At(top).Sphere(Bark.Darker(0.2f), 0.22f, 5, 3).Around(7, frond =>
        {
            var green = Vary(0x3fae52, random);
            // A frond's two triangles run along their shared edge in opposite directions, so both
            // face the same way. That edge rises to 0.28 and the tip falls to -0.2, which makes
            // the frond arch.
            var (left, right) = (new Vector3(0.32f, 0.28f, 0.7f), new Vector3(-0.32f, 0.28f, 0.7f));
            frond.Triangle(green, Vector3.Zero, right, left)
                .Triangle(green.Darker(0.08f), left, right, new Vector3(0, -0.2f, 1.5f));
        });
    }, 3, 0.9f);

    public static Prop Ribs { get; } = new((mesh, _) =>
    {
        for (var i = 0; i < 3; i++)
        {
            mesh.At(0, 0, i * 0.5f - 0.5f).Scale(1 - i * 0.15f).BothSides(rib => rib
                .Limb(Bone, new(0.6f, 0, 0), new(0.65f, 0.7f, 0), 0.11f, 0.09f, 4)
                .Limb(Bone, new(0.65f, 0.7f, 0), new(0.15f, 1.2f, 0), 0.09f, 0.02f, 4));
        }
    }, 1.2f, 0.9f);

    public static Prop Bones { get; } = new((mesh, _) => mesh.At(0, 0.05f, 0).Box(Bone, 0.45f, 0.07f, 0.07f)
        .BothSides(end => end.At(0.24f, 0, 0).Box(Bone, 0.1f, 0.09f, 0.17f)), 0.1f, 0);

    public static Prop Reeds { get; } = new((mesh, random) => mesh.Around(5, reed =>
    {
        var (stalk, height) = (reed.At(0, 0, 0.25f).Turn(random.Range(3f, 16f), 0, 0), random.Range(0.8f, 1.3f));
        // The cone runs 0.4 past the height, at which the brown head ends: for a height of 1, the
        // head spans 0.7 to 1 and the tip shows up to 1.4.
        stalk.Cone(Color.Hex(0x8fb558), 0.05f, height + 0.4f, 3);
        stalk.At(0, height - 0.3f, 0).Cylinder(Bark, 0.07f, 0.07f, 0.3f, 4);
    }), 1.3f, 0.45f);

    public static Prop Snowman { get; } = new((mesh, _) =>
    {
        mesh.At(0, 0.4f, 0).Sphere(Color.White, 0.5f, 7, 4);
        mesh.At(0, 0.82f, 0).Torus(Color.Hex(0xe8404f), 0.27f, 0.08f, 6, 3);
        var head = mesh.At(0, 1.08f, 0).Sphere(Color.White, 0.33f, 7, 4);
        // The face looks along -Z because Scenery.Place turns a prop's +Z away from the camera,
        // give or take 30 degrees.
        head.At(0, 0, -0.28f).Turn(-90, 0, 0).Cone(Color.Hex(0xff8a2e), 0.06f, 0.3f, 4);
        head.BothSides(eye => eye.At(0.12f, 0.12f, -0.27f).Box(Color.Hex(0x1b1533), 0.07f, 0.07f, 0.07f));
    }, 1.4f, 0.6f);

    public static Prop Vent { get; } = new((mesh, _) =>
    {
        mesh.Lathe(Color.Hex(0x43303a), 7, (1, 0), (0.55f, 0.7f), (0.45f, 1.15f), (0.3f, 1));
        // The wall's last point dips from 1.15 back to 1, which makes a hollow. At 1.06 its inner
        // side is 0.36 from the axis, so a disc of 0.38 closes it without a gap and still lies
        // below the lip.
        mesh.Glowing().At(0, 1.06f, 0).Band(Color.Hex(0xffe15a), Color.Hex(0xff5a1e), 0, 0.38f, 7);
    }, 1.2f, 1.1f);

    public static Prop Pine(uint needles, bool snow = false) => new((mesh, random) =>
    {
        var green = Vary(needles, random);
        mesh.Cylinder(Bark, 0.2f, 0.16f, 0.7f, 5);
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, bough) = (1 - tier * 0.24f, mesh.At(0, 0.55f + tier * 0.68f, 0).Turn(0, tier * 25, 0));
            bough.Lathe(green.Lighter(tier * 0.06f), 7, (radius, 0), (0, 1.3f));
            if (snow)
            {
                // At 0.36 up, the green cone has narrowed to 0.72 of its radius, so snow that
                // starts at 0.76 lies just outside it and is not swallowed.
                bough.Lathe(Color.White, 7, (radius * 0.76f, 0.36f), (0, 1.36f));
            }
        }
    }, 3, 1);

    public static Prop Oak(uint leaves) => new((mesh, random) =>
    {
        var color = Vary(leaves, random);
        mesh.Cylinder(Bark, 0.28f, 0.17f, 1.3f, 5);
        mesh.At(0, 2, 0).Sphere(color.Lighter(0.08f), 0.85f, 7, 4);
        mesh.Around(3, puff => puff.At(0, random.Range(1.35f, 1.6f), 0.55f)
            .Sphere(color.Darker(random.Range(0f, 0.1f)), 0.62f, 6, 3));
    }, 2.8f, 1.1f);

    public static Prop DeadTree(uint wood) => new((mesh, random) =>
    {
        var color = Vary(wood, random);
        mesh.Limb(color, Vector3.Zero, new(0.1f, 1.2f, 0), 0.3f, 0.17f, 5).Around(3, branch =>
        {
            // Both limbs of a branch use this one elbow, so they meet whatever height is drawn.
            // The first limb starts at a height of 1, inside the trunk.
            var elbow = new Vector3(0, random.Range(1.4f, 1.9f), 0.6f);
            branch.Limb(color, Vector3.UnitY, elbow, 0.13f, 0.08f, 4)
                .Limb(color, elbow, elbow + new Vector3(0.2f, 0.7f, 0.1f), 0.08f, 0, 4);
        });
    }, 2.3f, 0.7f);

    public static Prop Bush(uint leaves, uint berries) => new((mesh, random) => mesh.Around(3, puff =>
    {
        puff.At(0, 0, 0.3f).Dome(Vary(leaves, random), random.Range(0.45f, 0.6f), 6, 2);
        // The berry's centre is 0.5 from the dome's, so it spans 0.4 to 0.6 and touches the leaves
        // at whichever radius from 0.45 to 0.6 is drawn.
        puff.At(0.1f, 0.47f, 0.45f).Sphere(Color.Hex(berries), 0.1f, 4, 2);
    }), 0.7f, 0.85f);

    public static Prop Toadstool(uint cap) => new((mesh, _) =>
    {
        foreach (var stool in new[] { mesh, mesh.At(0.7f, 0, -0.3f).Scale(0.5f) })
        {
            stool.Cylinder(Bone, 0.22f, 0.14f, 0.95f, 5);
            stool.Glowing(0.5f).At(0, 0.9f, 0).Scale(1, 0.6f, 1).Dome(Color.Hex(cap), 0.7f, 8, 2)
                .Around(4, spot => spot.At(0, 0.55f, 0.38f).Sphere(Color.White, 0.11f, 4, 2));
        }
    }, 1.4f, 0.8f);

    public static Prop Boulder(uint stone) => new((mesh, random) =>
    {
        mesh.At(0, 0.25f, 0).Turn(random.Range(-20f, 20f), 0, 15).Scale(1, 0.75f, 0.85f).Sphere(Vary(stone, random), 0.7f, 6, 3);
        mesh.At(0.65f, 0.1f, -0.3f).Turn(20, 0, 0).Sphere(Vary(stone, random), 0.3f, 5, 3);
    }, 0.8f, 0.9f);

    public static Prop Mesa(uint stone) => new((mesh, random) =>
    {
        var y = 0f;
        for (var layer = 0; layer < 3; layer++)
        {
            // A layer tapers to 0.82 of its radius and the next starts narrower, 0.78 on 0.82 and
            // then 0.56 on 0.64, which leaves ledges.
            var (radius, height) = (1 - layer * 0.22f, random.Range(0.5f, 0.9f));
            mesh.At(random.Range(-0.1f, 0.1f), y, 0).Turn(0, layer * 20, 0)
                .Cylinder(Color.Hex(stone).Lighter(layer * 0.1f), radius, radius * 0.82f, height, 6);
            // Heights are drawn at random, so the next layer's foot must be summed as the layers
            // are built.
            y += height;
        }
    }, 2.2f, 1.15f);

    public static Prop Crystals(uint color) => new((mesh, random) =>
    {
        Crystal(mesh, Vary(color, random));
        mesh.Around(4, side => Crystal(
            side.At(0, 0, 0.3f).Turn(random.Range(18f, 38f), 0, 0).Scale(random.Range(0.4f, 0.7f)), Vary(color, random)));
    }, 1.9f, 0.8f);

    public static Prop Shards(uint color) => new((mesh, random) => mesh.Around(2, shard =>
        shard.Glowing(0.6f).At(0, 0, 0.07f).Turn(20, 0, 0)
            .Lathe(Color.Hex(color), 4, (0.09f, 0), (0, random.Range(0.2f, 0.4f)))), 0.3f, 0);

    public static Prop Grass(uint color) => new((mesh, random) => mesh.Around(3, blade =>
        blade.Glowing(0.5f).At(0, 0, 0.06f).Turn(22, 0, 0)
            .Lathe(Color.Hex(color), 3, (0.06f, 0), (0, random.Range(0.25f, 0.45f)))), 0.4f, 0);

    public static Prop Flowers(uint petals) => new((mesh, random) => mesh.Around(3, flower =>
    {
        var head = flower.Glowing(0.7f).At(0, random.Range(0.1f, 0.22f), random.Range(0.12f, 0.35f));
        head.Band(Color.Hex(petals), Color.Hex(petals), 0, 0.11f, 5).Lathe(Color.Hex(0xffa52e), 3, (0.05f, 0.01f), (0, 0.04f));
    }), 0.2f, 0);

    public static Prop Pebbles(uint stone) => new((mesh, random) => mesh.Around(2, pebble =>
        pebble.At(0, 0, random.Range(0.1f, 0.3f)).Scale(random.Range(0.08f, 0.2f))
            .Lathe(Vary(stone, random), 5, (1, 0), (0.6f, 0.6f), (0, 0.75f))),
        0.15f, 0);

    /// <summary>A colour made a little lighter or darker, so that no two of a kind are quite alike.</summary>
    public static Color Vary(uint color, Random random) =>
        Color.Hex(color).Lighter(random.Range(0f, 0.07f)).Darker(random.Range(0f, 0.07f));

    /// <summary>
    /// The profile starts 0.1 below the origin, which sinks an upright crystal's foot into the
    /// ground.
    /// </summary>
    private static void Crystal(MeshBuilder mesh, Color color) =>
        mesh.Glowing(0.35f)
            .Lathe(5, 360, (0.2f, -0.1f, color.Darker(0.35f)), (0.33f, 1.3f, color), (0, 1.9f, color.Lighter(0.6f)));
}
