namespace Lumenfall.Engine;

/// <summary>Time as the game feels it: counted in frames, capped and scaled.</summary>
public sealed class GameTime
{
    /// <summary>The most that one frame may count for, so that a stall does not teleport anyone.</summary>
    public const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    /// <summary>This frame's scaled seconds.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>This frame's real seconds, uncapped: what a clock on the wall saw pass.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float realSeconds)
    {
        RealDelta = Math.Max(realSeconds, 0);
        UnscaledDelta = Math.Min(RealDelta, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }
}
