/*
 * Builds the grave once as a static figure and pairs it with a one-clip animation set in which it
 * falls from above and settles.
 */
using static Lumenfall.Art.Fighters.Paint;

namespace Lumenfall.Art.Fighters;

/// <summary>The stone that drops where a hero has fallen.</summary>
internal static class TombstoneModel
{
    public static Figure Figure { get; } = Rig.Make(rig =>
    {
        // The base, stone, grass and flower are built from this one torso frame, so they belong to
        // a single joint and move as one piece.
        var grave = rig.Torso(0);
        grave.At(0, 0.1f, 0).Box(Iron, 1.25f, 0.2f, 0.65f, taper: 0.9f);
        var stone = grave.At(0, 0.15f, 0).Turn(-8, 0, 3)
            .Slab(Steel.Darker(0.12f), 0.28f, 0, (0.46f, 0), (0.48f, 0.9f), (0.3f, 1.22f), (0, 1.32f), (-0.3f, 1.22f),
                (-0.48f, 0.9f), (-0.46f, 0));

        // Carved on both faces, since the stone keeps no particular heading.
        stone.Around(2, face => face.At(0, 0.7f, 0.15f).Star(Night, 0.34f, waist: 0.35f).At(0, 0, 0.01f).Glowing()
            .Star(Lumen, 0.16f));
        grave.BothSides(side => side.At(0.5f, 0.1f, 0.36f).Around(3, blade => blade.Turn(25, 0, 0).Spike(Leaf, 0.07f, 0.36f, 3)));
        grave.At(-0.42f, 0.45f, 0.42f).Turn(-45, 0, 0).Glowing(0.5f).Star(Snow, 0.14f, 5, 0.6f).Bead(Gold, 0.05f);
    });

    /// <summary>
    /// The stone starts 5 units up, lands at 0.28 s, is squashed to -0.3 by 0.36 s, and springs
    /// back to rest at 0.6 s.
    /// </summary>
    public static AnimationSet Moves { get; } = new("Drop", Motion.Keys("Drop",
        (0, new Pose { Shift = (0, 5, 0), Stretch = 0.3f }), (0.28f, new Pose { Stretch = 0.2f }, Ease.InQuad),
        (0.36f, new Pose { Stretch = -0.3f }), (0.6f, Pose.Rest, Ease.OutBack)));
}
