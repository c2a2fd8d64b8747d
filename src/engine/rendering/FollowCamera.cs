namespace Lumenfall.Engine;

/// <summary>Where a follow camera keeps its target in the picture.</summary>
public sealed class CameraFraming
{
    /// <summary>From 0 at the top of the picture to 1 at its bottom.</summary>
    public float ScreenY { get; set; } = 0.5f;

    public float Distance { get; set; } = 36;

    /// <summary>The point that is framed, relative to the target.</summary>
    public Vector3 Offset { get; set; } = Vector3.UnitY;

    /// <summary>The seconds in which the camera makes up about two thirds of its lag.</summary>
    public float Damping { get; set; } = 0.3f;
}

/// <summary>The trembling of a follow camera. Both gains rest at 0.</summary>
public sealed class CameraNoise
{
    private const float UnitsPerGain = 0.018f;
    private const float RadiansPerGain = 9;

    private float phase;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    internal Vector3 Advance(float seconds)
    {
        phase = AmplitudeGain > 0 ? (phase + FrequencyGain * RadiansPerGain * seconds) % (100 * MathF.PI) : 0;
        return new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.38f), 0) * AmplitudeGain * UnitsPerGain;
    }
}

/// <summary>Moves the camera on its node after a target, keeping the node's own rotation.</summary>
public sealed class FollowCamera : Component
{
    /// <summary>A target that got this far ahead was put there, and the camera cuts to it instead of flying.</summary>
    private const float CutDistance = 12;

    private Vector3? focus;

    public Node? Target { get; set; }

    public CameraFraming Framing { get; } = new();

    public CameraNoise Noise { get; } = new();

    /// <summary>The point that the camera frames at present, which trails the target by the damping.</summary>
    public Vector3? Focus => focus;

    /// <summary>Frames the target at once on the next step, instead of flying there, as when it was put back at its start.</summary>
    public void Cut() => focus = null;

    protected internal override void OnLateStep()
    {
        if (!Target.Exists())
        {
            return;
        }

        var wanted = Target.Position + Framing.Offset;
        focus = focus is { } last && Framing.Damping > 0 && Vector3.Distance(last, wanted) < CutDistance
            ? Vector3.Lerp(wanted, last, MathF.Exp(-DeltaTime / Framing.Damping))
            : wanted;

        var viewHeight = 2 * Framing.Distance * MathF.Tan(float.DegreesToRadians(Node.Require<Camera>().FieldOfView) / 2);
        var standOff = new Vector3(0, (Framing.ScreenY - 0.5f) * viewHeight, -Framing.Distance) + Noise.Advance(DeltaTime);
        Node.Position = focus.Value + Vector3.Transform(standOff, Node.Rotation);
    }
}
