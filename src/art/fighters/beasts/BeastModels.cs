/*
 * Models the beasts from tubes, balls and spikes hung on the joints of a Rig. Each figure is lazy,
 * so it is built on first use and then kept. Raptor and TRex share Theropod, while Brachio and
 * Mammoth stand on four legs made by Pillar, the front pair on the rig's arms. Torso, head and
 * tail shapes are placed in the figure's own coordinates, but limb and wing callbacks work from
 * their joint. Tube points are x, y, z and radius, and a radius of 0 closes an end to a point.
 */
using static Lumenfall.Art.Fighters.Paint;

namespace Lumenfall.Art.Fighters;

/// <summary>The five beasts that the hero can summon.</summary>
internal static class BeastModels
{
    public static Lazy<Figure> Raptor { get; } = new(() => Rig.Make(rig =>
    {
        var (skin, stripe) = (Color.Hex(0x2fb8c8), Color.Hex(0xff8a2a));
        var skull = Theropod(rig, skin, stripe, girth: 0.28f, headSize: 0.26f);
        foreach (var pitch in new[] { -35, -60, -85 })
        {
            // Lengths here are in skull units, so 1.5 comes out as 1.5 × 0.26 = 0.39 on the
            // figure. The growing negative pitch fans the crest backwards.
            skull.At(0, 0.6f, -0.3f).Turn(pitch, 0, 0).Scale(0.5f, 1, 1).Spike(stripe, 0.4f, 1.5f);
        }
    }));

    public static Lazy<Figure> TRex { get; } = new(() => Rig.Make(rig =>
        Theropod(rig, Color.Hex(0xe0603a), Color.Hex(0x7a2a3a), girth: 0.42f, headSize: 0.42f)));

    public static Lazy<Figure> Brachio { get; } = new(() => Rig.Make(rig =>
    {
        var (skin, belly) = (Color.Hex(0x7a8cf0), Color.Hex(0xe0e4ff));
        var body = rig.Torso(1.1f).Tube(skin, belly, 8, (0, 1.15f, -1.1f, 0.4f), (0, 1.3f, -0.6f, 0.72f), (0, 1.45f, 0.3f, 0.8f),
            (0, 1.75f, 0.85f, 0.48f));
        foreach (var (around, above, z) in new[] { (90, 55, 0.2f), (100, 30, -0.25f), (90, 65, -0.4f) })
        {
            // The height follows the spine, which climbs from 1.3 to 1.45 between z -0.6 and 0.3,
            // a slope of about 0.17. If the torso tube changes, this must too, or the spots leave
            // the skin.
            body.BothSides(side => side.At(0, 1.41f + z * 0.17f, z).Surface(around, above, 0.76f)
                .Spot(skin.Darker(0.25f), 0.2f, 0.16f));
        }

        rig.Tail(1.15f, -1).Tube(skin, belly, 6, (0, 1.18f, -0.95f, 0.46f), (0, 0.9f, -1.7f, 0.25f), (0, 0.95f, -2.6f, 0));
        var head = rig.Head(1.65f, 0.7f)
            .Tube(skin, belly, 6, (0, 1.5f, 0.55f, 0.56f), (0, 2.2f, 1.15f, 0.36f), (0, 3, 1.3f, 0.26f), (0, 3.6f, 1.35f, 0.24f))
            .At(0, 3.7f, 1.45f).Scale(0.38f);
        head.Sphere(skin, 1).Pair(52, 22, eye => eye.ButtonEye(0.3f)).At(0, 0.8f, 0.1f)
            .Ball(skin.Darker(0.25f), 0.4f, 0.45f, 0.55f);
        head.At(0, -0.3f, 0.85f).Scale(0.78f, 0.55f, 0.8f).Sphere(skin.Lighter(0.25f), 1, 8, 4)
            .Pair(20, 40, nostril => nostril.Spot(Ink, 0.1f, 0.12f, 4)).Surface(0, -4).Smile(0.45f);
        rig.Arms(0.48f, 1.2f, 0.45f, leg => Pillar(leg, skin, 1.2f, 0.27f));
        rig.Legs(0.46f, 1.05f, -0.6f, leg => Pillar(leg, skin, 1.05f, 0.3f));
    }));

    public static Lazy<Figure> Mammoth { get; } = new(() => Rig.Make(rig =>
    {
        var (fur, shag) = (Color.Hex(0x9a5f38), Color.Hex(0x6b3d26));
        var body = rig.Torso(1.2f).Tube(fur, shag, 8,
            (0, 1.4f, -1.45f, 0), (0, 1.4f, -1.1f, 0.72f), (0, 1.55f, -0.3f, 0.98f), (0, 1.75f, 0.45f, 1.05f),
            (0, 1.8f, 1, 0.5f));
        // Gives five tufts a side, at z -0.9, -0.54, -0.18, 0.18 and 0.54.
        for (var z = -0.9f; z < 0.7f; z += 0.36f)
        {
            // A turn of 188 degrees points the spike down and 8 degrees outwards, and x widens
            // with z as the body does.
            body.BothSides(side => side.At(0.84f + z * 0.14f, 1.35f, z).Turn(0, 0, 188).Spike(shag, 0.26f, 0.8f));
        }

        rig.Tail(1.6f, -1.3f).Tube(shag, 4, (0, 1.6f, -1.25f, 0.08f), (0, 1.1f, -1.6f, 0.12f), (0, 0.8f, -1.6f, 0));
        var head = rig.Head(1.9f, 0.8f).At(0, 2.05f, 1.25f).Scale(0.72f);
        head.Ball(fur.Lighter(0.1f), 1, 1.1f, 1, 8, 5).Pair(34, 16, eye => eye.StaringEye(0.19f, Snow).Brow(0.19f, Ink))
            .Tube(fur.Lighter(0.1f), 6, (0, -0.1f, 0.6f, 0.48f), (0, -0.8f, 1.25f, 0.34f), (0, -1.6f, 1.45f, 0.25f),
                (0, -1.85f, 2, 0.19f), (0, -1.55f, 2.3f, 0))
            .BothSides(side => side.Glowing(0.3f)
                .Tube(Bone, 5, (0.5f, -0.6f, 0.5f, 0.22f), (0.9f, -1.4f, 1.3f, 0.22f), (1.15f, -1.2f, 2.3f, 0.17f),
                    (0.75f, -0.2f, 2.8f, 0)))
            .BothSides(side => side.At(1.05f, 0.1f, -0.2f).Turn(0, 30, 0).Ball(shag, 0.45f, 0.6f, 0.14f))
            .At(0, 0.9f, 0).Around(4, tuft => tuft.Turn(35, 0, 0).Spike(shag, 0.36f, 0.65f));
        rig.Arms(0.55f, 1.1f, 0.5f, leg => Pillar(leg, shag, 1.1f, 0.34f));
        rig.Legs(0.5f, 1.05f, -0.75f, leg => Pillar(leg, shag, 1.05f, 0.33f));
    }));

    public static Lazy<Figure> Pteranodon { get; } = new(() => Rig.Make(rig =>
    {
        var (skin, membrane) = (Color.Hex(0x8a52d8), Color.Hex(0xffb45e));
        // Modelled around height 0 and without legs, unlike the other beasts, whose feet reach
        // down to y = 0.
        var body = rig.Torso(0)
            .Tube(skin, Bone, 6, (0, 0, -0.85f, 0), (0, 0, -0.3f, 0.2f), (0, 0, 0.15f, 0.27f), (0, 0.2f, 0.65f, 0.12f));
        body.BothSides(side => side.Tube(skin, 3, (0.12f, -0.05f, -0.3f, 0.08f), (0.28f, -0.1f, -0.95f, 0.03f)));
        var head = rig.Head(0.2f, 0.6f).At(0, 0.28f, 0.75f).Scale(0.24f);
        head.Sphere(skin, 1).Pair(62, 25, eye => eye.StaringEye(0.4f, Snow))
            .Tube(Gold, 4, (0, -0.1f, 0.6f, 0.7f), (0, -0.5f, 4.2f, 0))
            .Tube(Red, 4, (0, 0.4f, -0.2f, 0.7f), (0, 1.9f, -3.2f, 0));
        // The quarter turn lays the sheet flat, so its second coordinate becomes z. Its corners at
        // (0.85, 0.36) and (2, -0.35) follow the bend and tip of the wing's tube and have to move
        // with them.
        rig.Wings(0.18f, 0.08f, 0.15f, wing => wing
            .Tube(skin, 4, (0, 0, 0, 0.11f), (0.85f, 0.02f, 0.36f, 0.08f), (2.05f, 0, -0.35f, 0))
            .Turn(90, 0, 0).Sheet(membrane, (0.85f, 0.36f), (2, -0.35f), (1.3f, -0.3f), (0.65f, -0.42f), (0, -0.75f), (0, 0)));
    }));

    /// <summary>Models a two-legged hunter and gives the frame in which its skull has radius 1.</summary>
    private static MeshBuilder Theropod(Rig rig, Color skin, Color stripe, float girth, float headSize)
    {
        // Girth changes only the radii; the spine's points stay put, so a thicker beast is no
        // longer or taller in the body.
        var body = rig.Torso(0.75f).Tube(skin, Bone, 8,
            (0, 0.8f, -0.45f, girth * 0.7f), (0, 0.82f, -0.1f, girth), (0, 0.95f, 0.25f, girth * 0.9f),
            (0, 1.35f, 0.5f, girth * 0.55f));
        var tail = rig.Tail(0.8f, -0.35f)
            .Tube(skin, Bone, 6, (0, 0.8f, -0.3f, girth * 0.85f), (0, 0.8f, -0.85f, girth * 0.45f), (0, 0.98f, -1.55f, 0));
        // The last number is a height in girths above 0.78, which keeps the spines near the skin
        // for either beast: the first sits at 1.09 with girth 0.28 and at 1.24 with 0.42. It drops
        // towards the thin end of the tail.
        var spines = new[] { (body, 0.05f, 1.1f), (body, -0.22f, 0.85f), (tail, -0.52f, 0.6f), (tail, -0.82f, 0.4f) };
        foreach (var (part, z, top) in spines)
        {
            part.At(0, 0.78f + girth * top, z).Turn(-20, 0, 0).Scale(0.7f, 1, 1).Spike(stripe, 0.15f, 0.24f);
        }

        // From here on the head is measured in skull radii, so headSize alone resizes eyes, snout
        // and teeth together.
        var skull = rig.Head(1.25f, 0.45f).At(0, 1.45f, 0.58f).Scale(headSize);
        skull.Sphere(skin, 1.06f).Pair(46, 30, eye => eye.StaringEye(0.3f, Gold).Brow(0.27f, Ink));
        var snout = skull.At(0, -0.05f, 1.15f).Box(skin, 1.3f, 0.7f, 1.5f, taper: 0.78f);
        snout.BothSides(side => side.At(0.22f, 0.36f, 0.4f).Turn(-90, 0, 0).Spot(Ink, 0.08f, 0.11f, 4));
        foreach (var (x, z) in new[] { (0.56f, -0.2f), (0.56f, 0.2f), (0.54f, 0.6f), (0.2f, 0.66f) })
        {
            snout.BothSides(side => side.At(x, -0.34f, z).Turn(180, 0, 0).Glowing(0.6f).Spike(Snow, 0.14f, 0.34f, 3));
        }

        // Puts the hinge 0.6 skull radii below the skull's centre, at 1.29 for headSize 0.26 and
        // 1.20 for 0.42. The joint and the jaw's shapes both use it, so the jaw swings about its
        // own back end; the turn of 8 degrees leaves the mouth slightly open.
        var hinge = 1.45f - 0.6f * headSize;
        rig.Add(Joint.Jaw, Joint.Head, 0, hinge, 0.58f).At(0, hinge, 0.58f).Scale(headSize).Turn(8, 0, 0).At(0, -0.05f, 0.9f)
            .Box(Bone, 0.9f, 0.32f, 1.6f, taper: 1.15f).At(0, 0.17f, 0).Turn(-90, 0, 0).Spot(Red, 0.4f, 0.75f);
        rig.Arms(girth * 0.75f, 0.95f, 0.38f,
            arm => arm.Tube(skin, 4, (0, 0, 0, 0.08f), (0.06f, -0.14f, 0.14f, 0.06f), (0.04f, -0.14f, 0.34f, 0)));
        // The joint is 0.72 high and the foot lies 0.72 below it, so the two must change together
        // to keep the feet on the ground.
        rig.Legs(girth * 0.9f, 0.72f, -0.12f, leg => leg.Ball(skin.Darker(0.12f), girth * 0.5f, 0.3f, girth * 0.75f)
            .Tube(skin.Darker(0.12f), 4, (0, -0.15f, 0, girth * 0.4f), (0, -0.42f, -0.14f, girth * 0.28f),
                (0, -0.68f, 0, girth * 0.28f))
            .At(0, -0.72f, 0.08f).Scale(girth * 0.5f, 0.15f, 0.24f).Dome(skin, 1, 5, 2)
            .Pair(22, 15, claw => claw.At(0, 0, -0.2f).Turn(100, 0, 0).Spike(Bone, 0.32f, 0.7f, 3)));
        return skull;
    }

    /// <summary>
    /// Height must equal the height of the joint that the leg hangs from, as in the 1.2 and 1.05 of
    /// Brachio, for the sole to end at y = 0. The tube starts 0.2 above the joint so that its top
    /// is sunk into the body.
    /// </summary>
    private static void Pillar(MeshBuilder leg, Color color, float height, float radius) =>
        leg.Tube(color, 6, (0, 0.2f, 0, radius * 1.1f), (0, -height * 0.6f, 0, radius * 0.88f), (0, -height, 0, radius * 1.05f))
            .At(0, 0.08f - height, 0).Scale(radius).Pair(25, 0, nail => nail.Spot(Bone, 0.3f, 0.3f, 5));
}
