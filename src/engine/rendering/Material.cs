namespace Lumenfall.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>Drawn after everything opaque, without writing depth.</summary>
    Alpha,

    /// <summary>Adds its light to what lies behind it.</summary>
    Additive,

    /// <summary>Drawn last, over everything but other ghosts, so that only its nearest faces show.</summary>
    Ghost,
}

/// <summary>How a mesh's colours reach the screen.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();

    public static Material Unlit { get; } = new() { IsLit = false };

    public static Material Translucent { get; } = new() { IsLit = false, Blend = BlendMode.Alpha, IsDoubleSided = true };

    public static Material Glowing { get; } = Translucent with { Blend = BlendMode.Additive };

    public Color Tint { get; init; } = Color.White;

    public BlendMode Blend { get; init; }

    public bool IsLit { get; init; } = true;

    public bool IsDoubleSided { get; init; }
}
