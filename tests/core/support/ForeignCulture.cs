using System.Globalization;

namespace Lumenfall.Core.Tests;

/// <summary>Puts the thread in a region that swaps the decimal and group separators and writes the day first.</summary>
public sealed class ForeignCulture : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public ForeignCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
