/*
 * Dresses the hero for each equipment id. ById pairs an id with a lazy figure; on first use
 * Rig.Make gets the costume's method, which builds a HeroBody on the rig and then hangs its own
 * ornaments on the Head, Torso and Chest frames. Those frames must come from the HeroBody, so it
 * is constructed first. The rig's tail carries either a cape or, for Nightblade and DragonKnight,
 * which have none, a scarf or a tail.
 */
using static Lumenfall.Art.Fighters.Paint;

namespace Lumenfall.Art.Fighters;

/// <summary>The hero's ten looks, by equipment id.</summary>
internal static class Costumes
{
    private const int FirstId = 30001;

    /// <summary>
    /// The position in the array sets the id: Wanderer is 30001 and LumenSeraph 30010. Add new
    /// looks at the end, since inserting one shifts the ids of those after it.
    /// </summary>
    public static IReadOnlyDictionary<int, Lazy<Figure>> ById { get; } = new Action<Rig>[]
        {
            Wanderer, Ranger, Corsair, Northman, Nightblade, Archmage, Paladin, FrostWarden, DragonKnight, LumenSeraph,
        }
        .Index().ToDictionary(entry => FirstId + entry.Index, entry => new Lazy<Figure>(() => Rig.Make(entry.Item)));

    private static void Wanderer(Rig rig)
    {
        // The colours after the rig are tunic, sleeves, trim and boots, in that order.
        var hero = new HeroBody(rig, Red, Steel, Gold, Leather).Face().Cap(Steel, Gold).Mane(Steel.Darker(0.12f), -0.55f)
            .Pauldrons(Steel).Cape(Red.Darker(0.12f), Gold, 0.62f);
        // Head coordinates are in units of the head's radius, and the last number of a tube point
        // is its thickness. This ridge ends at height 1.25, just above the cap's top at 1.2.
        hero.Head.Tube(Gold, 4, (0, 0.4f, 1.08f, 0.12f), (0, 0.86f, 0.86f, 0.12f), (0, 1.14f, 0.48f, 0.12f),
            (0, 1.25f, 0, 0.14f));
        hero.Head.Scale(0.7f, 1, 1).Tube(Red, 6, (0, 1.15f, 0.1f, 0.12f), (0, 1.6f, -0.1f, 0.34f), (0, 1.65f, -0.7f, 0.4f),
            (0, 1.2f, -1.25f, 0.28f), (0, 0.55f, -1.5f, 0));
    }

    private static void Ranger(Rig rig)
    {
        var green = Color.Hex(0x2f9e4a);
        var hero = new HeroBody(rig, Wood, green, Bone, Leather).Face().Fringe(Wood).Mane(green, -0.8f, 0.95f)
            .Cape(green.Darker(0.15f), Leaf.Lighter(0.3f));
        // The hood's point starts 1.14 wide at height 0.38, which overlaps the mane's upper edge
        // (1.06 at 0.45) and leaves no gap between them.
        hero.Head.Tube(green, 8, (0, 0.38f, -0.06f, 1.14f), (0, 0.95f, -0.2f, 0.88f), (0, 1.35f, -0.7f, 0.42f),
            (0, 1.3f, -1.55f, 0));
        // The thin white feather sits 0.02 in front of the red one, or it would be buried in it.
        hero.Head.At(0.8f, 0.7f, 0.25f).Turn(5, 0, -35).Feather(Red, 0.26f, 1.35f).At(0, 0, 0.02f).Feather(Snow, 0.07f, 1);
        hero.Chest.Star(Gold, 0.1f, waist: 0.7f);
        var quiver = hero.Torso.At(0.05f, 0.62f, -0.42f).Turn(-8, 0, -38).Cylinder(Leather, 0.08f, 0.11f, 0.55f, 5);
        // The arrows start at 0.5 in a quiver 0.55 long, so their lower ends are hidden inside the
        // rim.
        quiver.At(0, 0.5f, 0).Around(3, arrow => arrow.At(0, 0, 0.04f).Turn(12, 0, 0).Feather(Snow, 0.06f, 0.3f));
    }

    private static void Corsair(Rig rig)
    {
        var navy = Color.Hex(0x2b43a8);
        var hero = new HeroBody(rig, Blue, navy, Gold, Night).Face().Cap(navy, Red).Mane(Leather, -0.5f).Pauldrons(Gold)
            .Cape(navy, Gold, 0.7f);
        // The brims, crown plate, feather and skull are all placed in this frame, so they tilt and
        // scale together.
        var hat = hero.Head.At(0, 0.68f, -0.04f).Turn(-6, 0, 0).Scale(0.8f, 0.9f, 0.86f);
        hat.Around(3, side => side.At(0, 0, 0.92f).Turn(12, 0, 0)
            .Slab(navy, 0.12f, 0, (-1.55f, 0.1f), (0, -0.08f), (1.55f, 0.1f), (0.6f, 0.72f), (-0.6f, 0.72f))
            .Tube(Gold, 3, (-1.6f, 0.1f, 0, 0.1f), (-0.6f, 0.74f, 0, 0.1f), (0.6f, 0.74f, 0, 0.1f), (1.6f, 0.1f, 0, 0.1f)));
        // A three-sided plate closes the hat: its flat sides lie 1.75 × cos 60° = 0.875 from the
        // middle, just inside the brims at 0.92.
        hat.Cylinder(navy.Darker(0.2f), 1.75f, 1.75f, 0.1f, 3);
        hat.At(0.55f, 0.5f, 0.2f).Turn(-65, -20, 0).Feather(Red, 0.3f, 1.9f);
        hat.At(0, 0.33f, 1.08f).Turn(12, 0, 0).Glowing(0.5f).Spot(Snow, 0.26f, 0.24f)
            .BothSides(side => side.At(0.1f, 0, 0.05f).Spot(Ink, 0.06f, 0.07f, 4));
        // The patch lies over one of the eyes that Face drew at 24 and -7 degrees, lifted to 1.05
        // to clear it.
        hero.Head.Surface(24, -6, 1.05f).Spot(Ink, 0.28f, 0.27f, 8);
        hero.Head.At(-1.12f, -0.5f, 0.4f).Turn(90, 0, 0).Torus(Gold, 0.17f, 0.06f, 6, 3);
        hero.Chest.Patch(Snow, (-0.13f, 0.14f), (0.13f, 0.14f), (0, -0.17f));
    }

    /// <summary>
    /// Head comes last because it returns a MeshBuilder, on which the garment methods can't be
    /// called. The spike starts at 1.15, a little inside the cap's top at 1.2.
    /// </summary>
    private static void Northman(Rig rig) =>
        new HeroBody(rig, Color.Hex(0x8a5a3a), Skin, Bone, Leather).Face().Cap(Iron, Wood).Mane(Flame.Darker(0.1f), -0.7f)
            .Horns(Bone, 1).Beard(Flame, 0.75f).FurCollar(Bone).Cape(Leather, Bone)
            .Head.At(0, 1.15f, 0).Spike(Steel, 0.2f, 0.4f);

    private static void Nightblade(Rig rig)
    {
        // Passing a face colour darkens the head and turns off its glow. Face is not called, so
        // the eyes are drawn below.
        var hero = new HeroBody(rig, Night, Night, Violet, Violet.Darker(0.45f), face: Night).Cap(Night, Violet.Darker(0.25f));
        // This strip of skin lies just outside the dark head: at height 0.3 the ball's radius is
        // about 0.95 and the strip's 1.01.
        hero.Head.Glowing(0.35f).Lathe(4, 112, (0.97f, -0.38f, Skin), (1.04f, -0.05f, Skin), (1.01f, 0.3f, Skin));
        hero.Head.Scale(1.05f).Pair(24, -6, eye => eye.ButtonEye(0.18f).Brow(0.17f, Ink)).At(0, 0.38f, 1.04f).Star(Steel, 0.24f);
        hero.Head.At(0, 0.4f, -1.08f).BothSides(side => side.Turn(-120, 0, -25).Feather(Violet, 0.2f, 1.1f));
        hero.Torso.At(0, 1, 0.02f).Torus(Violet, 0.29f, 0.12f, 8);
        // Each part is placed from the one before: the guard sits at the end of the 0.75 sheath,
        // and the grip grows from the guard.
        hero.Torso.At(0.28f, 0.5f, -0.32f).Turn(0, 0, 48).Cylinder(Ink, 0.04f, 0.05f, 0.75f, 4)
            .At(0, 0.75f, 0).Cylinder(Gold, 0.1f, 0.1f, 0.04f, 4).Cylinder(Steel, 0.035f, 0.035f, 0.28f, 4);
        rig.Tail(1, -0.3f).At(0, 1, -0.32f).BothSides(side => side.Turn(-155, 0, -14).Feather(Violet, 0.14f, 0.9f));
    }

    private static void Archmage(Rig rig)
    {
        var blue = Color.Hex(0x2f6be0);
        var hero = new HeroBody(rig, blue, blue, Gold, Bone).Face().Mane(Snow, -0.75f).Beard(Snow, 1.05f)
            .Cape(blue.Darker(0.2f), Gold, 0.9f);
        // The skirt's top edge at 0.38 falls within the trim's span of 0.33 to 0.41, which hides
        // the seam.
        hero.Torso.Scale(1, 1, 0.85f).Lathe(blue, 8, (0.46f, 0.14f), (0.38f, 0.38f));
        var hat = hero.Head.At(0, 0.55f, -0.12f).Turn(-14, 0, 0);
        hat.Lathe(blue, 10, (0, 0), (1.42f, -0.06f), (0.9f, 0.2f)).Lathe(Gold, 8, (0.98f, 0.14f), (0.86f, 0.42f))
            .Tube(blue, 8, (0, 0.1f, 0, 0.92f), (0, 1.1f, 0, 0.52f), (0.2f, 1.75f, -0.05f, 0.28f), (0.85f, 1.85f, -0.1f, 0))
            .At(0.9f, 1.75f, -0.1f).Glowing().Bead(Gold, 0.17f);
        // The cone narrows from 0.92 to 0.52 over a height of 1, a slope of about 22 degrees, so
        // the turn of -21 lays the stars against it. At height 0.76 its radius is about 0.66,
        // close to their offset of 0.64.
        hat.Around(4, side => side.At(0, 0.76f, 0.64f).Turn(-21, 0, 0).Glowing().Star(Gold.Lighter(0.4f), 0.25f, 5, 0.45f));
    }

    private static void Paladin(Rig rig)
    {
        var hero = new HeroBody(rig, Snow, Steel, Gold, Gold).Face().Cap(Snow, Gold).Mane(Snow, -0.7f).Pauldrons(Gold)
            .Cape(Blue, Gold, 0.85f);
        hero.Head.BothSides(side => side.At(1, 0.45f, 0).Turn(4, 10, 18).Glowing(0.45f).FeatheredWing(Snow, Gold, 1.3f))
            .Tube(Gold, 4, (0, 0.5f, 1.05f, 0.14f), (0, 1.05f, 0.72f, 0.17f), (0, 1.3f, 0, 0.17f), (0, 1, -0.8f, 0.14f),
                (0, 0.4f, -1.1f, 0))
            .At(0, 0.55f, 1.14f).Glowing().Gem(Blue.Lighter(0.3f), 0.22f, 0.3f);
        hero.Chest.Star(Gold, 0.15f);
    }

    private static void FrostWarden(Rig rig)
    {
        var hair = Color.Hex(0xdff3ff);
        var hero = new HeroBody(rig, Blue, Ice, Snow, Snow).Face().Cap(hair, Blue.Lighter(0.3f)).Fringe(hair)
            .Mane(hair, -0.95f, 1.2f)
            .FurCollar(Snow).Cape(Ice.Darker(0.12f), Snow, 0.9f);
        // Nine shards, 38 degrees apart, span -152 to 152 degrees and leave a gap of 56 at the
        // back. Even ones are long and shrink from 1.45 in front to 1.05; odd ones go from 0.85 to
        // 0.65.
        for (var i = -4; i <= 4; i++)
        {
            var shard = hero.Head.Turn(0, i * 38, 0).At(0, 0.5f, 0.95f).Turn(10, 0, 0).Glowing(0.55f);
            shard.Spike(i % 2 == 0 ? Color.Hex(0x5cc4ff) : Ice, 0.3f, (i % 2 == 0 ? 1.45f : 0.95f) - Math.Abs(i) * 0.1f);
        }

        hero.Chest.At(0, -0.04f, 0.01f).Glowing().Star(Ice, 0.13f, 6);
    }

    private static void DragonKnight(Rig rig)
    {
        // As with Nightblade, a dark face replaces the skin, so the glaring eyes below stand in
        // for Face.
        var hero = new HeroBody(rig, Night, Night, Red, Red.Darker(0.25f), face: Ink.Lighter(0.06f)).Cap(Night, Red)
            .Mane(Night, -0.7f, 1.2f).Horns(Bone, 1.1f).Pauldrons(Red, spike: 0.3f);
        hero.Head.Pair(24, -2, eye => eye.GlaringEye(0.27f, Gold)).At(0, 0.5f, 1.12f).Glowing().Gem(Flame, 0.2f, 0.34f);
        hero.Head.Surface(0, -28, 0.95f).Gem(Red, 0.25f, 0.42f);
        // Four spikes, at 60, 90, 120 and 150 degrees, run from above the brow over the crown and
        // down the back.
        for (var above = 60; above <= 150; above += 30)
        {
            // Scaling after the placement flattens the spike into a fin, 0.15 across the head but
            // 0.36 along it.
            hero.Head.Sprout(0, above, 1.08f).Scale(0.5f, 1, 1.2f).Spike(Red, 0.3f, 0.55f);
        }

        hero.Chest.Glowing().Star(Flame, 0.12f, waist: 0.7f);
        rig.Wings(0.12f, 0.85f, -0.34f, wing => wing.Turn(12, 8, 0).BatWing(Red, Night, 1));
        // The gem sits at -0.9, just past the tube's end at -0.85, and is turned 90 degrees to
        // point along the tail.
        rig.Tail(0.5f, -0.25f).Tube(Night, 4, (0, 0.5f, -0.2f, 0.12f), (0, 0.25f, -0.55f, 0.08f), (0, 0.25f, -0.85f, 0.03f))
            .At(0, 0.25f, -0.9f).Turn(90, 0, 0).Gem(Red, 0.1f, 0.16f);
    }

    private static void LumenSeraph(Rig rig)
    {
        var hair = Color.Hex(0xffd45e);
        var hero = new HeroBody(rig, Snow, Snow, Lumen, Gold).Face().Cap(hair, Snow).Fringe(hair).Mane(hair, -0.85f, 1.15f)
            .Pauldrons(Lumen).Cape(Snow, Lumen, 0.85f);
        // At 1.6 the halo floats clear of the cap, whose top is at 1.2.
        hero.Head.At(0, 1.6f, -0.15f).Glowing().Torus(Lumen, 0.8f, 0.12f, 12, 3);
        hero.Head.At(0, 0.55f, 1.16f).Glowing().Star(Lumen, 0.3f);
        hero.Chest.Glowing().Star(Lumen, 0.15f);
        rig.Wings(0.14f, 0.85f, -0.32f, wing => wing.Turn(8, 10, -16).Glowing(0.7f).FeatheredWing(Snow, Lumen, 1.2f, 6));
    }
}
