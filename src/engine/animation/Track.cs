namespace Lumenfall.Engine;

/// <summary>A value at a time in seconds, and the pace at which it is reached from the key before.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0), key.Ease);
}

/// <summary>The course of one property through a clip.</summary>
/// <param name="Target">A node's name at any depth below the animator, or empty for the animator's own node.</param>
/// <param name="Channel">The property that is driven.</param>
/// <param name="Keys">At least one key, in time order.</param>
public sealed record Track(string Target, Channel Channel, params Keyframe[] Keys)
{
    public static Track Move(string target, params Keyframe[] keys) => new(target, Channel.Position, keys);

    public static Track Turn(string target, params Keyframe[] keys) => new(target, Channel.Rotation, keys);

    public static Track Scale(string target, params Keyframe[] keys) => new(target, Channel.Scale, keys);

    public Vector4 Sample(float time)
    {
        if (time < Keys[0].Time)
        {
            return Keys[0].Value;
        }

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
            {
                var (from, to) = (Keys[i - 1], Keys[i]);
                return Vector4.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return Keys[^1].Value;
    }
}
