/*
 * Turns half outlines into functions that model a whole shield for a given grade. Cut mirrors the
 * points from the bottom back up and skips those at X 0, so the axis gets no double point: the
 * second kind's 4 points give 7. A kind's position in Kinds goes into its item number, so
 * reordering the list changes which model a name gets.
 */
using Lumenfall.Art.Fighters;

namespace Lumenfall.Art.Items;

/// <summary>The four kinds of shield. The fist is at the origin and the face looks along +z.</summary>
internal static class Shields
{
    private const float FieldShare = 0.8f;

    public static IReadOnlyList<Action<MeshBuilder, Grade>> Kinds { get; } =
    [
        Cut((0.1f, 0.31f), (0.26f, 0.19f), (0.32f, 0), (0.26f, -0.19f), (0.1f, -0.31f)),
        Cut((0.3f, 0.31f), (0.3f, 0), (0.2f, -0.24f), (0, -0.4f)),
        Cut((0, 0.42f), (0.2f, 0.35f), (0.31f, 0.15f), (0.18f, -0.2f), (0, -0.5f)),
        Cut((0, 0.47f), (0.32f, 0.38f), (0.3f, 0), (0.32f, -0.36f), (0, -0.45f)),
    ];

    /// <summary>A shield from the right half of its outline, top to bottom.</summary>
    private static Action<MeshBuilder, Grade> Cut(params (float X, float Y)[] half) => (mesh, grade) =>
    {
        (float, float)[] outline = [.. half, .. half.Reverse().Where(point => point.X > 0).Select(point => (-point.X, point.Y))];
        var plate = mesh.At(0, 0, 0.13f).Scale(0.92f)
            .Slab(grade.Theme == Theme.Lumen ? grade.Metal : grade.Trim, 0.07f, 0, outline);
        // The plate is 0.07 thick, so 0.042 from its middle puts the field just clear of the
        // surface at 0.035.
        plate.Around(2, face => face.At(0, 0, 0.042f).Scale(FieldShare).Patch(grade.Field, outline));
        grade.Emblem(plate.At(0, 0.02f, 0.055f).Scale(0.17f));
        plate.BothSides(side => side.At(0.2f, 0.1f, 0.05f).Spot(grade.Jewel, 0.025f, 0.025f, 4));
        grade.Flourish(plate.At(0, 0.14f, -0.03f).Scale(0.48f, 0.42f, 0.3f));
        if (grade.Theme >= Theme.Arcane)
        {
            // Needs the half outline to start at its highest point, since half[0] sets the gem on
            // the top edge.
            plate.At(0, half[0].Y, 0.02f).Glowing(0.8f).Gem(grade.Jewel, 0.08f, 0.13f);
        }
    };
}
