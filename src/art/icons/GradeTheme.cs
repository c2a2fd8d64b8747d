/*
 * Holds the data that makes one grade look unlike another, while the icon classes decide where
 * each piece goes. EquipmentIcons walks the list and passes each theme to a drawing method, which
 * reads the paints and paths from it. Sketch then mirrors the half outlines into whole parts. The
 * paths must therefore suit its small path syntax, and they share one coordinate system with the
 * positions fixed in the icon classes.
 */
namespace Lumenfall.Art.Icons;

/// <summary>The materials and motifs of one equipment grade. Every outline is the left half of its part.</summary>
internal sealed record GradeTheme
{
    /// <summary>
    /// Counted from 0 without gaps. The icon numbers are worked out from this and not from the
    /// place in the list, and the icon classes compare it with their thresholds for ornaments,
    /// crowns and glow.
    /// </summary>
    public required int Grade { get; init; }
    /// <summary>
    /// On a shield this paints the rim, the emblem and the rivets. Its light tone also becomes the
    /// aura from grade 4 on.
    /// </summary>
    public required Paint Metal { get; init; }
    /// <summary>
    /// Paints a shield's upper pair of ornaments; the lower pair, from grade 4 on, takes Field.
    /// </summary>
    public required Paint Trim { get; init; }

    /// <summary>Shield faces, grips and inlays.</summary>
    public required Paint Field { get; init; }
    /// <summary>
    /// Shields use it only from grade 3 on, for the crown and for the gem on the emblem.
    /// </summary>
    public required Paint Jewel { get; init; }

    /// <summary>From the tip, near y = -76, down to the guard at y = 28.</summary>
    public required string Blade { get; init; }
    /// <summary>
    /// Starts and ends on the axis, about 10 above and below the origin, with the cutting edge at
    /// negative x.
    /// </summary>
    public required string AxeBit { get; init; }

    /// <summary>The leaf, wave, horn or wing that forms guards and flanks shields; it grows from the origin.</summary>
    public required string Ornament { get; init; }

    /// <summary>The device on a shield or hammer, about 20 in radius.</summary>
    public required string Emblem { get; init; }

    /// <summary>
    /// A half outline starts and ends at x = 0 and is left open, since Sketch.Ridged adds the
    /// closing Z where it needs one. If an end left the axis, the two halves would gape or overlap.
    /// Write each point as x, one space, y: only such pairs are moved by a placement, and a comma
    /// would leave the point where it was.
    /// </summary>
    public static IReadOnlyList<GradeTheme> All { get; } =
    [
        new()
        {
            // Shields of this grade skip the ornament, and the jewel as well, but every property
            // is required, so leaving one out does not compile.
            Grade = 0, Metal = Paint.Iron, Trim = Paint.Iron, Field = Paint.Wood, Jewel = Paint.Leather,
            Blade = "M0 -68L-10 -55 -10 -32 -6 -27 -10 -22 -10 28 0 28",
            AxeBit = "M0 -11L-14 -11 -36 -20Q-42 -10 -41 -3L-35 0 -41 4Q-40 14 -35 22L-14 10 0 10",
            Ornament = "M0 -5L-21 -5 -23 0 -21 5 0 5",
            Emblem = "M0 -13Q-13 -12 -13 0Q-13 12 0 13",
        },
        new()
        {
            Grade = 1, Metal = Paint.Bronze, Trim = Paint.Leaf, Field = Paint.Leaf, Jewel = Paint.Gold,
            Blade = "M0 -74Q-20 -44 -13 -14Q-7 10 -10 28L0 28",
            AxeBit = "M0 -10Q-20 -8 -32 -26Q-54 4 -26 32Q-22 10 0 9",
            Ornament = "M0 4Q-26 13 -31 -14Q-8 -18 0 -3",
            Emblem = "M0 -22Q-24 4 -2 14L-2 22 0 22",
        },
        new()
        {
            Grade = 2, Metal = Paint.BlueSteel, Trim = Paint.Silver, Field = Paint.Sea, Jewel = Paint.Lumen,
            Blade = "M0 -76Q-17 -60 -11 -48Q-7 -40 -13 -30Q-17 -22 -10 -12Q-7 -4 -13 6Q-16 16 -9 28L0 28",
            AxeBit = "M0 -9Q-18 -4 -20 -14Q-20 -22 -13 -27C-48 -24 -48 24 -16 28Q-26 8 0 9",
            Ornament = "M0 6Q-30 13 -32 -8Q-31 -23 -16 -20Q-23 -13 -18 -8Q-12 -3 0 -6",
            Emblem = "M0 -23L-6 -11 -3 -11 -3 3Q-11 2 -11 -8L-17 -16Q-21 9 -3 11L-3 23 0 23",
        },
        new()
        {
            Grade = 3, Metal = Paint.Amethyst, Trim = Paint.Silver, Field = Paint.Plum, Jewel = Paint.Rose,
            Blade = "M0 -77L-16 -48 -10 -4 -16 6 -9 28 0 28",
            AxeBit = "M0 -9L-15 -10 -22 -31 -38 -13 -42 0 -38 13 -22 31 -15 10 0 9",
            Ornament = "M0 5L-19 10 -29 3 -21 -2 -32 -22 -12 -14 0 -5",
            Emblem = "M0 -25L-6 -9 -15 -14 -10 -5 -20 0 -10 5 -15 14 -6 9 0 25",
        },
        new()
        {
            Grade = 4, Metal = Paint.Gold, Trim = Paint.Gold, Field = Paint.Ember, Jewel = Paint.Blood,
            Blade = "M0 -77L-16 -55 -12 -49 -12 0 -19 8 -10 16 -10 28 0 28",
            AxeBit = "M0 -9Q-16 -9 -14 -31L-25 -25 -34 -26 -35 -15 -44 -9 -39 0 -44 9 -35 15 -34 26 -25 25 -14 31Q-16 9 0 9",
            Ornament = "M0 6L-27 14 -20 3 -37 -5 -20 -9 -27 -25 -8 -11 0 -6",
            Emblem = "M0 -24L-5 -14 -12 -21 -11 -10 -21 -12 -14 -4 -24 0 -14 4 -21 12 -11 10 -12 21 -5 14 0 24",
        },
        new()
        {
            Grade = 5, Metal = Paint.Blood, Trim = Paint.Obsidian, Field = Paint.Obsidian, Jewel = Paint.Gold,
            Blade = "M0 -78L-18 -45 -11 -47 -19 -21 -11 -24 -20 3 -11 0 -13 28 0 28",
            AxeBit = "M0 -9Q-22 -10 -12 -34Q-38 -28 -44 -4L-35 -6 -42 12 -33 9Q-33 28 -20 37Q-22 10 0 9",
            Ornament = "M0 6L-15 9 -25 17 -25 5Q-42 -8 -28 -33Q-25 -10 0 -8",
            Emblem = "M0 -13L-8 -10Q-14 -14 -14 -26Q-26 -10 -16 -1L-20 7 -11 8 -6 22 0 25",
        },
        new()
        {
            Grade = 6, Metal = Paint.Pearl, Trim = Paint.Pearl, Field = Paint.Lumen, Jewel = Paint.Gold,
            Blade = "M0 -79Q-8 -62 -18 -52L-13 -44 -13 -6Q-14 4 -21 8L-11 18 -11 28 0 28",
            AxeBit = "M0 -9Q-24 -10 -26 -37Q-44 -24 -41 -10Q-47 2 -39 10Q-41 23 -30 24Q-27 35 -15 33Q-18 12 0 9",
            Ornament = "M0 6Q-14 16 -22 7Q-33 8 -33 -3Q-43 -9 -39 -29Q-26 -17 -12 -14Q-4 -12 0 -5",
            Emblem = "M0 -28Q-3 -12 -8 -8Q-16 -9 -24 -16Q-23 4 -9 6Q-3 12 0 28",
        },
    ];
}
