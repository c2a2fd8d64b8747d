/*
 * Models each weapon from the handle up, in frames derived from the one at the fist. Sword and
 * Greatsword share Bladed and differ only in their measures; Axe and Hammer start from Hafted,
 * which returns the frame in which they build the head. The grade supplies colours, and its theme
 * also switches parts on or changes their shape. A kind's position in Kinds goes into its item
 * number, so the order must hold: a Tidal hammer is 10001 + 4 * 2 + 2 = 10011.
 */
using Lumenfall.Art.Fighters;

namespace Lumenfall.Art.Items;

/// <summary>The four kinds of weapon. The fist is at the origin, the tip up, and an axe's edge towards +x.</summary>
internal static class Weapons
{
    public static IReadOnlyList<Action<MeshBuilder, Grade>> Kinds { get; } = [Sword, Axe, Hammer, Greatsword];

    private static void Sword(MeshBuilder mesh, Grade grade) => Bladed(mesh, grade, halfWidth: 0.105f, length: 0.9f);

    private static void Greatsword(MeshBuilder mesh, Grade grade) => Bladed(mesh, grade, halfWidth: 0.17f, length: 1.15f);

    private static void Bladed(MeshBuilder mesh, Grade grade, float halfWidth, float length)
    {
        Handle(mesh, grade, 0.16f);
        // The guard's underside is at 0.17 - 0.04 = 0.13, so it hides the end of the handle at
        // 0.16. Blade, ornament and jewel all hang on this frame.
        var guard = mesh.At(0, 0.17f, 0).Box(grade.Trim, halfWidth * 2 + 0.2f, 0.08f, 0.12f);
        grade.Flourish(guard.Scale(halfWidth + 0.2f));
        Jewel(guard, grade, 0.1f);

        // Lets Edge and the inlay use shares of the blade's width and length, while z keeps its
        // true thickness. A sword's tip at (0, 1) ends up 0.17 + 0.9 = 1.07 above the fist.
        var blade = guard.Scale(halfWidth, length, 1);
        var edge = Edge(grade.Theme);
        (float, float)[] outline = [.. edge, (0, 1), .. edge.Reverse().Select(point => (-point.X, point.Y))];
        blade.Slab(grade.Metal, 0.015f, 0.05f, outline);
        if (grade.Theme >= Theme.Tidal)
        {
            // The inlay is at most 0.38 wide to each side, which stays within the narrowest edge
            // of the themes that get one, 0.6.
            var inlay = grade.Theme == Theme.Dragon ? grade.Jewel : grade.Field;
            blade.Glowing(0.8f)
                .Slab(inlay, 0.085f, 0.025f, (0.3f, 0.05f), (0.38f, 0.55f), (0, 0.8f), (-0.38f, 0.55f), (-0.3f, 0.05f));
        }
    }

    /// <summary>One edge of a blade one unit long and two wide, from the guard up.</summary>
    private static (float X, float Y)[] Edge(Theme theme) => theme switch
    {
        Theme.Worn => [(0.9f, 0), (0.9f, 0.5f), (0.65f, 0.55f), (0.9f, 0.6f), (0.9f, 0.85f)],
        Theme.Verdant => [(0.65f, 0), (0.8f, 0.3f), (1.25f, 0.65f)],
        Theme.Tidal => [(1, 0), (0.75f, 0.2f), (1.15f, 0.4f), (0.8f, 0.6f), (1, 0.78f)],
        Theme.Arcane => [(0.6f, 0), (1.3f, 0.75f)],
        Theme.Sunforged => [(1.35f, 0), (0.9f, 0.2f), (1, 0.7f), (1.35f, 0.78f)],
        Theme.Dragon => [(0.8f, 0), (1.45f, 0.25f), (0.85f, 0.28f), (1.45f, 0.52f), (0.85f, 0.53f), (1.3f, 0.78f)],
        _ => [(0.7f, 0), (1.4f, 0.18f), (0.95f, 0.3f), (1.15f, 0.76f)],
    };

    private static void Axe(MeshBuilder mesh, Grade grade)
    {
        var head = Hafted(mesh, grade);
        var keen = grade.Theme switch { Theme.Dragon => grade.Jewel, Theme.Lumen => Paint.Lumen, _ => grade.Metal.Lighter(0.6f) };
        Bit(head);
        if (grade.Theme >= Theme.Arcane)
        {
            Bit(head.Scale(-1, 1, 1));
        }
        else
        {
            head.Turn(0, 0, 90).Spike(grade.Metal, 0.08f, 0.24f);
        }

        // Drawn around the haft to cover the inner ends of the bits and the back spike, which
        // start at x 0.
        Jewel(head.Box(grade.Trim, 0.15f, 0.24f, 0.14f), grade, 0.11f);

        void Bit(MeshBuilder side) => side
            .Slab(grade.Metal, 0.04f, 0.04f, (0, 0.08f), (0.3f, 0.25f), (0.38f, 0), (0.28f, -0.28f), (0, -0.08f))
            .Glowing(0.6f).Slab(keen, 0.01f, 0.015f, (0.2f, 0), (0.32f, 0.31f), (0.45f, 0.13f), (0.45f, -0.14f), (0.29f, -0.34f));
    }

    private static void Hammer(MeshBuilder mesh, Grade grade)
    {
        var head = Hafted(mesh, grade);
        var isMallet = grade.Theme == Theme.Worn;
        // The turn lays the lathe's axis sideways, so the second number of each pair is the
        // distance from the haft. The band starts at 0.2, inside the body that ends at 0.22, which
        // leaves no gap. Below Sunforged the spike gets radius 0 and so has no width.
        head.BothSides(side => side.Turn(0, 0, -90)
            .Lathe(isMallet ? grade.Field : grade.Metal, 6, (0.16f, 0), (0.2f, 0.22f))
            .Lathe(isMallet ? grade.Trim : grade.Field, 6, (0.19f, 0.2f), (0.23f, 0.21f), (0.23f, 0.3f), (0.17f, 0.34f),
                (0, 0.34f))
            .At(0, 0.33f, 0).Spike(grade.Jewel, grade.Theme >= Theme.Sunforged ? 0.11f : 0, 0.18f));
        // Stretched along z because a size of 0.13 would stay buried in the head, whose radius at
        // the middle is 0.16.
        Jewel(head.Scale(1, 1, 1.8f), grade, 0.13f);
    }

    /// <summary>Models a long handle and gives the frame of its head.</summary>
    private static MeshBuilder Hafted(MeshBuilder mesh, Grade grade)
    {
        Handle(mesh, grade, 0.9f);
        grade.Flourish(mesh.At(0, 0.93f, 0).Scale(0.24f, 0.32f, 0.24f));
        // Starts below the handle's top at 0.9 so that the two join. Its length grows from 0.12
        // for Worn to 0.36 for Lumen.
        mesh.At(0, 0.88f, 0).Spike(grade.Trim, 0.06f, 0.12f + 0.04f * (int)grade.Theme);
        return mesh.At(0, 0.76f, 0);
    }

    private static void Handle(MeshBuilder mesh, Grade grade, float top) =>
        mesh.Tube(grade.Grip, 5, (0, -0.18f, 0, 0.045f), (0, top, 0, 0.045f)).At(0, -0.2f, 0).Gem(grade.Trim, 0.09f, 0.08f);

    private static void Jewel(MeshBuilder mesh, Grade grade, float size)
    {
        if (grade.Theme != Theme.Worn)
        {
            mesh.Turn(0, 45, 0).Glowing().Gem(grade.Jewel, size, size * 1.2f);
        }
    }
}
