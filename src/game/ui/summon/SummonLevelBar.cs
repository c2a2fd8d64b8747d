using static System.FormattableString;

namespace Lumenfall.UI.Summon;

/// <summary>A summon's level over the gauge of its experience.</summary>
public sealed class SummonLevelBar : View
{
    private readonly Label levelText, experienceText;
    private readonly Gauge gauge;

    public SummonLevelBar() => Build(Kit.Column(
        Kit.Text(out levelText, Theme.Body.Left().Markup()).Height(32),
        Kit.Gauge(out gauge, Theme.Accent, Kit.Text(out experienceText, Theme.Small))).Gap(2));

    public void Show(EquipmentType type)
    {
        var (level, experience) = (UserManager.Instance.GetSummonLevel(type), UserManager.Instance.GetSummonExp(type));
        var needed = LogicDataManager.Instance.SummonLevelDataStorage.GetLevelData(level)?.nextLevelExp ?? 0;
        levelText.Text = Invariant($"{Texts.Get("ui.summon.level")} <color=#62EC0F>{level}</color>");
        experienceText.Text = Invariant($"{experience} / {needed}");
        gauge.Value = needed > 0 ? (float)Math.Clamp(experience / needed, 0, 1) : 1;
    }
}
