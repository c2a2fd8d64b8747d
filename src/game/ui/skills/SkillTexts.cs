namespace Lumenfall.UI.Skills;

/// <summary>What the screens say about a skill.</summary>
public static class SkillTexts
{
    private const float Percent = 100;

    /// <summary>Most skills hold one fraction, told as a percentage; one holds two, and one a plain factor.</summary>
    public static string Description(SkillData skill) => Texts.Format(skill.Description,
        (SkillType)skill.Index == SkillType.Eternity ? skill.Value1 : skill.Value1 * Percent,
        skill.Value2,
        (SkillType)skill.Index == SkillType.Berserk ? skill.Value3 * Percent : skill.Value3,
        skill.Value4);

    public static string CoolTime(SkillData skill) => FormattableString.Invariant($"{skill.CoolTime}s");

    /// <summary>The costume that brings a skill, or else the level that does.</summary>
    public static string Requirement(SkillData skill) =>
        LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(skill.UnlockCostume) is { } costume
            ? Texts.Get(costume.name)
            : $"Lv.{skill.UnlockLevel}";
}
