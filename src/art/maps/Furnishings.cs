/*
 * Builds props from simple solids, each wrapped in a Prop as a function of a mesh builder and a
 * random source. The function runs when a mesh is built, so colours and sizes drawn from the
 * random source are chosen then, not when the Prop is created. Props of fixed colours are single
 * shared properties; those whose main colour depends on the map are methods that make a new Prop
 * for each call. Most solids are placed by hand so that they overlap or stand slightly proud of
 * each other, so a change to one size usually means moving its neighbours.
 */
using Lumenfall.Engine;

namespace Lumenfall.Art.Maps;

/// <summary>Props that somebody built. Their fronts look along -z, at the camera.</summary>
internal static class Furnishings
{
    private static readonly Color Wood = Color.Hex(0x9a6238);
    private static readonly Color Iron = Color.Hex(0x454258);
    private static readonly Color Gold = Color.Hex(0xffc93c);
    private static readonly uint[] Bindings = [0xd6455a, 0x3f8be8, 0x4cb866, 0xf0b840, 0xa862ff];

    /// <summary>
    /// The distance is drawn inside the callback, so each of the three coins lies at its own
    /// distance from the middle.
    /// </summary>
    public static Prop Coins { get; } = new((mesh, random) => mesh.Around(3, coin =>
        coin.Glowing(0.4f).At(0, 0.02f, random.Range(0.1f, 0.4f))
            .Lathe(Gold, 6, (0.12f, 0), (0.12f, 0.04f), (0, 0.05f))), 0.1f, 0);

    public static Prop Pages { get; } = new((mesh, _) =>
        mesh.At(0, 0.03f, 0).Box(Color.Hex(0xf4ecd8), 0.26f, 0.02f, 0.34f), 0.1f, 0);

    public static Prop GoldHeap { get; } = new((mesh, random) =>
    {
        mesh.Glowing(0.25f).Lathe(Gold, 9, (1, 0), (0.6f, 0.45f), (0.25f, 0.7f), (0, 0.8f));
        // At height 0.45 the heap's radius is 0.6, so z 0.62 rests the coins on its slope.
        mesh.Around(5, coin => coin.Glowing(0.5f).At(0, 0.45f, 0.62f)
            .Turn(random.Range(20f, 70f), 0, 0).Cylinder(Gold.Lighter(0.4f), 0.16f, 0.16f, 0.05f, 6));
        mesh.Glowing(0.4f).At(0.1f, 0.85f, 0).Sphere(Color.Hex(random.Pick(Bindings)), 0.2f, 4, 2);
    }, 0.9f, 1.1f);

    public static Prop Chest { get; } = new((mesh, _) =>
    {
        mesh.At(0, 0.3f, 0).Box(Wood, 1.1f, 0.6f, 0.75f);
        mesh.At(0, 0.72f, 0).Box(Wood.Lighter(0.12f), 1.14f, 0.25f, 0.8f, 0.85f);
        // The strap is 0.83 deep against the lid's 0.8 and the body's 0.75, so it shows on both.
        mesh.BothSides(strap => strap.At(0.34f, 0.43f, 0).Box(Gold, 0.13f, 0.87f, 0.83f, 0.92f));
        mesh.At(0, 0.55f, -0.41f).Box(Gold, 0.2f, 0.24f, 0.06f);
    }, 0.9f, 0.85f);

    /// <summary>
    /// The last point of the staves drops to 0.96 at the centre, which sinks the lid below the rim
    /// at 1. The hoops are a little wider than the staves at their height: 0.42 against about 0.4
    /// at 0.18.
    /// </summary>
    public static Prop Barrel { get; } = new((mesh, _) => mesh
        .Lathe(Wood, 8, (0.36f, 0), (0.46f, 0.5f), (0.36f, 1), (0, 0.96f))
        .Lathe(Iron, 8, (0.42f, 0.18f), (0.44f, 0.28f)).Lathe(Iron, 8, (0.44f, 0.72f), (0.42f, 0.82f)), 1, 0.6f);

    /// <summary>
    /// The sides turn about the box's own frame, so heights inside the callback count from its
    /// centre at 0.4. One post and one rail per turn make four corners and four top edges.
    /// </summary>
    public static Prop Crate { get; } = new((mesh, _) => mesh.At(0, 0.4f, 0).Box(Wood.Lighter(0.2f), 0.78f, 0.78f, 0.78f)
        .Around(4, side =>
        {
            side.At(0.37f, 0, 0.37f).Box(Wood, 0.12f, 0.82f, 0.12f);
            side.At(0, 0.36f, 0.37f).Box(Wood, 0.74f, 0.11f, 0.11f);
        }), 0.9f, 0.7f);

    public static Prop Anvil { get; } = new((mesh, _) =>
    {
        var steel = Color.Hex(0x9aa3bd);
        mesh.Cylinder(Wood, 0.5f, 0.45f, 0.35f, 7);
        mesh.At(0, 0.5f, 0).Box(Iron, 0.6f, 0.3f, 0.45f, 0.55f);
        // The horn continues in the frame of the steel box, starting at its end, x 0.4, and
        // tapering to a point. The steel's top is at 0.76 + 0.11 = 0.87, where the glowing bar
        // below rests.
        mesh.At(0, 0.76f, 0).Box(steel, 0.8f, 0.22f, 0.4f).Limb(steel, new(0.4f, 0, 0), new(0.85f, 0.06f, 0), 0.14f, 0, 4);
        mesh.Glowing().At(0, 0.9f, 0).Box(Color.Hex(0xff8a2e), 0.45f, 0.06f, 0.14f);
    }, 1, 0.75f);

    public static Prop Furnace { get; } = new((mesh, _) =>
    {
        var brick = Color.Hex(0x9c5444);
        mesh.At(0, 0.65f, 0).Box(brick, 1.6f, 1.3f, 1.3f, 0.8f);
        mesh.At(0, 1.3f, 0).Cylinder(brick.Darker(0.2f), 0.45f, 0.32f, 0.9f, 6);
        // The chimney ends at 1.3 + 0.9 = 2.2, so the glow lies 0.01 above it and does not share
        // its surface.
        mesh.Glowing().At(0, 2.21f, 0).Band(Gold, Color.Hex(0xff5a1e), 0, 0.22f, 6);
        // The front wall leans back with height, from z -0.65 at the ground, so the mouth is thick
        // enough to stay in front of it all the way up.
        mesh.Glowing().At(0, 0.2f, -0.58f)
            .Slab(Color.Hex(0xffa02e), 0.14f, 0, (-0.4f, 0), (0.4f, 0), (0.4f, 0.4f), (0, 0.65f), (-0.4f, 0.4f));
    }, 2.2f, 1.15f);

    public static Prop BladeRack { get; } = new((mesh, _) =>
    {
        mesh.At(0, 0.95f, 0).Box(Wood, 1.4f, 0.1f, 0.12f)
            .BothSides(post => post.At(0.65f, -0.4f, 0).Box(Wood, 0.12f, 1.1f, 0.14f));
        for (var i = -1; i <= 1; i++)
        {
            var sword = mesh.At(i * 0.38f, 0, -0.12f);
            // The blade hangs point down: the tip is at y 0.05, and guard and grip come above its
            // broad end at 1.05.
            sword.Slab(Color.Hex(0xd5dcef), 0.02f, 0.03f,
                (0, 0.05f), (0.09f, 0.25f), (0.09f, 1.05f), (-0.09f, 1.05f), (-0.09f, 0.25f));
            sword.At(0, 1.08f, 0).Box(Gold, 0.3f, 0.07f, 0.08f).Cylinder(Wood, 0.04f, 0.04f, 0.28f, 4);
        }
    }, 1.4f, 0.8f);

    public static Prop Bookcase { get; } = new((mesh, random) =>
    {
        mesh.At(0, 1.05f, 0).Box(Wood.Darker(0.35f), 1.6f, 2.1f, 0.4f);
        for (var shelf = 0; shelf < 4; shelf++)
        {
            mesh.At(0, 0.1f + shelf * 0.68f, -0.1f).Box(Wood, 1.7f, 0.1f, shelf < 3 ? 0.7f : 0.5f);
            // The fourth board is only the top, so books stand on the first three.
            for (var book = -2; shelf < 3 && book <= 2; book++)
            {
                var height = random.Range(0.35f, 0.52f);
                // Half the height is added so that the book stands on its board, whose top is at
                // 0.15 on the lowest shelf. At most 0.52 high, it fits the gap of 0.58 below the
                // next board.
                mesh.At(book * 0.28f, 0.15f + shelf * 0.68f + height / 2, -0.3f)
                    .Box(Color.Hex(random.Pick(Bindings)), 0.22f, height, 0.26f);
            }
        }
    }, 2.2f, 1);

    public static Prop BookPile { get; } = new((mesh, random) =>
    {
        for (var i = 0; i < 4; i++)
        {
            // The pages share the cover's frame and turn. They are narrower than the cover in x
            // but 0.02 deeper in z, so they show only at the front and back.
            mesh.At(0, 0.09f + i * 0.18f, 0).Turn(0, random.Range(-30f, 30f), 0)
                .Box(Color.Hex(random.Pick(Bindings)), 0.7f, 0.18f, 0.5f).Box(Color.Hex(0xf4ecd8), 0.64f, 0.1f, 0.52f);
        }
    }, 0.8f, 0.55f);

    public static Prop Column(uint stone) => new((mesh, random) =>
    {
        var (color, height) = (Color.Hex(stone), random.Range(0.9f, 2.1f));
        mesh.At(0, 0.12f, 0).Box(color.Darker(0.12f), 1, 0.24f, 1).Cylinder(color, 0.38f, 0.33f, height, 8);
        // A shorter shaft gets no capital and reads as a broken column. The shaft ends at height +
        // 0.12 and the capital starts at height + 0.09, so they overlap.
        if (height > 1.6f)
        {
            mesh.At(0, height + 0.2f, 0).Box(color.Darker(0.06f), 0.7f, 0.22f, 0.7f, 1.3f);
        }
    }, 2.3f, 0.8f);

    public static Prop Orb(uint light) => new((mesh, _) =>
    {
        mesh.Lathe(Gold.Darker(0.2f), 6, (0.4f, 0), (0.12f, 0.3f), (0.12f, 0.7f), (0.32f, 0.9f));
        mesh.Glowing(0.7f).At(0, 1.2f, 0).Sphere(Color.Hex(light), 0.38f).Turn(25, 0, 20).Torus(Gold, 0.55f, 0.03f, 10, 3);
    }, 1.6f, 0.55f);

    public static Prop RuneStone(uint light) => new((mesh, random) =>
    {
        var stone = mesh.Turn(0, 0, random.Range(-6f, 6f));
        // The foot goes 0.1 below the ground because the stone tilts by up to 6 degrees, which
        // lifts a corner by about 0.06.
        stone.Slab(Color.Hex(0x6d7890), 0.45f, 0, (-0.55f, -0.1f), (0.55f, -0.1f), (0.45f, 1.6f), (0.1f, 2), (-0.42f, 1.7f));
        var rune = stone.Glowing().At(0, 1.05f, -0.23f).Box(Color.Hex(light), 0.08f, 1, 0.04f);
        // This stroke and the next each lean one of two ways, which gives four different runes.
        // Both build on the stone's frame and tilt with it.
        rune.At(0.13f, 0.25f, 0).Turn(0, 0, random.Pick([-50, 50])).Box(Color.Hex(light), 0.08f, 0.4f, 0.04f);
        rune.At(-0.13f, -0.15f, 0).Turn(0, 0, random.Pick([-50, 50])).Box(Color.Hex(light), 0.08f, 0.4f, 0.04f);
    }, 2, 0.75f);

    public static Prop Brazier(uint fire) => new((mesh, _) =>
    {
        mesh.Lathe(Iron, 6, (0.3f, 0), (0.1f, 0.2f), (0.1f, 0.55f), (0.36f, 0.8f), (0, 0.75f));
        Flame(mesh.At(0, 0.76f, 0), Color.Hex(fire));
    }, 0.9f, 0.42f);

    public static Prop Battlement(uint stone, uint fire) => new((mesh, random) =>
    {
        mesh.At(0, 0.3f, 0).Cylinder(Nature.Vary(stone, random), 0.5f, 0.42f, 0.35f, 6)
            .At(0, -0.3f, 0).Cylinder(Color.Hex(stone).Darker(0.2f), 0.42f, 0.42f, 0.3f, 6);
        // The cup starts at 0.3 and is 0.35 high, so the flame begins right on its top.
        Flame(mesh.At(0, 0.65f, 0), Color.Hex(fire));
    }, 0.9f, 0);

    private static void Flame(MeshBuilder mesh, Color color) =>
        mesh.Glowing().Lathe(5, 360, (0.12f, 0, color.Darker(0.1f)), (0.25f, 0.16f, color), (0, 0.62f, color.Lighter(0.85f)));
}
