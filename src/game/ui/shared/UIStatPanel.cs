/*
 * Builds one row for each StatType above zero and keeps its value label in values, which Open
 * fills from the hero's stats before it shows the panel. The numbers are a snapshot, and nothing
 * here updates them while the panel stays open.
 */
namespace Lumenfall.UI;

/// <summary>A plain list of the hero's final stats, under their names in the code.</summary>
public sealed class UIStatPanel : View
{
    private readonly Dictionary<StatType, Label> values = [];

    public UIStatPanel() =>
        Build(Kit.Modal(null, Close,
            Kit.Well([.. Enum.GetValues<StatType>().Where(stat => stat > 0).Select(StatRow)]).Gap(4)).Hidden());

    public void Open()
    {
        var stats = GameManager.Instance.HeroData.Status;
        foreach (var (type, label) in values)
        {
            // A stat that the hero has no entry for reads 0.
            label.Text = stats.GetValueOrDefault(type)?.Value is not { } value ? "0"
                : type.IsPercentageStat() ? value.ToPercentString()
                : value.ToNumberString();
        }

        Node.SetActive(true);
    }

    public void Close() => Node.SetActive(false);

    private Node StatRow(StatType stat)
    {
        var row = Kit.Row(Kit.Text($"{stat}", Theme.Body.Left()).FillWidth(), Kit.Text(out var value, Theme.Body.In(Theme.Good)));
        values[stat] = value;
        return row.Named($"{stat}");
    }
}
