/*
 * Draws a shield from a fixed shape and a grade's theme. Draw works from back to front, because
 * Sketch paints parts in the order they are added: ornaments, metal body, coloured face,
 * highlight, rivets, emblem and jewel. The grade decides which ornaments appear, and Extent places
 * them against the edge of the shape.
 */
using static Lumenfall.Art.Icons.Sketch;

namespace Lumenfall.Art.Icons;

/// <summary>One of the four shield shapes: its left half, its half width and height, and where its rivets sit.</summary>
internal sealed record ShieldIcon(string Outline, Vector2 Extent, Vector2[] Rivets)
{
    private const string Rivet = "M0 -1Q1 -1 1 0Q1 1 0 1Q-1 1 -1 0Q-1 -1 0 -1Z";
    private const string Planks = "M-16 -27L-16 22M0 -31L0 30M16 -27L16 22M-25 -8L-21 -3M7 18L10 23";
    /// <summary>
    /// The face is the outline shrunk about the origin, and what stays uncovered is the metal rim.
    /// The buckler's half width of 42 becomes about 33, leaving a rim of about 9.
    /// </summary>
    private const float FaceScale = 0.78f;
    /// <summary>
    /// Keeps the upper ornaments rooted behind wide shields. The buckler's 12 - 40 = -28 is raised
    /// to -22, while the kite's 12 - 33 = -21 stays.
    /// </summary>
    private const float OrnamentRootLimit = -22;
    private const int FirstCrownedGrade = 3;
    private const int FirstTwiceFlankedGrade = 4;

    public static ShieldIcon Buckler { get; } =
        new("M0 -42C-23 -42 -42 -23 -42 0C-42 23 -23 42 0 42", new(40, 42),
            [new(14, -34.5f), new(34.5f, -14), new(34.5f, 14), new(14, 34.5f)]);

    public static ShieldIcon Heater { get; } =
        new("M0 -44Q-20 -37 -40 -41Q-47 26 0 51", new(39, 44), [new(35, -35), new(35, -4), new(21, 28)]);

    public static ShieldIcon Kite { get; } =
        new("M0 -50Q-26 -46 -37 -24Q-30 22 0 57", new(33, 48), [new(18, -39), new(32, -21), new(20, 19)]);

    public static ShieldIcon Tower { get; } =
        new("M0 -50L-25 -50 -36 -40 -33 0 -36 43 -22 51 0 54", new(33, 49), [new(29, -39), new(29.5f, 0), new(30, 40)]);

    /// <summary>Plain shields fill the sheet; ornamented ones leave room for their ornaments.</summary>
    public static Matrix3x2 Pose(GradeTheme theme) => theme.Grade == 0 ? At(0, -2, 1.04f) : At(0, 2, 0.94f);

    public void Draw(Sketch sketch, GradeTheme theme)
    {
        Ornaments(sketch, theme);
        sketch.Ridged(Outline, theme.Metal, At(0, 0));
        sketch.Ridged(Outline, theme.Field, At(0, 0, FaceScale));
        if (theme.Grade == 0) sketch.Line(Planks, theme.Field.Shade, At(0, 0));
        sketch.Patch("M-24 -20Q-17 -28 -6 -29L-25 2Q-27 -10 -24 -20Z", "#fff", At(1, 1), 0.3);
        foreach (var rivet in Rivets)
        {
            // Rivets are listed for the right half and mirrored here. The left one is dark against
            // the lit half, the right one light against the shaded half.
            sketch.Patch(Rivet, theme.Metal.Shade, At(-rivet.X, rivet.Y, 2));
            sketch.Patch(Rivet, theme.Metal.Light, At(rivet.X, rivet.Y, 2));
        }

        sketch.Ridged(theme.Emblem, theme.Metal, At(0, -1));
        if (theme.Grade >= FirstCrownedGrade) EquipmentIcons.Jewel(sketch, theme, At(0, -1, 0.8f));
    }

    private void Ornaments(Sketch sketch, GradeTheme theme)
    {
        if (theme.Grade == 0) return;

        // The negative vertical scale turns the lower pair upside down.
        if (theme.Grade >= FirstTwiceFlankedGrade) sketch.Pair(theme.Ornament, theme.Field, At(24 - Extent.X, 18, 0.9f, -0.9f));
        sketch.Pair(theme.Ornament, theme.Trim, At(Math.Max(12 - Extent.X, OrnamentRootLimit), -22, 1.02f, 1.1f));
        // The crown's foot reaches 8 below the top given by Extent, where the body, drawn later,
        // covers it.
        if (theme.Grade >= FirstCrownedGrade) sketch.Ridged("M0 -15L-7 -4 -17 -10 -15 8 0 8", theme.Jewel, At(0, -Extent.Y));
    }
}
