using System.Globalization;
using System.Text;

namespace Lumenfall.Library;

/// <summary>Small conversions and scene routines.</summary>
public static class Utility
{
    private const float ShortestDirection = 0.00001f;

    public static DateTime ConvertFromUnixTimestamp(int timestamp) =>
        DateTime.SpecifyKind(TimeUtility.GetTimeFromTimestamp(timestamp), DateTimeKind.Unspecified);

    /// <summary>Unix seconds, held at the ends of the 32-bit range.</summary>
    public static int ConvertToUnixTimestamp(DateTime date) => int.CreateSaturating(TimeUtility.GetUnixTimestamp(date));

    public static float SecondToMilliSecond(float second) => second * 1000;

    /// <summary>A substring that stops at the end of the text rather than failing there.</summary>
    public static string SafeSubString(string target, int position, int length) =>
        target.Substring(position, Math.Min(length, target.Length - position));

    /// <summary>A number with its decimals cut off, not rounded, after <paramref name="digit"/> places.</summary>
    public static string FloatString(float value, int digit)
    {
        var text = new StringBuilder(value < 0 ? "-" : "");
        var rest = MathF.Abs(value);
        text.Append(CultureInfo.InvariantCulture, $"{MathF.Truncate(rest):F0}.");
        for (var place = 0; place < digit; place++)
        {
            rest = (rest - MathF.Truncate(rest)) * 10;
            text.Append((int)rest);
        }

        return text.ToString();
    }

    public static string BytesToBase64String(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] Base64StringToBytes(string str) => Convert.FromBase64String(str);

    /// <summary>The steps of a routine that waits scaled seconds and then runs an action.</summary>
    public static IEnumerable<Wait> SleepEndEvent(float time, Action? endEvent = null)
    {
        yield return Wait.Seconds(time);
        endEvent?.Invoke();
    }

    /// <summary>The level unit direction from one point to another; zero when one stands over the other.</summary>
    public static Vector3 CalculateLookRotationWithXZ(Vector3 from, Vector3 to)
    {
        var offset = (to - from) with { Y = 0 };
        return offset.Length() > ShortestDirection ? Vector3.Normalize(offset) : Vector3.Zero;
    }

    public static void SetLayer(Node trans, Layers layer) => InstantiationHelper.SetLayerRecursively(trans, layer);

    /// <summary>Sizes an image to its picture, times a rate unless that is 0, and then shrinks it to fit a square.</summary>
    public static void SetImageNativeFixedSize(Image image, float itemMaxSize, float rate = 0)
    {
        if (image.Picture is not { Size: var size }) return;
        image.SetNativeSize(MathF.Min(rate == 0 ? 1 : rate, itemMaxSize / MathF.Max(size.X, size.Y)));
    }
}
