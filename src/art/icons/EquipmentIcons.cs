/*
 * Registers a sprite function for every pairing of grade and shape, under names numbered by grade
 * and then by shape. Each function hands a shape's drawing method to Draw, which runs it on a
 * fresh posed Sketch, adds the glow of the higher grades and returns the SVG text. The weapon and
 * shield lists run in parallel, and their order decides which number a shape gets.
 */
using Lumenfall.Engine;

namespace Lumenfall.Art.Icons;

/// <summary>The weapon and shield icons: four shapes of each, drawn in each of the seven grade themes.</summary>
public static class EquipmentIcons
{
    private const string Folder = "EquipmentIcons/";
    private const int Size = 256;
    private const int FirstWeapon = 10001;
    private const int FirstShield = 20001;
    private const int ShapesPerGrade = 4;
    private const int FirstGlowingGrade = 4;

    private static readonly Action<Sketch, GradeTheme>[] Weapons =
        [WeaponIcon.Sword, WeaponIcon.Axe, WeaponIcon.Hammer, WeaponIcon.Greatsword];

    private static readonly ShieldIcon[] Shields = [ShieldIcon.Buckler, ShieldIcon.Heater, ShieldIcon.Kite, ShieldIcon.Tower];

    /// <summary>Each grade from the first glowing one on adds the next glint.</summary>
    private static readonly (Vector2 At, float Size)[] Glints = [(new(45, 44), 11), (new(-54, -8), 8), (new(27, 54), 6)];

    public static void Register(ResourceLibrary resources)
    {
        void Add(string name, Func<string> svg) => resources.Add(Folder + name, () => new Sprite(Folder + name, svg()));

        foreach (var theme in GradeTheme.All)
        {
            for (var shape = 0; shape < ShapesPerGrade; shape++)
            {
                // Grade 2 with shape 3 gives 2 * 4 + 3 = 11, so the names are weapon_10012 and
                // shield_20012. Grades must differ, or names would repeat.
                var offset = theme.Grade * ShapesPerGrade + shape;
                // These copies are needed because the loop has one shape variable for all its
                // turns. A function that read it later would find 4, past the end of both lists.
                var (weapon, shield) = (Weapons[shape], Shields[shape]);
                Add($"weapon_{FirstWeapon + offset}", () => Draw(weapon, theme, WeaponIcon.Pose));
                Add($"shield_{FirstShield + offset}", () => Draw(shield.Draw, theme, ShieldIcon.Pose(theme)));
            }
        }
    }

    internal static void Jewel(Sketch sketch, GradeTheme theme, Matrix3x2 place)
    {
        sketch.Shape("M0 -10L8 0 0 10 -8 0Z", theme.Jewel, place);
        sketch.Patch("M0 -6L0 0 -5 0Z", "#fff", place, 0.7);
    }

    private static string Draw(Action<Sketch, GradeTheme> shape, GradeTheme theme, Matrix3x2 pose)
    {
        var sketch = new Sketch(pose);
        shape(sketch, theme);
        if (theme.Grade >= FirstGlowingGrade)
        {
            sketch.Aura = theme.Metal.Light;
            // Grade 4 takes one glint, grade 5 two and grade 6 all three.
            foreach (var (at, size) in Glints.Take(theme.Grade - FirstGlowingGrade + 1)) sketch.Sparkle(at, size);
        }

        return sketch.ToSvg(Size);
    }
}
