using Lumenfall.Engine;

namespace Lumenfall.Art.Effects;

/// <summary>The handful of gestures from which every effect is put together.</summary>
internal static class Strokes
{
    public const float ChestHeight = 1;

    /// <summary>Enough to clear the road and the shadows.</summary>
    private const float GroundLift = 0.08f;

    /// <summary>One shape that swells where it is and fades.</summary>
    public static ParticleStyle Mark(Mesh shape, uint color, float size, float life) => new(shape, 1)
    {
        Material = Material.Translucent,
        Facing = ParticleFacing.Upright,
        Arc = 0,
        Height = GroundLift,
        Size = size,
        Life = life,
        Growth = (0.3f, 0.95f, 1.05f),
        Color = Color.Hex(color).WithAlpha(1.6f),
        EndColor = Color.Hex(color).WithAlpha(0),
    };

    public static ParticleStyle Wave(uint color, float radius, float life = 0.45f) =>
        Mark(Shapes.Ring, color, radius, life) with { Growth = (0.1f, 0.75f, 1) };

    public static ParticleStyle Circle(uint color, float radius, float life) =>
        Mark(Shapes.Sigil, color, radius, life) with { Spin = 70 };

    public static ParticleStyle Column(uint color, float radius, float life) =>
        Mark(Shapes.Pillar, color, radius, life) with { Color = Color.Hex(color).WithAlpha(0.85f) };

    /// <summary>A shape at chest height that faces the camera.</summary>
    public static ParticleStyle Flash(Mesh shape, uint color, float size, float life = 0.2f) =>
        Mark(shape, color, size, life) with { Facing = ParticleFacing.Camera, Height = ChestHeight };

    /// <summary>A crescent that sweeps round at the given degrees a second.</summary>
    public static ParticleStyle Sweep(uint color, float radius, float spin, float life = 0.2f) =>
        Mark(Shapes.Crescent, color, radius, life) with { Height = ChestHeight * 0.85f, Spin = spin, Growth = (0.75f, 1, 1.08f) };

    public static ParticleStyle Sparks(uint color, int count, float speed) => new(Shapes.Streak, count)
    {
        Material = Material.Translucent,
        Facing = ParticleFacing.Travel,
        Height = ChestHeight,
        Outward = (speed * 0.4f, speed),
        Upward = (-speed * 0.2f, speed * 0.8f),
        Drag = 4,
        Size = (0.3f, 0.55f),
        Life = (0.22f, 0.4f),
        Color = Color.Hex(color).Lighter(0.5f),
        EndColor = Color.Hex(color),
    };

    /// <summary>Small shapes that float up around a figure.</summary>
    public static ParticleStyle Rising(Mesh shape, uint color, int count, float radius, float size = 0.22f) => new(shape, count)
    {
        Material = Material.Translucent,
        Emission = 0.35f,
        Radius = (radius * 0.5f, radius),
        Height = (0.1f, 0.9f),
        Upward = (1.6f, 3),
        Size = (size * 0.7f, size * 1.2f),
        Life = (0.6f, 0.9f),
        Color = Color.Hex(color).Lighter(0.35f),
        EndColor = Color.Hex(color),
    };

    /// <summary>Solid puffs of fire, dust or smoke that roll outwards to about a radius.</summary>
    public static ParticleStyle Billow(uint from, uint to, int count, float radius, float size) => new(Shapes.Ball, count)
    {
        Material = Material.Lit,
        Facing = ParticleFacing.Tumble,
        IsEven = true,
        Radius = radius * 0.2f,
        Height = size * 0.5f,
        Outward = (radius * 2.6f, radius * 4),
        Upward = (0, 4),
        Drag = 5,
        Gravity = -2.5f,
        Size = (size * 0.6f, size),
        Life = (0.4f, 0.65f),
        Color = Color.Hex(from),
        EndColor = Color.Hex(to),
    };

    public static ParticleStyle Debris(uint color, int count, float speed) => new(Shapes.Chunk, count)
    {
        Material = Material.Lit,
        Facing = ParticleFacing.Tumble,
        Radius = 0.4f,
        Outward = (speed * 0.3f, speed),
        Upward = (5, 9),
        Gravity = 22,
        Spin = 400,
        Size = (0.13f, 0.3f),
        Growth = (1, 1, 0.5f),
        Life = (0.5f, 0.7f),
        Color = Color.Hex(color),
    };

    /// <summary>Spikes that burst from the ground and sink back.</summary>
    public static ParticleStyle Spikes(uint color, int count, Spread radius, float size) => new(Shapes.Spike, count)
    {
        Material = Material.Lit,
        Facing = ParticleFacing.Upright,
        IsEven = true,
        Radius = radius,
        Size = (size * 0.6f, size),
        Growth = (0, 1, 0),
        Life = 0.7f,
        Color = Color.Hex(color),
    };

    /// <summary>Shapes that circle a figure for as long as a buff lasts.</summary>
    public static ParticleStyle Orbit(Mesh shape, uint color, int count, float height, float size) => new(shape, count)
    {
        Material = Material.Translucent,
        Loops = true,
        Arc = 0,
        Radius = 0.95f,
        Height = height,
        Life = 1.2f,
        Swirl = 300,
        Size = size,
        Growth = (0.6f, 1, 0.6f),
        Color = Color.Hex(color),
    };

    /// <summary>A mark that stays, breathing slightly, for as long as a buff lasts.</summary>
    public static ParticleStyle Steady(this ParticleStyle mark, float alpha = 0.85f) =>
        mark with { Loops = true, Growth = (1, 1.06f, 1), Color = mark.Color.WithAlpha(alpha), EndColor = null };

    public static ParticleStyle After(this ParticleStyle style, float seconds) => style with { Delay = seconds };

    /// <summary>Makes the style's particles come one after another.</summary>
    public static ParticleStyle Times(this ParticleStyle style, int count, float overSeconds) =>
        style with { Count = count, Emission = overSeconds };
}
