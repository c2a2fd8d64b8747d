using System.Globalization;

namespace RZCore;

/// <summary>Turns dotted version texts into numbers that can be compared.</summary>
public static class Version
{
    /// <summary>Joins the pieces, each padded to two digits: "1.2.10" gives 10210.</summary>
    public static int ParseVersion(string versionString)
    {
        ArgumentNullException.ThrowIfNull(versionString);
        var pieces = versionString.Split('.').Select(piece => piece.Length == 1 ? "0" + piece : piece);
        return int.Parse(string.Concat(pieces), CultureInfo.InvariantCulture);
    }
}
