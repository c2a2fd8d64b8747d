using Lumenfall.Engine;

namespace Lumenfall.Art.Maps;

/// <summary>All that makes one map differ from another.</summary>
internal sealed record Landscape(string Name, Course Course)
{
    /// <summary>The two colours between which the ground varies.</summary>
    public required (uint Dark, uint Light) Ground { get; init; }

    public required uint Road { get; init; }

    public required uint Fog { get; init; }

    /// <summary>Flagstones and a carpet, in place of soil and a track.</summary>
    public bool IsPaved { get; init; }

    /// <summary>What fills the stream and the pools, or lies far below a floor.</summary>
    public uint Liquid { get; init; }

    public float LiquidGlow { get; init; } = 0.3f;

    /// <summary>The share of the land beside the road that is under pools.</summary>
    public float Pools { get; init; }

    /// <summary>What stands in clusters beside the open ground.</summary>
    public Prop[] Props { get; init; } = [];

    /// <summary>What lines the open ground at even steps.</summary>
    public Prop? Border { get; init; }

    /// <summary>What is strewn everywhere, low enough to walk through.</summary>
    public Prop[] Litter { get; init; } = [];

    /// <summary>What drifts in the air.</summary>
    public ParticleStyle? Motes { get; init; }
}
