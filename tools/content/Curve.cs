using System.Globalization;

namespace Lumenfall.Tools.Content;

/// <summary>A positive quantity given at a few ascending points; between two it grows by a constant factor a step.</summary>
public sealed class Curve(params (int At, double Value)[] points)
{
    /// <summary>The value at <paramref name="at"/>, to three significant digits.</summary>
    public double this[int at]
    {
        get
        {
            int segment = Math.Clamp(Array.FindLastIndex(points, point => point.At <= at), 0, points.Length - 2);
            var (from, to) = (points[segment], points[segment + 1]);
            return Tidy(from.Value * Math.Pow(to.Value / from.Value, (double)(at - from.At) / (to.At - from.At)));
        }
    }

    public int Count(int at) => checked((int)Math.Round(this[at]));

    /// <summary>Rounds to three significant digits, which reads well and comes out the same on every machine.</summary>
    public static double Tidy(double value) =>
        double.Parse(value.ToString("G3", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
