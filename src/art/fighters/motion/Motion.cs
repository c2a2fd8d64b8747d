namespace Lumenfall.Art.Fighters;

/// <summary>A pose at a time in seconds, and the pace at which it is reached.</summary>
internal readonly record struct PoseKey(float Time, Pose Pose, Ease Ease)
{
    public static implicit operator PoseKey((float Time, Pose Pose) key) => new(key.Time, key.Pose, Ease.Smooth);

    public static implicit operator PoseKey((float Time, Pose Pose, Ease Ease) key) => new(key.Time, key.Pose, key.Ease);
}

/// <summary>Turns runs of poses into clips.</summary>
internal static class Motion
{
    private const int KeysPerCycle = 16;

    private static readonly (Joint Joint, Channel Channel, Func<Pose, Triple> Value)[] Bindings =
    [
        (Joint.Body, Channel.Position, pose => pose.Shift),
        (Joint.Body, Channel.Scale, ScaleOf),
        (Joint.Body, Channel.Rotation, pose => pose.Body),
        (Joint.Torso, Channel.Rotation, pose => pose.Torso),
        (Joint.Head, Channel.Rotation, pose => pose.Head),
        (Joint.Jaw, Channel.Rotation, pose => pose.Jaw),
        (Joint.ArmL, Channel.Rotation, pose => pose.ArmL),
        (Joint.ArmR, Channel.Rotation, pose => pose.ArmR.Mirrored),

        // The shield hand undoes its arm's swing, which keeps the shield upright.
        (Joint.HandL, Channel.Rotation, pose => -pose.ArmL.X),
        (Joint.HandR, Channel.Rotation, pose => pose.Wrist.Mirrored),
        (Joint.LegL, Channel.Rotation, pose => pose.LegL),
        (Joint.LegR, Channel.Rotation, pose => pose.LegR.Mirrored),
        (Joint.WingL, Channel.Rotation, pose => pose.Wings),
        (Joint.WingR, Channel.Rotation, pose => pose.Wings.Mirrored),
        (Joint.Tail, Channel.Rotation, pose => pose.Tail),
        (Joint.Shadow, Channel.Position, pose => pose.Shift with { Y = 0 }),
    ];

    /// <summary>A clip that ends with its last key.</summary>
    public static Clip Keys(string name, params PoseKey[] keys) => new(name, keys[^1].Time)
    {
        Tracks =
        [
            .. from binding in Bindings
               let frames = keys.Select(key => new Keyframe(key.Time, Widen(binding.Value(key.Pose), binding.Channel), key.Ease))
               where frames.Any(frame => frame.Value != binding.Channel.Neutral)
               select new Track(binding.Joint.ToString(), binding.Channel, [.. frames]),
        ],
    };

    /// <summary>A loop, from a pose for each phase between 0 and 1.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Pose> poseAt) => Keys(name,
    [
        .. from i in Enumerable.Range(0, KeysPerCycle + 1)
           let phase = (float)i / KeysPerCycle
           select new PoseKey(phase * seconds, poseAt(phase), Ease.Linear),
    ]) with
    { Loops = true };

    /// <summary>A sine with a period of 1.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>Two bounces, from 0 to 1, in a period of 1.</summary>
    public static float Bounce(float phase) => MathF.Abs(Wave(phase));

    private static Triple ScaleOf(Pose pose)
    {
        // Never quite 0, since a flat matrix cannot be inverted.
        var size = MathF.Max(1 - pose.Shrink, 0.001f);
        var width = size / MathF.Sqrt(1 + pose.Stretch);
        return (width, size * (1 + pose.Stretch), width);
    }

    private static Vector4 Widen(Triple value, Channel channel) => new(value.X, value.Y, value.Z, channel.Neutral.W);
}
