/*
 * Draws weapon icons from path strings in layers, later shapes covering earlier ones, so the order
 * of calls matters. The swords build on Blade and Grip; the axe and the hammer call Haft, which
 * calls Grip itself, and then add a head at the height they passed to Haft. Coordinates are
 * upright with y growing downwards, so tips have negative y. The grade picks colours and adds
 * parts from set thresholds.
 */
using static Lumenfall.Art.Icons.Sketch;

namespace Lumenfall.Art.Icons;

/// <summary>The four weapon shapes. Each is drawn upright, and the sketch lays it along the diagonal.</summary>
internal static class WeaponIcon
{
    /// <summary>
    /// Only the left half of a square, which Ridged completes. The scale given to At is therefore
    /// half the width and half the height: 5 and 50 make a rod 10 wide and 100 long.
    /// </summary>
    private const string Rod = "M0 -1L-1 -1 -1 1 0 1";
    private const string Spike = "M0 -16L-8 -2 -5 6 0 6";
    private const int FirstDoubleAxeGrade = 2;
    private const int FirstInlaidGrade = 2;
    private const int FirstCrestedGrade = 3;

    /// <summary>
    /// With y pointing down this turns clockwise: a tip at (0, -58) goes to about (41, -41), the
    /// upper right.
    /// </summary>
    public static Matrix3x2 Pose { get; } = Matrix3x2.CreateRotation(MathF.PI / 4);

    public static void Sword(Sketch sketch, GradeTheme theme)
    {
        Blade(sketch, theme, At(0, 2, 0.85f, 0.95f));
        Grip(sketch, theme, from: 32, to: 60);
        sketch.Pair(theme.Ornament, theme.Trim, At(0, 31, 0.82f));
        EquipmentIcons.Jewel(sketch, theme, At(0, 31, 0.8f));
    }

    public static void Greatsword(Sketch sketch, GradeTheme theme)
    {
        Blade(sketch, theme, At(0, -1, 1.5f, 1));
        Grip(sketch, theme, from: 30, to: 67);
        if (theme.Grade >= FirstCrestedGrade) sketch.Pair(theme.Ornament, theme.Field, At(0, 35, 0.7f, -0.6f));
        sketch.Pair(theme.Ornament, theme.Trim, At(0, 29, 1.1f, 0.9f));
        EquipmentIcons.Jewel(sketch, theme, At(0, 27, 1.2f));
    }

    public static void Axe(Sketch sketch, GradeTheme theme)
    {
        const float head = -21;
        Haft(sketch, theme, head);
        float[] sides = theme.Grade >= FirstDoubleAxeGrade ? [1, -1] : [1];
        if (sides.Length == 1) sketch.Shape(theme.Ornament, theme.Trim, At(0, head, -0.85f, 1));
        foreach (var side in sides)
        {
            sketch.Shape(theme.AxeBit, theme.Metal, At(0, head, side, 1));
            var cheek = theme.Grade >= FirstInlaidGrade ? theme.Field.Base : theme.Metal.Shade;
            sketch.Patch(theme.AxeBit, cheek, At(0, head, side * 0.7f, 0.6f));
        }

        sketch.Ridged("M0 -16L-8 -13 -8 13 0 16", theme.Trim, At(0, head));
        EquipmentIcons.Jewel(sketch, theme, At(0, head, 0.8f));
    }

    public static void Hammer(Sketch sketch, GradeTheme theme)
    {
        const float head = -24;
        Haft(sketch, theme, head);
        if (theme.Grade > 0) sketch.Pair(theme.Ornament, theme.Trim, At(0, head + 22, 0.7f, -0.7f));
        sketch.Ridged(Rod, theme.Field, At(0, head, 26, 17));
        sketch.Patch("M-22 -14L22 -14 22 -9 -22 -9Z", "#fff", At(0, head), 0.35);
        // Drawn after the block and its highlight because it overlaps the ends of both, at x -26
        // and -22; the left cap spans -38 to -20.
        sketch.Pair("M0 -22L-13 -22 -18 -16 -18 16 -13 22 0 22Z", theme.Metal, At(-20, head));
        sketch.Ridged(theme.Emblem, theme.Metal, At(0, head, 0.72f));
        if (theme.Grade >= FirstCrestedGrade) EquipmentIcons.Jewel(sketch, theme, At(0, head, 0.6f));
    }

    private static void Blade(Sketch sketch, GradeTheme theme, Matrix3x2 place)
    {
        sketch.Ridged(theme.Blade, theme.Metal, place);
        if (theme.Grade < FirstInlaidGrade) return;

        sketch.Ridged("M0 -58L-5 -44 -4 28 0 28", theme.Field, place, outlined: false);
        if (theme.Grade < FirstCrestedGrade) return;

        // Makes four gems, at y -36, -21, -6 and 9. At comes first in the product so that the
        // blade's placing scales their spacing too: on a sword -36 becomes -36 * 0.95 + 2 = -32.2.
        for (var y = -36; y < 12; y += 15) sketch.Patch("M0 -5L2.2 0 0 5 -2.2 0Z", theme.Jewel.Light, At(0, y) * place);
    }

    private static void Haft(Sketch sketch, GradeTheme theme, float head)
    {
        sketch.Ridged(Rod, theme.Grade >= FirstInlaidGrade ? theme.Field : Paint.Wood, At(0, 4, 5, 50));
        // The spike's base, at head - 28 + 6 * 1.3, must overlap the haft, whose top is at 4 - 50
        // = -46. A head at -24 gives -44.2; one higher than -25.8 would leave a gap.
        if (theme.Grade >= FirstInlaidGrade) sketch.Ridged(Spike, theme.Metal, At(0, head - 28, 1, 1.3f));
        Grip(sketch, theme, from: 30, to: 63);
        sketch.Ridged(Rod, theme.Trim, At(0, 29, 7.5f, 3));
    }

    private static void Grip(Sketch sketch, GradeTheme theme, float from, float to)
    {
        var wrap = theme.Grade >= FirstInlaidGrade ? theme.Field : Paint.Leather;
        sketch.Ridged(Rod, wrap, At(0, (from + to) / 2, 5.5f, (to - from) / 2));
        // Stops short of the pommel, whose top is at to - 7. From 32 to 60 this draws wraps at 42
        // and 48.
        for (var y = from + 10; y < to - 6; y += 6) sketch.Line("M-3.5 -1L3.5 1", wrap.Light, At(0, y), 1.6);
        sketch.Ridged("M0 -7L-8 -3 -7 4 0 9", theme.Grade >= FirstInlaidGrade ? theme.Metal : theme.Trim, At(0, to));
    }
}
