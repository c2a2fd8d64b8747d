namespace Lumenfall.Battle;

/// <summary>One usable ability of a fighter.</summary>
public class Skill(SkillData data)
{
    public SkillData logicData => data;

    public int skillLevel => logicData.SkillLevel;

    public int equipIndex { get; set; }
}
