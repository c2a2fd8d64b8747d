namespace Lumenfall.Engine;

/// <summary>The pace of a change between its two ends.</summary>
public enum Ease
{
    Linear,
    Smooth,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutCirc,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Stays at the start and jumps at the end.</summary>
    Hold,
}

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>Maps progress from 0 to 1 onto the eased progress.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.Apply(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.Hold => t < 1 ? 0 : 1,
        _ => t,
    };
}
