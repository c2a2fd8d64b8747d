/*
 * Builds the mushroom, slime, goblin, treant, toad, cactus, scorpion and yeti, and holds the
 * helpers for feet, arms and fists that the other monsters share. A routine shapes the body, then
 * usually scales a face frame to the body's radius, so that the angles given to Pair and Surface
 * land on its skin. Limbs mostly go on joints of their own, where poses can swing them.
 * MonsterKind runs a routine at most once for the common figure and once for the boss, and puts
 * the returned frame to use only for the boss. That frame belongs to the head or torso joint, so
 * the crown moves with that part.
 */
using static Lumenfall.Art.Fighters.Paint;

namespace Lumenfall.Art.Fighters;

/// <summary>Each routine models one kind in a given hue, and gives the frame in which its boss wears a crown.</summary>
internal static partial class MonsterModels
{
    public static MeshBuilder Mushroom(Rig rig, Color hue)
    {
        var stalk = rig.Torso(0.15f);
        stalk.Glowing(0.3f).Lathe(Bone, 8, (0.25f, 0.1f), (0.42f, 0.3f), (0.4f, 0.6f), (0.28f, 1.05f));
        // At height 0.5 the stalk's radius is about 0.41, so with this scale a point at distance 1
        // lies on its surface. If the profile changes, the scale must follow, or the eyes sink in
        // or float.
        var face = stalk.At(0, 0.5f, 0).Scale(0.41f);
        face.Pair(26, 12, eye => eye.ButtonEye(0.25f).Brow(0.22f, Ink)).Surface(0, -16, 1.04f).Grin(0.26f);
        rig.Legs(0.2f, 0.2f, 0.05f, leg => Foot(leg, Wood, 0.2f, 0.15f));

        // The cap sits far back, or it would hide the face from above.
        var cap = rig.Head(0.85f).At(0, 0.92f, -0.1f).Turn(-24, 0, 0).Scale(0.7f, 0.58f, 0.66f);
        cap.Lathe(Bone.Darker(0.2f), 10, (0, 0), (0.9f, -0.1f))
            .Lathe(hue, 10, (0.9f, -0.1f), (1, 0.08f), (0.86f, 0.52f), (0.5f, 0.88f), (0, 1));
        // Each entry is an angle around the cap, an angle above its rim, and a size. Angles work
        // because the cap's profile stays near a unit circle: its point (0.86, 0.52) is about
        // 1.005 from the centre.
        var spots = new[] { (0, 28, 0.2f), (72, 44, 0.22f), (-72, 40, 0.17f), (150, 30, 0.2f), (-140, 50, 0.2f), (0, 72, 0.17f) };
        foreach (var (around, above, size) in spots)
        {
            // The factor 1.01 lifts the flat spots just clear of the cap.
            cap.Surface(around, above, 1.01f).Glowing(0.4f).Spot(Snow, size, size);
        }

        // The uneven scale undoes the cap's own: 0.7 * 0.42, 0.58 * 0.5 and 0.66 * 0.45 all come
        // to about 0.29, so the crown stays round.
        return cap.At(0, 0.92f, 0).Scale(0.42f, 0.5f, 0.45f);
    }

    public static MeshBuilder Slime(Rig rig, Color hue)
    {
        var (deep, pale) = (hue.Darker(0.2f), hue.Lighter(0.3f));
        var jelly = rig.Torso(0).Glowing(0.35f);
        jelly.Lathe(10, 360, (0, 0.06f, deep), (0.52f, 0.08f, deep), (0.68f, 0.22f, deep), (0.64f, 0.48f, hue),
            (0.44f, 0.8f, hue), (0.18f, 0.98f, pale))
            .Tube(pale, 5, (0, 0.93f, 0, 0.23f), (0, 1.14f, -0.04f, 0.1f), (0.06f, 1.26f, -0.2f, 0));
        // The jelly's radius at height 0.33 is about 0.66, so the face frame fits its surface as
        // the mushroom's does.
        var face = jelly.At(0, 0.33f, 0).Scale(0.66f);
        face.Pair(22, 22, eye => eye.ButtonEye(0.2f)).Pair(40, 8, cheek => cheek.At(0, 0, 0.02f).Spot(Blush, 0.12f, 0.07f));
        face.Surface(0, 6).Smile(0.15f);
        face.Surface(-48, 48, 0.98f).Turn(0, 0, -35).Glowing().Spot(pale.Lighter(0.7f), 0.09f, 0.2f);
        return jelly.At(0, 0.92f, 0).Turn(0, 0, 10).Scale(0.3f);
    }

    public static MeshBuilder Goblin(Rig rig, Color hue)
    {
        rig.Torso(0.35f).Lathe(hue, 6, (0.28f, 0.45f), (0.16f, 0.85f))
            .Lathe(Leather, 6, (0.32f, 0.24f), (0.29f, 0.5f), (0.2f, 0.52f));
        var head = rig.Head(0.78f).At(0, 1.08f, 0.04f).Turn(-14, 0, 0).Scale(0.43f, 0.36f, 0.38f);
        head.Sphere(hue, 1, 8, 5).Pair(27, 10, eye => eye.StaringEye(0.25f, Gold).Brow(0.25f, Ink))
            .BothSides(side => side.At(0.8f, 0.1f, 0).Turn(-25, 15, 0)
                .Sheet(hue, (0, -0.4f), (0.6f, -0.15f), (1.2f, 0.65f), (0, 0.4f))
                .At(0, 0, 0.03f).Patch(Blush, (0.15f, -0.15f), (0.9f, 0.45f), (0.15f, 0.22f)))
            .Surface(0, -32).Grin(0.4f);
        head.Sprout(0, -6, 0.9f).Spike(hue.Darker(0.15f), 0.2f, 0.55f);
        // The scale comes before the spike, so it makes the crest half as thick from side to side
        // and half again as long from front to back.
        head.Sprout(0, 85, 0.9f).Scale(0.5f, 1, 1.5f).Spike(Flame, 0.35f, 0.65f);
        rig.Arms(0.24f, 0.72f, 0, arm => Arm(arm, hue, 0.07f, 0.34f));
        // The helper must get the same hip height as Legs, here 0.3, for the foot to touch the
        // ground.
        rig.Legs(0.14f, 0.3f, 0, leg => Foot(leg.Tube(hue, 4, (0, 0, 0, 0.08f), (0, -0.22f, 0, 0.07f)), hue, 0.3f, 0.12f));
        // The hand is at the shoulder height less the arm length, 0.72 - 0.34 = 0.38, so the club
        // has to move whenever either number does.
        Fist(rig, 0.24f, 0.38f).Lathe(Wood, 5, (0.04f, -0.1f), (0.16f, 0.55f), (0, 0.68f))
            .At(0, 0.48f, 0).Around(3, side => side.Sprout(0, 0, 0.11f).Spike(Bone, 0.05f, 0.16f, 3));
        return head.At(0, 0.85f, 0).Scale(0.6f, 0.7f, 0.65f);
    }

    public static MeshBuilder Treant(Rig rig, Color hue)
    {
        var bark = Color.Hex(0x94603a);
        var trunk = rig.Torso(0.35f)
            .Lathe(bark, 8, (0.4f, 0.25f), (0.54f, 0.4f), (0.44f, 0.8f), (0.42f, 1.3f), (0.44f, 1.6f), (0, 1.75f));
        var face = trunk.At(0, 0.95f, 0.42f);
        face.BothSides(side => side.At(0.19f, 0.1f, 0).Turn(0, 20, 0).Spot(Ink, 0.16f, 0.15f).At(0, 0, 0.02f)
            .GlaringEye(0.11f, Gold))
            .At(0, -0.27f, 0.045f).Turn(-12, 0, 0)
            .Patch(Ink, (0, -0.12f), (0.2f, -0.1f), (0.22f, 0.1f), (0.1f, 0.02f), (0, 0.1f), (-0.1f, 0.02f), (-0.22f, 0.1f),
                (-0.2f, -0.1f));
        // A spike grows along +y, so the 70 degree turn points the nose forward and slightly up.
        face.Turn(70, 0, 0).Spike(bark.Lighter(0.15f), 0.08f, 0.24f);
        var crown = rig.Head(1.4f).At(0, 1.8f, -0.16f);
        crown.Ball(hue, 0.66f, 0.52f, 0.6f, 7)
            .BothSides(side => side.At(0.56f, -0.2f, 0.05f).Ball(hue.Darker(0.16f), 0.42f, 0.34f, 0.42f, 6, 3));
        // The scale repeats the radii of the foliage ball, which puts the fruit on its surface. It
        // applies to this chain only, so the frame returned below still measures in plain units.
        crown.Scale(0.66f, 0.52f, 0.6f).Pair(35, 25, fruit => fruit.Glowing(0.4f).Gem(Red, 0.17f, 0.19f));
        rig.Arms(0.42f, 1.1f, 0,
            arm => arm.Tube(bark, 4, (-0.1f, 0, 0, 0.16f), (0.2f, -0.25f, 0, 0.12f), (0.15f, -0.65f, 0.05f, 0.14f))
            .At(0.15f, -0.6f, 0.05f).Around(3, twig => twig.Turn(150, 0, 0).Spike(bark.Darker(0.15f), 0.1f, 0.38f, 3)));
        rig.Legs(0.3f, 0.35f, 0, leg => Foot(leg, bark.Darker(0.15f), 0.35f, 0.24f));
        return crown.At(0, 0.42f, 0).Scale(0.34f);
    }

    public static MeshBuilder Toad(Rig rig, Color hue)
    {
        var body = rig.Torso(0.1f).At(0, 0.46f, 0).Turn(-18, 0, 0).Scale(0.62f, 0.44f, 0.6f);
        // The pale belly, the mouth and the upper body are stacked rings. A wider 225 degree
        // sweep, turned to the back, then covers belly and mouth there and leaves 135 degrees open
        // in front.
        body.Lathe(Bone, 8, (0, -1), (0.75f, -0.7f), (1, -0.08f)).Lathe(Maw, 8, (1, -0.08f), (0.97f, 0.04f))
            .Lathe(hue, 8, (1.04f, 0.02f), (0.9f, 0.52f), (0.5f, 0.9f), (0, 1))
            .Turn(0, 180, 0).Lathe(5, 225, (0.8f, -0.72f, hue), (1.07f, -0.08f, hue), (1.04f, 0.06f, hue));
        body.Pair(125, 40, wart => wart.Spot(Gold, 0.17f, 0.17f, 5)).Pair(160, 62, wart => wart.Spot(Gold, 0.12f, 0.12f, 5))
            .Pair(8, 18, nostril => nostril.Spot(Ink, 0.04f, 0.06f, 4));
        // The eyes start from the plain torso frame, because the body's frame is squashed and
        // would flatten them.
        rig[Joint.Torso].BothSides(side => side.At(0.28f, 0.9f, 0.2f).Ball(hue, 0.21f, 0.21f, 0.21f)
            .Surface(12, 18, 0.2f).StaringEye(0.14f, Gold));
        // The front legs are part of the torso and lean with it, while the hind legs below have
        // joints of their own. The leg starts at height 0.36, which is therefore also the hip
        // height for the foot.
        rig[Joint.Torso].BothSides(side => Foot(side.At(0.36f, 0.36f, 0.38f)
            .Tube(hue, 4, (0, 0, -0.05f, 0.1f), (0, -0.3f, 0.03f, 0.07f)), hue.Darker(0.15f), 0.36f, 0.11f));
        rig.Legs(0.56f, 0.28f, -0.18f,
            leg => Foot(leg.Ball(hue.Darker(0.1f), 0.2f, 0.26f, 0.32f, 5, 3).At(0.08f, 0, 0.16f), hue, 0.28f, 0.14f));
        return body.At(0, 0.95f, -0.1f).Scale(0.42f, 0.6f, 0.42f);
    }

    public static MeshBuilder Cactus(Rig rig, Color hue)
    {
        var stem = rig.Torso(0.2f).Lathe(hue, 8, (0.22f, 0.14f), (0.38f, 0.4f), (0.42f, 1), (0.32f, 1.3f), (0, 1.42f));
        stem.At(0, 0.98f, 0).Scale(0.42f).Pair(25, 12, eye => eye.StaringEye(0.24f, Snow).Brow(0.24f, Ink))
            .Surface(0, -22, 1.02f).Spot(Maw, 0.15f, 0.18f);
        foreach (var (around, y) in new[] { (65, 1.15f), (130, 0.9f), (165, 1.2f), (40, 0.5f), (150, 0.5f) })
        {
            // BothSides mirrors each of the five entries, which gives ten spines.
            stem.BothSides(side => side.At(0, y, 0).Sprout(around, 15, 0.34f).Spike(Bone, 0.04f, 0.24f, 3));
        }

        var bloom = stem.At(0.14f, 1.4f, 0).Turn(0, 0, -20);
        bloom.Around(5, petal => petal.Turn(58, 0, 0).Glowing(0.4f).Feather(Color.Hex(0xff6fae), 0.13f, 0.36f))
            .Gem(Gold, 0.1f, 0.12f);
        rig.Arms(0.36f, 0.72f, 0, arm => arm
            .Tube(hue.Darker(0.1f), 5, (-0.05f, 0, 0, 0.12f), (0.3f, 0.02f, 0, 0.15f), (0.36f, 0.42f, 0, 0.14f),
                (0.36f, 0.54f, 0, 0))
            .At(0.46f, 0.28f, 0).Turn(0, 0, -70).Spike(Bone, 0.035f, 0.2f, 3));
        rig.Legs(0.18f, 0.22f, 0, leg => Foot(leg, Wood, 0.22f, 0.15f));
        // The crown is shifted and tilted away from the bloom, which stands on the other side at x
        // 0.14.
        return stem.At(-0.05f, 1.34f, 0).Turn(0, 0, 10).Scale(0.27f);
    }

    public static MeshBuilder Scorpion(Rig rig, Color hue)
    {
        var dark = hue.Darker(0.25f);
        var shell = rig.Torso(0.3f).Tube(dark, 6, (0, 0.35f, -0.6f, 0.12f), (0, 0.36f, -0.3f, 0.32f), (0, 0.38f, 0.1f, 0.3f));
        var head = shell.At(0, 0.45f, 0.22f).Scale(0.38f, 0.32f, 0.36f);
        head.Sphere(hue, 1, 8, 4).Pair(26, 26, eye => eye.StaringEye(0.27f, Snow).Brow(0.27f, Ink)).Surface(0, -6).Grin(0.3f);
        // The violet sting shares the Tail joint with the segments below it, so one Tail angle in
        // a pose whips the whole curve forward.
        rig.Tail(0.4f, -0.5f)
            .Tube(hue, 5, (0, 0.35f, -0.5f, 0.16f), (0, 0.65f, -0.82f, 0.15f), (0, 1.05f, -0.8f, 0.13f), (0, 1.3f, -0.5f, 0.1f))
            .Tube(Violet, 5, (0, 1.29f, -0.56f, 0.08f), (0, 1.34f, -0.36f, 0.19f), (0, 1.28f, -0.18f, 0.09f),
                (0, 1.08f, 0.05f, 0));
        rig.Arms(0.3f, 0.36f, 0.25f, arm => arm.Tube(dark, 4, (0, 0, 0, 0.07f), (0.28f, 0, 0.15f, 0.08f))
            .Tube(hue, 5, (0.26f, 0, 0.06f, 0), (0.36f, 0.03f, 0.28f, 0.19f), (0.38f, 0.03f, 0.5f, 0.11f),
                (0.24f, 0.03f, 0.72f, 0))
            .At(0.26f, 0.03f, 0.3f).Turn(90, -25, 0).Spike(dark, 0.09f, 0.32f));
        rig.Legs(0.25f, 0.3f, -0.15f, legs =>
        {
            foreach (var yaw in new[] { -12, 18, 48 })
            {
                // The three legs of a side share one joint and swing together. Their tips end 0.3
                // below a hip at 0.3, so they stand on the ground.
                legs.Turn(0, yaw, 0).Tube(dark, 3, (0, 0, 0, 0.06f), (0.3f, 0.1f, 0, 0.06f), (0.48f, -0.3f, 0, 0));
            }
        });
        return head.At(0, 0.85f, -0.2f).Scale(0.6f);
    }

    public static MeshBuilder Yeti(Rig rig, Color hue)
    {
        var skin = Color.Hex(0x6fa8e0);
        var fur = rig.Torso(0.4f).Scale(1, 1, 0.88f)
            .Lathe(hue, 8, (0.3f, 0.25f), (0.62f, 0.55f), (0.68f, 1.1f), (0.52f, 1.6f), (0.25f, 1.85f), (0, 1.9f));
        fur.At(0, 0.72f, 0.61f).Spot(skin.Lighter(0.45f), 0.3f, 0.26f);
        fur.At(0, 1.8f, 0).Around(3, tuft => tuft.Turn(25, 0, 0).Spike(hue, 0.16f, 0.34f, 3));
        var face = fur.At(0, 1.36f, 0.42f).Turn(-18, 0, 0).Scale(0.4f, 0.34f, 0.24f);
        // The scale of -1 in y turns the grin upside down.
        face.Sphere(skin, 1, 8, 4).Pair(25, 20, eye => eye.StaringEye(0.22f, Snow).Brow(0.25f, Ink)).Surface(0, -22)
            .Scale(1, -1, 1).Grin(0.48f);
        fur.BothSides(side => side.Tube(Night, 4, (0.35f, 1.62f, 0, 0.14f), (0.68f, 1.74f, 0.05f, 0.11f),
            (0.7f, 2.08f, 0.12f, 0)));
        rig.Arms(0.62f, 1.25f, 0, arm => arm.Tube(hue.Darker(0.06f), 6, (-0.05f, 0.2f, 0, 0), (0.05f, 0, 0, 0.23f),
            (0.14f, -0.62f, 0, 0.28f), (0.15f, -0.7f, 0, 0))
            .At(0.14f, -0.76f, 0).Bead(skin, 0.24f));
        rig.Legs(0.3f, 0.35f, 0, leg => Foot(leg, skin, 0.35f, 0.24f));
        // This frame keeps the fur's 0.88 in depth, so the crown is 0.3 wide but about 0.26 deep.
        return fur.At(0, 1.82f, 0).Scale(0.3f);
    }

    /// <summary>
    /// Expects a frame at the hip and goes down by hipHeight, so the flat base of the dome lies at
    /// y 0 when that equals the height of the joint. The foot grows with size: 0.2 gives radii of
    /// 0.2 across and 0.29 along, set 0.08 forward.
    /// </summary>
    private static void Foot(MeshBuilder leg, Color color, float hipHeight, float size) =>
        leg.At(0, -hipHeight, size * 0.4f).Scale(size, size * 1.3f, size * 1.45f).Dome(color, 1, 5, 2);

    /// <summary>
    /// The arm starts 0.04 above the shoulder and hangs straight down, with the hand at -length. A
    /// weapon placed with Fist relies on that position.
    /// </summary>
    private static void Arm(MeshBuilder arm, Color color, float radius, float length) =>
        arm.Tube(color, 4, (0, 0.04f, 0, radius), (0, -length, 0, radius)).At(0, -length, 0)
            .Gem(color, radius * 1.9f, radius * 1.7f);

    /// <summary>A frame in the right fist, whose +y points where a held weapon does.</summary>
    private static MeshBuilder Fist(Rig rig, float x, float y) =>
        rig.Add(Joint.HandR, Joint.ArmR, -x, y, 0).At(-x, y, 0).Turn(90, 0, 0);
}
