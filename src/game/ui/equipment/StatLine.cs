using static System.FormattableString;

namespace Lumenfall.UI.Equipment;

/// <summary>One stat of an item: its icon, name and value, and how wearing the item would change the hero.</summary>
public sealed class StatLine : View
{
    private readonly Image icon;
    private readonly Label name, value, change;

    public StatLine() => Build(Kit.Row(
        Kit.Icon(out icon, 44),
        Kit.Text(out name, Theme.Body.Left()).FillWidth(),
        Kit.Text(out value, Theme.Heading.In(Theme.Accent)).Named("Value"),
        Kit.Text(out change, Theme.Body).Named("Change").Hidden()).Gap(10).Height(48));

    /// <summary>A bonus as its kind is written: a factor, a percentage or an amount.</summary>
    public static string Bonus(StatCalculateType kind, double amount) => kind switch
    {
        StatCalculateType.PercentageMul => Invariant($"x{amount}"),

        // In full, a table value of 0.009 would read as 0.8999999999999999 hundredths.
        StatCalculateType.PercentageAdd => Invariant($"+{amount * 100:0.##}%"),
        _ => $"+{amount.ToCurrencyString()}",
    };

    /// <summary>A card of lines under a caption.</summary>
    public static Node Section(string captionKey, params ReadOnlySpan<SceneItem?> lines) =>
        Kit.Well(Kit.Label(captionKey, Theme.Hint.Left()).Height(28)).With(lines).Gap(2).Padding((20, 12));

    /// <summary>Shows a stat without a change. The line is hidden where an item has no such stat.</summary>
    public void Show(StatType stat, string valueText, bool isFinal = false)
    {
        Node.SetActive(stat != default);
        change.Node.SetActive(false);
        if (stat == default) return;

        icon.Picture = SpriteManager.Instance.GetStatIconSprite(stat);
        name.Text = Texts.Table.GetStatText(stat, isFinal);
        value.Text = valueText;
    }

    public void ShowChange(double gain, bool inBrackets)
    {
        var (sign, color) = gain > 0 ? ("+", Theme.Good) : gain < 0 ? ("-", Theme.Bad) : ("", Theme.Text);
        var text = sign + Math.Abs(gain).ToCurrencyString();
        (change.Text, change.Color) = (inBrackets ? $"({text})" : text, color);
        change.Node.SetActive(true);
    }
}
