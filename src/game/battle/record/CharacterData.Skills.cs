namespace Lumenfall.Battle;

// The skills that the fighter knows, and how the hero comes by new ones.
public sealed partial class CharacterData
{
    /// <summary>The setting that names the skill learnt last, for the menu's badge.</summary>
    public const string NewSkillKey = "skillnewget";

    public List<Skill> Skills { get; } = [];

    public Skill? FindSkill(int skillIndex) => Skills.Find(skill => skill.logicData.Index == skillIndex);

    public void InitializeSkillList()
    {
        foreach (var row in Tables.SkillDataStorage.GetAvailableSkillList(User.Level))
        {
            if (AddSkill(row) is not { } skill) continue;

            if (User.FindSkillInfo(row.Index) is { } info)
            {
                skill.UpdateSkillLevel(info.Level);
                skill.equipIndex = info.EquipIndex;
            }
            else
            {
                User.UpdateSkillInfo(skill);
            }
        }
    }

    /// <summary>Learns the skills that the player's level has just opened, and gives their rows.</summary>
    public List<SkillData> UpdateSkillList()
    {
        var rows = Tables.SkillDataStorage.GetUnlockedSkillsAt(User.Level);
        rows.ForEach(Learn);
        UserManager.RaiseLevelChanged();
        return rows;
    }

    /// <summary>Learns the skill that a new costume brings, if any, and gives its row.</summary>
    public List<SkillData> UpdateSkillByCostume(int id)
    {
        var rows = Tables.SkillDataStorage.GetUnlockedSkillsCostume(id);
        rows.ForEach(Learn);
        return rows;
    }

    /// <summary>Adds the skill of a row; none for a missing row or an unknown kind of skill.</summary>
    public Skill? AddSkill(SkillData? row)
    {
        var skill = row is null ? null : Skill.CreateSkill(this, row);
        if (skill is not null) Skills.Add(skill);
        return skill;
    }

    private void Learn(SkillData row)
    {
        var isNew = row.SkillLevel == 1;
        if ((isNew ? AddSkill(row) : FindSkill(row.Index)) is not { } skill) return;

        skill.UpdateSkillLevel(row);
        User.UpdateSkillInfo(skill);
        if (!isNew) return;

        World.Current.Settings.SetInt(NewSkillKey, row.Index);
        Screens.Bottom?.SetRedDot();
    }
}
