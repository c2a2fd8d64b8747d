using static System.FormattableString;

namespace Lumenfall.UI.Summon;

/// <summary>A summon's level over the gauge of its experience.</summary>
public sealed class SummonLevelBar : View
{
    private readonly Label levelText, experienceText;
    private readonly Gauge gauge;

    public SummonLevelBar() => Build(Kit.Column(
        Kit.Text(out levelText, Theme.Body.Left().Markup()).Named("SummonLevelText").Height(32),
        Kit.Gauge(out gauge, Theme.Accent, Kit.Text(out experienceText, Theme.Small))).Gap(2));

    /// <param name="isCaptioned">Whether the level is written after its caption, or as the bare number.</param>
    public void Show(EquipmentType type, bool isCaptioned = true)
    {
        var (level, experience) = (UserManager.Instance.GetSummonLevel(type), UserManager.Instance.GetSummonExp(type));
        var needed = LogicDataManager.Instance.SummonLevelDataStorage.GetLevelData(level)?.nextLevelExp ?? 0;
        levelText.Text = isCaptioned ? Invariant($"{Texts.Get("ui.summon.level")} <color=#62EC0F>{level}</color>") : Invariant($"{level}");
        experienceText.Text = Invariant($"{experience} / {needed}");

        // A gauge cannot be filled past its end, so the fill stops there even where the experience has gone beyond.
        gauge.Value = needed > 0 ? (float)(experience / needed) : 1;
    }
}
