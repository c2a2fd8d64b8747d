using Lumenfall.UI.Hud;

namespace Lumenfall.Headless;

/// <summary>A habit of the skill tab.</summary>
internal abstract class SkillHabit(GameRig rig, Hands hands) : Habit(rig, hands)
{
    protected bool IsOpen => HasClaimed(Tables.Constants.SkillMenuUnlockID);

    /// <summary>The skills that the player has, each at its level, in the order of the list.</summary>
    protected IEnumerable<SkillData> Owned =>
        Tables.SkillDataStorage.GetListByOrder().Where(skill => User.FindSkillInfo(skill.Index) is not null);

    protected bool IsEquipped(SkillData skill) => User.FindSkillInfo(skill.Index)?.EquipIndex > 0;

    protected bool OpenSkill(SkillData skill)
    {
        var cell = Tables.SkillDataStorage.GetListByOrder().FindIndex(listed => listed.Index == skill.Index);
        return Hands.Open(BottomTab.Skill)
            && Bottom.SkillPanel.UISkillScrollViewController.CreatedItems.ElementAtOrDefault(cell) is { } item
            && Hands.Tap(item.Node);
    }
}

/// <summary>Keeps the slots filled with the newest skills.</summary>
internal sealed class EquipSkills(GameRig rig, Hands hands) : SkillHabit(rig, hands)
{
    public override TimeSpan Rest => TimeSpan.FromSeconds(10);

    public override bool IsDue => IsOpen && !Wanted.All(IsEquipped);

    private IEnumerable<SkillData> Wanted => Owned.TakeLast(Battle.Hero.EquippedSkill.Length);

    public override bool Do() =>
        Owned.Except(Wanted).Where(IsEquipped).All(Toggle) && Wanted.Where(skill => !IsEquipped(skill)).All(Toggle);

    private bool Toggle(SkillData skill) => OpenSkill(skill) && Hands.Tap("UISkillConfirmPanel/EquipButton");
}

/// <summary>Spends the stones on the cheapest skill in a slot. For a quest's sake any other will do.</summary>
internal sealed class TrainSkills(GameRig rig, Hands hands) : SkillHabit(rig, hands)
{
    public override TimeSpan Rest => TimeSpan.FromSeconds(10);

    public override bool IsDue => IsOpen && Choice() is not null;

    public override bool Do() => Choice() is { } skill && OpenSkill(skill)
        && Hands.TapWhile("UISkillConfirmPanel/UpgradeButton", () => Choice()?.Index == skill.Index);

    private SkillData? Choice() => Owned
        .Where(skill => !Tables.SkillDataStorage.IsMaxLevel(skill) && skill.UpgradeCost <= User.SkillUpgradeCoupon)
        .Where(skill => IsEquipped(skill) || QuestAsks(MissionClearType.SkillUpgrade))
        .OrderByDescending(IsEquipped).ThenBy(skill => skill.UpgradeCost).FirstOrDefault();
}
