/*
 * Models projectiles and beams upright along +y, then tips them 90 degrees about x so that they
 * point along +z. The projectiles are built once and outlined, while Beam makes a new mesh on each
 * call and gives it no outline.
 */
using static Lumenfall.Art.Fighters.Paint;

namespace Lumenfall.Art.Fighters;

/// <summary>What ranged monsters send at the hero. Each flies along +z.</summary>
internal static class MissileModels
{
    /// <summary>
    /// The two feathers sit half a turn apart, and the 155 degree roll sweeps them outward and back
    /// toward the tail.
    /// </summary>
    public static Mesh Arrow { get; } = Outlined(mesh => mesh.Glowing(0.6f).Turn(90, 0, 0)
        .Tube(Wood, 4, (0, -0.55f, 0, 0.035f), (0, 0.3f, 0, 0.035f))
        .Around(2, side => side.At(0, -0.35f, 0).Turn(0, 0, 155).Feather(Red, 0.07f, 0.36f))
        .At(0, 0.36f, 0).Gem(Steel, 0.12f, 0.2f));

    public static Mesh Needles { get; } = Outlined(mesh => mesh.Glowing(0.7f).Turn(90, 0, 0).Around(3, side =>
        side.At(0, -0.35f, 0.1f).Turn(7, 0, 0).Lathe(4, 360, (0, -0.1f, Leather), (0.09f, 0.05f, Wood), (0, 0.8f, Snow))));

    public static Mesh Fireball { get; } = Comet(Gold.Lighter(0.5f), Flame, Red);

    public static Mesh Venom { get; } = Comet(Color.Hex(0xe0a8ff), Violet, Violet.Darker(0.4f));

    /// <summary>A beam one unit long that starts at the origin: a white core in a coloured haze.</summary>
    public static Mesh Beam(Color color) => MeshBuilder.Make(mesh => mesh.Turn(90, 0, 0)
        .Lathe(color.WithAlpha(0.6f), 6, (0, 0), (0.2f, 0.06f), (0.13f, 0.2f), (0.15f, 0.9f), (0.3f, 0.97f), (0, 1))
        .Lathe(Color.White, 4, (0.07f, 0), (0.07f, 1)));

    private static Mesh Outlined(Action<MeshBuilder> model) => Outline.Around(MeshBuilder.Make(model));

    /// <summary>
    /// The body runs from a point 0.9 behind the origin to a nose 0.28 ahead of it, so the origin
    /// lies in the widest ring, of radius 0.27.
    /// </summary>
    private static Mesh Comet(Color core, Color body, Color trail) => Outlined(mesh => mesh.Glowing().Turn(90, 0, 0)
        .Lathe(6, 360, (0, -0.9f, trail), (0.2f, -0.25f, body), (0.27f, 0, body), (0.18f, 0.2f, core), (0, 0.28f, core))
        .Around(3, side => side.At(0, -0.75f, 0.2f).Gem(body, 0.07f, 0.14f)));
}
