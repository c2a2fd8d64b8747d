using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Lumenfall.Desktop.Graphics;

/// <summary>Colours in the forms that the graphics card takes.</summary>
internal static class Channels
{
    public static Vector4 Premultiplied(this Color colour) =>
        new Vector4(colour.R, colour.G, colour.B, 1) * Math.Clamp(colour.A, 0, 1);

    /// <summary>Four values from 0 to 1 as four bytes, the first lowest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 channels)
    {
        var scaled = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        var lowBytes = Vector128.Create((byte)0, 4, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        return Vector128.Shuffle(whole, lowBytes).AsUInt32().ToScalar();
    }
}
