namespace Lumenfall.UI.Hud;

/// <summary>A number that is shown afresh on every frame. Each text is made once, so a running clock leaves no garbage.</summary>
/// <param name="label">Where the number is shown.</param>
/// <param name="stepsPerUnit">How finely it is told: 10 for tenths.</param>
/// <param name="format">Writes a value that has been rounded to those steps.</param>
internal sealed class Readout(Label label, int stepsPerUnit, Func<double, FormattableString> format)
{
    private readonly Dictionary<int, string> texts = [];

    public static Readout Percent(Label label) => new(label, 100, percent => $"{percent:0.##}%");

    public void Show(double value)
    {
        var steps = (int)Math.Round(value * stepsPerUnit, MidpointRounding.AwayFromZero);
        if (!texts.TryGetValue(steps, out var text))
        {
            texts[steps] = text = FormattableString.Invariant(format((double)steps / stepsPerUnit));
        }

        label.Text = text;
    }
}
