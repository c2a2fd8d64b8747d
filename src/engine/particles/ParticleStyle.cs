namespace Lumenfall.Engine;

public enum ParticleFacing
{
    /// <summary>As modelled, turned about y to the bearing at which it was born.</summary>
    Upright,

    /// <summary>The mesh's up side towards the camera, so that a flat disc is always seen full.</summary>
    Camera,

    /// <summary>Spinning about an axis of its own.</summary>
    Tumble,

    /// <summary>The mesh's +z along its flight.</summary>
    Travel,
}

/// <summary>A puff, spray or stream of small meshes, in its emitter's space. Immutable, so freely shared.</summary>
public sealed record ParticleStyle(Mesh Mesh, int Count)
{
    public Material Material { get; init; } = Material.Glowing;

    /// <summary>Seconds before the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which the births are spread; 0 for a single burst.</summary>
    public float Emission { get; init; }

    /// <summary>Whether each particle is born again when it ends, in a steady stream.</summary>
    public bool Loops { get; init; }

    public Spread Life { get; init; } = 0.6f;

    /// <summary>How far from the y axis a particle is born.</summary>
    public Spread Radius { get; init; }

    public Spread Height { get; init; }

    /// <summary>The sector, in degrees around +z, in which particles are born.</summary>
    public float Arc { get; init; } = 360;

    /// <summary>Whether the bearings are evenly spaced instead of random.</summary>
    public bool IsEven { get; init; }

    /// <summary>Starting speed away from the y axis.</summary>
    public Spread Outward { get; init; }

    public Spread Upward { get; init; }

    /// <summary>A steady velocity that all share, as of wind or of being left behind.</summary>
    public Vector3 Drift { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the starting speeds die away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the y axis.</summary>
    public Spread Swirl { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Factors on the size at birth, at a quarter of the life and at its end.</summary>
    public (float Birth, float Prime, float End) Growth { get; init; } = (0.4f, 1, 0);

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the end of the life; none to keep the first.</summary>
    public Color? EndColor { get; init; }

    public ParticleFacing Facing { get; init; } = ParticleFacing.Camera;

    /// <summary>Degrees a second about the particle's own axis.</summary>
    public Spread Spin { get; init; }

    /// <summary>Seconds until the last particle of a style that does not loop is gone.</summary>
    public float Duration => Delay + Emission + Life.Max;
}
