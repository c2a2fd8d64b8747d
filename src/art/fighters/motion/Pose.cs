namespace Lumenfall.Art.Fighters;

/// <summary>Three numbers, written as a tuple; a single number is a pitch.</summary>
internal readonly record struct Triple(float X, float Y, float Z)
{
    public static implicit operator Triple(float pitch) => new(pitch, 0, 0);

    public static implicit operator Triple((float X, float Y, float Z) values) => new(values.X, values.Y, values.Z);

    public static Triple operator +(Triple left, Triple right) => new(left.X + right.X, left.Y + right.Y, left.Z + right.Z);

    /// <summary>The same turn for the other side of the body.</summary>
    public Triple Mirrored => new(X, -Y, -Z);
}

/// <summary>
/// A whole figure at one moment; turns are degrees of pitch, yaw and roll. A positive pitch leans a torso forward, opens a jaw,
/// lifts a tail and swings a limb back, so an arm at -90 points ahead. On limbs, a positive yaw or roll is outward.
/// </summary>
internal sealed record Pose
{
    public static Pose Rest { get; } = new();

    /// <summary>How far the whole figure is moved.</summary>
    public Triple Shift { get; init; }

    /// <summary>Above 0 the figure is taller and thinner, below 0 squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>1 when the figure has dwindled to nothing.</summary>
    public float Shrink { get; init; }

    public Triple Body { get; init; }

    public Triple Torso { get; init; }

    public Triple Head { get; init; }

    public Triple Jaw { get; init; }

    public Triple ArmL { get; init; }

    public Triple ArmR { get; init; }

    /// <summary>The weapon hand; at 90 a blade is in line with the arm.</summary>
    public Triple Wrist { get; init; }

    public Triple LegL { get; init; }

    public Triple LegR { get; init; }

    public Triple Wings { get; init; }

    public Triple Tail { get; init; }

    /// <summary>Sets both arms alike.</summary>
    public Triple Arms
    {
        init => ArmL = ArmR = value;
    }

    /// <summary>Sets the legs apart, the left one ahead.</summary>
    public float Stride
    {
        init => (LegL, LegR) = (-value, value);
    }
}
