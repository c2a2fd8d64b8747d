using Lumenfall.Art.Fighters;
using static Lumenfall.Art.Fighters.Paint;

namespace Lumenfall.Art.Items;

internal enum Theme
{
    Worn,
    Verdant,
    Tidal,
    Arcane,
    Sunforged,
    Dragon,
    Lumen,
}

/// <summary>The materials and the ornament that the weapons and shields of one grade share.</summary>
/// <param name="Theme">Its number is the grade.</param>
/// <param name="Metal">Blades and heads.</param>
/// <param name="Field">The face of a shield, the inlay of a blade.</param>
/// <param name="Trim">Guards and rims.</param>
/// <param name="Grip">Handles.</param>
/// <param name="Jewel">Gems and emblems.</param>
internal sealed record Grade(Theme Theme, Color Metal, Color Field, Color Trim, Color Grip, Color Jewel)
{
    public static IReadOnlyList<Grade> All { get; } =
    [
        new(Theme.Worn, Color.Hex(0xd0d6e2), Wood, Iron, Leather, Steel),
        new(Theme.Verdant, Color.Hex(0xe8b56a), Color.Hex(0x2f9e4a), Color.Hex(0xc98a3c), Leather, Color.Hex(0xa6f07a)),
        new(Theme.Tidal, Color.Hex(0xb5dcff), Color.Hex(0x2f6be0), Steel, Color.Hex(0x24398f), Color.Hex(0x7fe9ff)),
        new(Theme.Arcane, Color.Hex(0xcda4ff), Color.Hex(0x6633c4), Steel, Night, Color.Hex(0xff8af0)),
        new(Theme.Sunforged, Color.Hex(0xffe58a), Flame, Gold, Color.Hex(0xa8321e), Color.Hex(0xfff6c0)),
        new(Theme.Dragon, Color.Hex(0x4a4060), Color.Hex(0xb81f38), Night, Red, Flame),
        new(Theme.Lumen, Snow, Color.Hex(0x1fbfc4), Gold.Lighter(0.5f), Snow, Color.Hex(0xb0fff4)),
    ];

    /// <summary>Finer items are a little larger.</summary>
    public float Size => 1 + 0.03f * (int)Theme;

    /// <summary>How much of its own light the item gives off.</summary>
    public float Shine => 0.25f + 0.05f * (int)Theme;

    /// <summary>The grade's signature, about one unit long, spreading to both sides of a guard or a rim.</summary>
    public void Flourish(MeshBuilder mesh) => mesh.BothSides(side => _ = Theme switch
    {
        Theme.Verdant => side.Turn(0, 0, -55).Feather(Leaf, 0.2f, 0.9f).Turn(0, 0, -45).Feather(Field, 0.16f, 0.7f),
        Theme.Tidal => side.Tube(Jewel, 4, (0, 0, 0, 0.18f), (0.6f, -0.05f, 0, 0.16f), (0.85f, 0.3f, 0, 0.11f),
            (0.55f, 0.55f, 0, 0)),
        Theme.Arcane => side.At(0.75f, 0.4f, 0).Turn(0, 0, -25).Glowing(0.7f).Gem(Violet, 0.2f, 0.42f),
        Theme.Sunforged => Rays(side),
        Theme.Dragon =>
            side.Tube(Bone, 4, (0, 0, 0, 0.2f), (0.65f, 0.05f, 0, 0.17f), (0.95f, 0.45f, 0, 0.1f), (0.85f, 0.95f, 0, 0)),
        Theme.Lumen => side.Glowing(0.8f).FeatheredWing(Snow, Lumen, 1.3f),
        _ => side,
    });

    /// <summary>The grade's badge, of radius 1, facing +z.</summary>
    public void Emblem(MeshBuilder mesh)
    {
        var glow = mesh.Glowing(0.8f);
        _ = Theme switch
        {
            Theme.Worn => mesh.Turn(90, 0, 0).Dome(Iron, 0.6f, 6, 2),
            Theme.Verdant => glow.At(0, -0.9f, 0).Feather(Jewel, 0.55f, 1.9f),
            Theme.Tidal => glow.Patch(Jewel, (0, 1.1f), (-0.65f, -0.2f), (-0.4f, -0.8f), (0.4f, -0.8f), (0.65f, -0.2f)),
            Theme.Arcane => glow.Star(Metal, 1.1f).Gem(Jewel, 0.45f, 0.6f),
            Theme.Sunforged => glow.Star(Jewel, 1.1f, 8, 0.55f).Bead(Red, 0.4f),
            Theme.Dragon => glow.Patch(Jewel, (0, -1), (0.75f, -0.3f), (0.65f, 0.7f), (0.3f, 0.2f), (0, 1.2f), (-0.3f, 0.2f),
                (-0.65f, 0.7f), (-0.75f, -0.3f)).At(0, -0.25f, 0.05f).Spot(Gold, 0.3f, 0.45f),
            _ => glow.Star(Snow, 1.25f, 4, 0.35f).Gem(Jewel, 0.35f, 0.45f),
        };
    }

    private MeshBuilder Rays(MeshBuilder side)
    {
        foreach (var (roll, length) in new[] { (-35, 0.85f), (-70, 1.1f), (-105, 0.85f) })
        {
            side.Turn(0, 0, roll).Glowing(0.6f).Spike(Trim, 0.2f, length);
        }

        return side;
    }
}
