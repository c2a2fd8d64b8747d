namespace Lumenfall.Desktop.Scenery;

/// <summary>Colour matrices that move what a weak kind of cone misses into channels that are still seen.</summary>
internal static class ColourVision
{
    private const float Strength = 0.6f;

    // What is missed is a difference between two channels, so greys stay grey.
    private static readonly Matrix4x4[] Corrections =
    [
        Shift(missed: new(1, -1, 0), into: new(0, 0.5f, 1)),
        Shift(missed: new(-1, 1, 0), into: new(-0.3f, 0, -1)),
        Shift(missed: new(0, -1, 1), into: new(1, -0.3f, 0)),
    ];

    /// <summary>For weak red (0), green (1) or blue (2) vision; any other kind changes nothing.</summary>
    public static Matrix4x4 Correction(int kind) => (uint)kind < Corrections.Length ? Corrections[kind] : Matrix4x4.Identity;

    private static Matrix4x4 Shift(Vector3 missed, Vector3 into)
    {
        var shift = new Vector4(into * Strength, 0);
        return Matrix4x4.Identity + Matrix4x4.Create(shift * missed.X, shift * missed.Y, shift * missed.Z, Vector4.Zero);
    }
}
