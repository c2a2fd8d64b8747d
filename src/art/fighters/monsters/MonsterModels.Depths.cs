/*
 * Builds the skeletons, mimic, ghost, golem, imp, wisp and watcher from simple solids hung on a
 * rig's joints. A routine takes a frame from the rig, then moves, turns and scales it before
 * drawing. Such a step yields a new frame and leaves the earlier one as it was, so one frame can
 * be the base of many parts. Torso, head and tail frames are measured from the figure's origin,
 * while the callbacks for arms, legs and wings work from the joint itself. Both skeletons start
 * from Bones, and the frame that a routine returns is where MonsterKind puts the boss's crown.
 */
using static Lumenfall.Art.Fighters.Paint;

namespace Lumenfall.Art.Fighters;

// The undead, the enchanted and the infernal.
internal static partial class MonsterModels
{
    public static MeshBuilder Skeleton(Rig rig, Color hue)
    {
        // Bones runs first because it sets up the torso and arm joints used below. The hue becomes
        // the color of the eyes here, and of the collar and cape on the next line.
        var skull = Bones(rig, hue);
        // The torso is fetched afresh because the rib frame inside Bones is flattened to 0.75 in
        // depth. The -160 degree turn makes the cape hang down and a little backward.
        rig[Joint.Torso].At(0, 0.93f, 0).Lathe(hue, 6, (0.27f, -0.06f), (0.14f, 0.08f)).At(0, 0, -0.2f).Turn(-160, 0, 0)
            .Feather(hue, 0.2f, 0.55f);
        // Bones sets the shoulder at height 0.86 and the arm length at 0.36, so the hand is at
        // 0.86 - 0.36 = 0.5. These arguments must follow if the arm changes.
        Fist(rig, 0.27f, 0.5f).Box(Leather, 0.06f, 0.2f, 0.06f).At(0, 0.1f, 0).Turn(0, 60, 0)
            .Slab(Steel, 0, 0.04f, (0.06f, 0), (0.14f, 0.55f), (-0.02f, 0.82f), (-0.06f, 0));
        // The offset is in skull radii, since the frame is scaled: 0.8 of them is 0.8 * 0.35 =
        // 0.28 units up from the skull's centre, along its tilt.
        return skull.At(0, 0.8f, 0).Scale(0.65f);
    }

    public static MeshBuilder SkeletonArcher(Rig rig, Color hue)
    {
        var skull = Bones(rig, Flame);
        // The half turn puts the 200 degree sweep of the hood behind the skull, which leaves the
        // other 160 degrees open for the face.
        skull.Tube(hue, 6, (0, 0.42f, -0.1f, 1.16f), (0, 1, -0.3f, 0.8f), (0, 1.2f, -1.4f, 0))
            .Turn(0, 180, 0).Lathe(4, 200, (0.7f, -1.3f, hue), (1.15f, -0.3f, hue), (1.12f, 0.5f, hue));
        var bow = rig[Joint.ArmL].At(0.27f, 0.48f, 0).Turn(0, 35, 0).Scale(1.05f);
        // The bow is modelled lying along z with its string above the grip. When a pose pitches
        // ArmL by -90 degrees, z becomes up and the string ends on the archer's side. The string
        // spans 0.58 each way, just inside the tips at 0.6.
        bow.Tube(Wood, 3, (0, 0.3f, -0.6f, 0.02f), (0, 0.05f, -0.35f, 0.06f), (0, -0.04f, 0, 0.06f), (0, 0.05f, 0.35f, 0.06f),
            (0, 0.3f, 0.6f, 0.02f))
            .Tube(Snow, 3, (0, 0.3f, -0.58f, 0.02f), (0, 0.3f, 0.58f, 0.02f));
        return skull.At(0, 1, -0.2f).Turn(-15, 0, 0).Scale(0.65f);
    }

    public static MeshBuilder Mimic(Rig rig, Color hue)
    {
        var chest = rig.Torso(0).At(0, 0.28f, 0).Box(hue, 1, 0.52f, 0.72f, taper: 1.08f);
        chest.BothSides(side => side.At(0.4f, 0, 0).Box(Gold, 0.13f, 0.54f, 0.76f, taper: 1.08f))
            .At(0, 0.275f, 0).Turn(-90, 0, 0).Patch(Maw, (-0.47f, -0.33f), (0.47f, -0.33f), (0.47f, 0.33f), (-0.47f, 0.33f));
        chest.Scale(1.7f, 1, 1).Tube(Color.Hex(0xff6f91), 4, (0, 0.28f, 0, 0.08f), (0, 0.34f, 0.4f, 0.09f),
            (0.03f, 0.1f, 0.56f, 0.08f), (0.04f, -0.05f, 0.55f, 0));

        // The hinge is given twice: once as the joint's pivot, and once to move the frame there
        // from the figure's origin. The lid is then tilted open about the hinge, and the last step
        // goes 0.39 forward to the middle of its depth of 0.78.
        var lid = rig.Add(Joint.Jaw, Joint.Torso, 0, 0.55f, -0.38f).At(0, 0.55f, -0.38f).Turn(-24, 0, 0).At(0, 0, 0.39f);
        (float, float)[] arch = [(-0.39f, 0), (-0.36f, 0.22f), (-0.16f, 0.38f), (0.16f, 0.38f), (0.36f, 0.22f), (0.39f, 0)];
        // The quarter turn makes the slab's thickness the width of the lid and runs the arch from
        // back to front. The arch is the same both ways, so the direction of the turn does not
        // show.
        lid.Turn(0, 90, 0).Slab(hue, 1.06f, 0, arch);
        lid.BothSides(side => side.At(0.43f, -0.01f, 0).Turn(0, 90, 0).Scale(1.07f).Slab(Gold, 0.13f, 0, arch));
        lid.BothSides(side => side.At(0.18f, 0.16f, 0.39f).Turn(-8, 0, 0).StaringEye(0.13f, Gold.Lighter(0.5f)).Brow(0.13f, Ink));
        // This lining is turned 90 degrees to face down, where the one in the chest is turned -90
        // to face up.
        lid.At(0, -0.02f, 0).Turn(90, 0, 0).Patch(Maw, (-0.45f, -0.33f), (0.45f, -0.33f), (0.45f, 0.33f), (-0.45f, 0.33f));
        foreach (var x in new[] { -0.36f, -0.12f, 0.12f, 0.36f })
        {
            lid.At(x, 0, 0.33f).Turn(180, 0, 0).Glowing(0.6f).Spike(Snow, 0.08f, 0.17f, 3);
            // Spreading the lower teeth by 1.25 puts them at 0.15 and 0.45, so they pass beside
            // the upper ones at 0.12 and 0.36.
            chest.At(x * 1.25f, 0.26f, 0.32f).Glowing(0.6f).Spike(Snow, 0.07f, 0.14f, 3);
        }

        // The frame comes from the lid, so the crown swings with the Jaw joint.
        return lid.At(0, 0.36f, 0).Scale(0.24f);
    }

    public static MeshBuilder Ghost(Rig rig, Color hue)
    {
        var hem = Color.Lerp(hue, Violet, 0.4f);
        var sheet = rig.Torso(0.9f).Glowing(0.5f)
            .Lathe(8, 360, (0.52f, 0.55f, hem), (0.47f, 0.85f, hue), (0.5f, 1.2f, hue), (0.36f, 1.52f, hue), (0, 1.66f, hue));
        // The rags match the hem's eight sides: with a radius of 0.52, a side is about 0.4 wide
        // and its middle is about 0.48 from the axis.
        sheet.Around(8, rag => rag.At(0, 0.55f, 0.48f).Turn(-14, 0, 0).Sheet(hem, (-0.2f, 0), (0.2f, 0), (0, -0.26f)));
        var face = sheet.At(0, 1.14f, 0).Scale(0.5f);
        face.Pair(24, 18, eye => eye.Turn(0, 0, 14).ButtonEye(0.25f)).Pair(44, 0, cheek => cheek.Spot(Blush, 0.13f, 0.08f))
            .Surface(0, -10).Spot(Ink, 0.17f, 0.2f).At(0, -0.13f, 0.04f).Spot(Red.Lighter(0.3f), 0.11f, 0.14f);
        rig.Arms(0.42f, 1, 0.08f, arm => arm.Glowing(0.5f)
            .Tube(hue, 5, (0, 0.08f, 0, 0.13f), (0.1f, -0.22f, 0, 0.14f), (0.08f, -0.42f, -0.12f, 0)));
        rig.Tail(0.7f, -0.2f).Glowing(0.5f).Tube(hem, 5, (0, 0.8f, -0.1f, 0.35f), (0, 0.5f, -0.6f, 0.18f), (0, 0.72f, -0.98f, 0));
        return sheet.At(0, 1.56f, 0).Scale(0.28f);
    }

    public static MeshBuilder Golem(Rig rig, Color hue)
    {
        var rock = Color.Hex(0x8f8aa3);
        var chest = rig.Torso(0.5f).Scale(1, 1, 0.72f)
            .Lathe(rock, 6, (0.3f, 0.4f), (0.42f, 0.72f), (0.74f, 1.22f), (0.52f, 1.55f), (0, 1.6f));
        // The chest widens upward, so the star leans 25 degrees to lie along it. At this height
        // the radius is about 0.61, which puts the middle of a flat side near 0.53, just behind
        // the star at 0.55.
        chest.At(0, 1.02f, 0.55f).Turn(25, 0, 0).Glowing().Star(hue, 0.24f, waist: 0.5f);
        chest.BothSides(side => side.At(0.3f, 1.35f, -0.35f).Turn(-35, 0, -25).Glowing(0.7f).Spike(hue, 0.2f, 0.75f));
        var head = rig.Head(1.45f, 0.15f).At(0, 1.68f, 0.2f).Turn(-10, 0, 0)
            .Box(rock.Lighter(0.15f), 0.62f, 0.5f, 0.52f, taper: 0.85f);
        head.BothSides(side => side.At(0.14f, 0.02f, 0.245f).Spot(Ink, 0.14f, 0.12f, 4).At(0, 0, 0.015f)
            .GlaringEye(0.1f, hue.Lighter(0.4f)))
            .At(0, -0.19f, 0.06f).Box(rock.Darker(0.2f), 0.66f, 0.16f, 0.52f);
        rig.Arms(0.76f, 1.3f, 0, arm => arm.Bead(rock.Lighter(0.1f), 0.33f)
            .Tube(hue.Darker(0.2f), 4, (0.05f, -0.1f, 0, 0.14f), (0.1f, -0.5f, 0, 0.14f))
            .At(0.12f, -0.72f, 0.02f).Turn(0, 20, 0).Box(rock.Darker(0.1f), 0.48f, 0.56f, 0.48f, taper: 0.7f));
        // The block is 0.5 tall and centred 0.25 below a hip at 0.5, so its sole meets the ground.
        rig.Legs(0.3f, 0.5f, 0, leg => leg.At(0, -0.25f, 0.03f).Box(rock.Darker(0.2f), 0.42f, 0.5f, 0.5f, taper: 0.65f));
        return head.At(0, 0.24f, 0).Scale(0.27f);
    }

    public static MeshBuilder Imp(Rig rig, Color hue)
    {
        var belly = rig.Torso(0.7f).At(0, 0.72f, 0).Ball(hue, 0.27f, 0.3f, 0.25f);
        belly.At(0, -0.02f, 0.23f).Spot(Gold, 0.14f, 0.17f);
        belly.Tube(hue, 3, (0, -0.15f, -0.2f, 0.06f), (0, -0.25f, -0.55f, 0.05f), (0, 0.05f, -0.72f, 0.03f)).At(0, 0.12f, -0.74f)
            .Gem(Night, 0.11f, 0.15f);
        // The legs are plain spikes on the torso, with no leg joints, so a pose that moves LegL or
        // LegR does not stir them.
        belly.BothSides(side => side.At(0.13f, -0.2f, 0).Turn(195, 0, 0).Spike(Night, 0.1f, 0.32f));
        // The head is built from the belly's frame, so it turns with the Torso joint and not with
        // a Head joint.
        var head = belly.At(0, 0.55f, 0.04f).Turn(-14, 0, 0).Scale(0.41f, 0.36f, 0.37f);
        head.Glowing(0.2f).Sphere(hue, 1, 8, 5).Pair(27, 8, eye => eye.StaringEye(0.25f, Gold).Brow(0.26f, Ink))
            .BothSides(side => side.Tube(Bone, 4, (0.45f, 0.6f, 0, 0.26f), (0.85f, 1.1f, 0, 0.2f), (0.65f, 1.7f, 0.1f, 0)))
            .Surface(0, -28).Grin(0.42f);
        rig.Arms(0.25f, 0.88f, 0, arm => Arm(arm, hue, 0.06f, 0.3f));
        rig[Joint.ArmR].At(-0.25f, 0.52f, 0.12f).Glowing().Gem(Gold, 0.15f, 0.17f);
        rig.Wings(0.1f, 0.9f, -0.2f, wing => wing.Turn(-12, 0, 0).BatWing(Color.Hex(0x7a2a6a), Night, 0.85f));
        return head.At(0, 0.85f, 0).Scale(0.52f);
    }

    public static MeshBuilder Wisp(Rig rig, Color hue)
    {
        var (core, deep) = (hue.Lighter(0.75f), Color.Lerp(hue, Blue, 0.6f).Darker(0.1f));
        var flame = rig.Torso(0.9f).At(0, 0.92f, 0).Glowing(0.7f);
        flame.Lathe(8, 360, (0, -0.55f, deep), (0.34f, -0.28f, hue), (0.45f, 0, core), (0.36f, 0.3f, hue), (0.18f, 0.52f, deep))
            .Tube(deep, 5, (0, 0.45f, 0, 0.23f), (0.08f, 0.75f, -0.08f, 0.12f), (-0.06f, 1, -0.12f, 0))
            .BothSides(side => side.At(0.27f, 0.25f, -0.08f).Turn(-15, 0, -22).Spike(deep, 0.15f, 0.48f));
        flame.Scale(0.44f).Pair(24, 20, eye => eye.ButtonEye(0.22f).Brow(0.22f, deep.Darker(0.5f))).Surface(0, -2)
            .Spot(Ink, 0.1f, 0.09f);
        rig.Wings(0.3f, 0.9f, -0.05f, shards =>
        {
            foreach (var (roll, length) in new[] { (-55, 0.28f), (-90, 0.2f), (-125, 0.16f) })
            {
                // Adding the length to 0.3 sets longer shards further out, with centres at 0.58,
                // 0.5 and 0.46. A roll of -90 points straight sideways, and that middle shard
                // takes the pale core color. The rolls are integers, so the comparison is exact.
                shards.Turn(0, 0, roll).At(0, 0.3f + length, 0).Glowing(0.5f).Gem(roll == -90 ? core : deep, 0.1f, length);
            }
        });
        return flame.At(0, 0.42f, 0).Scale(0.3f);
    }

    public static MeshBuilder Watcher(Rig rig, Color hue)
    {
        var ball = rig.Torso(1).At(0, 1.05f, 0).Turn(-18, 0, 0).Scale(0.52f);
        ball.Sphere(hue, 1, 8, 5).BothSides(side => side.Sprout(70, 50, 0.85f).Spike(Bone, 0.24f, 0.75f)).Surface(0, -44)
            .Grin(0.36f);
        ball.At(0, 0.08f, 0.66f).Glowing(0.6f).Scale(0.68f, 0.6f, 0.42f).Turn(90, 0, 0).Dome(Snow, 1, 8, 2)
            .Torus(hue.Darker(0.35f), 1, 0.16f, 8, 3);
        // The white of the eye is a dome based at 0.66 and 0.42 deep, so its top is at 1.08, where
        // the iris goes. The pupil and the glint step further forward so that the flat spots do
        // not coincide.
        ball.At(0, 0.08f, 1.08f).Glowing().Spot(Flame, 0.34f, 0.34f, 8).At(0, 0, 0.05f).Spot(Ink, 0.11f, 0.28f)
            .At(0.14f, 0.14f, 0.03f).Spot(Color.White, 0.08f, 0.08f, 4);
        rig.Wings(0.42f, 1.15f, -0.1f, wing => wing.Turn(-12, 0, 0).BatWing(hue.Darker(0.35f), hue, 0.7f));
        rig.Tail(0.65f, 0).At(0, 0.68f, 0).Around(3, side =>
            side.Tube(hue.Darker(0.2f), 4, (0, 0, -0.18f, 0.13f), (0, -0.32f, -0.22f, 0.09f), (0, -0.46f, -0.46f, 0)));
        return ball.At(0, 0.88f, -0.1f).Scale(0.5f);
    }

    /// <summary>Models a skeleton and gives the frame in which its skull has radius 1.</summary>
    private static MeshBuilder Bones(Rig rig, Color eyes)
    {
        var ribs = rig.Torso(0.42f).Scale(1, 1, 0.75f).Lathe(Night, 4, (0.1f, 0.4f), (0.2f, 0.92f));
        foreach (var (y, radius) in new[] { (0.4f, 0.2f), (0.62f, 0.22f), (0.78f, 0.27f) })
        {
            // Each band is 0.1 tall and wider than the dark core, which shows through the gaps
            // from 0.5 to 0.62 and from 0.72 to 0.78.
            ribs.Lathe(Bone, 6, (radius, y), (radius * 0.9f, y + 0.1f));
        }

        var skull = rig.Head(0.95f).At(0, 1.3f, 0.02f).Turn(-14, 0, 0).Scale(0.39f, 0.35f, 0.36f);
        skull.Glowing(0.2f).Sphere(Bone, 1, 8, 5)
            .Pair(26, -2, socket => socket.Spot(Ink, 0.3f, 0.32f).At(-0.03f, 0, 0.05f).Glowing()
                .Spot(eyes.Lighter(0.3f), 0.12f, 0.14f, 4))
            .Surface(0, -24).Patch(Ink, (0, 0.12f), (-0.1f, -0.08f), (0.1f, -0.08f));
        skull.At(0, -0.85f, 0.35f).Glowing(0.2f).Box(Bone, 0.95f, 0.5f, 0.95f)
            .BothSides(side => side.At(0.14f, -0.05f, 0.49f)
                .Patch(Ink, (-0.04f, -0.18f), (0.04f, -0.18f), (0.04f, 0.18f), (-0.04f, 0.18f)));
        rig.Arms(0.27f, 0.86f, 0, arm => Arm(arm, Bone, 0.05f, 0.36f));
        // The foot is placed 0.42 below a hip at 0.42, which is ground level.
        rig.Legs(0.13f, 0.42f, 0, leg => leg.Tube(Bone, 4, (0, 0, 0, 0.06f), (0, -0.36f, 0, 0.05f))
            .At(0, -0.42f, 0.06f).Scale(1, 1, 1.5f).Spike(Bone, 0.14f, 0.16f));
        return skull;
    }
}
