using Lumenfall.UI.LevelUp;
using Lumenfall.UI.Skills;

namespace Lumenfall.Battle;

// How the player's growth reaches the running battle.
public sealed partial class GameManager
{
    private const int CostumeTutorialLevel = 10;
    private const string RuneFailureMotion = "RuneUpgrade_ Fail";

    private static int MainQuestID => User.UserInfo.MainQuest?.MissionID ?? 0;

    /// <summary>
    /// Raises the level by one if the experience is there, once the server has heard of the kills that earned it.
    /// </summary>
    public void CheckPlayerLevelUp()
    {
        var level = User.Level;
        if (Tables.LevelDataStorage.GetLevelData(level) is not { nextLevelExp: > 0 and var needed }) return;
        if (User.Exp < needed || QMNetworkManager.Registered is { WaitPacket: true }) return;

        Report(clear: false, () =>
        {
            // Two reports about one threshold can be under way at once.
            if (User.Level == level && PlayerCharacter is not null) LevelUp(needed);
        });
    }

    /// <summary>Takes a skill out of its quick slot, or puts it into the first empty one.</summary>
    public void TryEquipSkill(int index, Action<bool>? done = null)
    {
        var skill = HeroData.FindSkill(index);
        var isEquipped = skill is not null && Hero.EquippedSkill.Contains(skill);
        var slot = Array.IndexOf(Hero.EquippedSkill, isEquipped ? skill : null);
        if (skill is null || slot < 0)
        {
            done?.Invoke(false);
            return;
        }

        // A copy, so that a refusal leaves the account's record as it was.
        var request = new SkillInfo { DataID = index, Level = skill.skillLevel, EquipIndex = slot + 1 };
        QMNetworkManager.Instance.SendSkillEquipRequest(request, Apply, () => done?.Invoke(false));

        void Apply(SkillInfo _)
        {
            if (isEquipped) EmptySlot(slot, skill);
            else FillSlot(slot, skill);
            UIQuickSlot?.SetSkillIconSprite();
            User.UpdateSkillInfo(skill);
            done?.Invoke(true);
        }
    }

    /// <summary>Wears an owned item. A new costume goes on behind the fade and restarts the fight.</summary>
    public bool TryEquipItem(int id)
    {
        if (User.GetEquipment(id) is not { } item) return false;

        var type = HeroData.EquipItem(item);
        if (type != EquipmentType.Costume) ShowItem();
        else StartFullScreenLoadingSequence(ChangeCostume);
        return true;

        void ShowItem()
        {
            Hero.ApplyEquipItemModel(type);
            User.UserCharacter.ChangeEquipment();
        }

        void ChangeCostume()
        {
            ShowItem();

            // A won fight has its move on to the next stage on the way, which a restart would cut across.
            if (CurrentGameState != GameState.Clear) RestartGame();
        }
    }

    /// <summary>Buys the next level of a stat. The stat screen tells the server afterwards.</summary>
    public bool TryUpgradeStatus(StatType stat, double cost)
    {
        if (User.Gold < cost)
        {
            UI.ShowToastMessage("message.notenoughgold");
            return false;
        }

        User.AddCurrency(ItemType.Gold, -cost, effect: false);
        var level = User.UserInfo.StatLevel[stat] = User.GetUpgradeLevel(stat) + 1;
        HeroData.Status[stat].UpdateBaseValue(Tables.StatusDataStorage.GetStatusBaseValue(stat, level));
        Missions?.AddMissionCount(stat, 1);
        User.UserCharacter.UpdateStatsLevel();
        return true;
    }

    /// <summary>Teaches the hero the skill that a newly won costume brings.</summary>
    public void CheckCostumeSkill(int id)
    {
        if (PlayerCharacter is not null) NoteNewSkills(HeroData.UpdateSkillByCostume(id))?.Invoke();
    }

    /// <summary>The hero's attack, with the account's buff.</summary>
    public double GETAP() => HeroData.Atk * AccountBuffs.AttackFactor;

    /// <summary>Upgrades a skill without the server.</summary>
    public bool TryUpgradeSkill(SkillData row)
    {
        if (HeroData.FindSkill(row.Index) is not { } skill || User.SkillUpgradeCoupon < row.UpgradeCost
            || !skill.UpdateSkillLevel(row.SkillLevel + 1)) return false;

        User.SkillUpgradeCoupon -= row.UpgradeCost;
        skill.remainTime = skill.cooltime;
        User.UpdateSkillInfo(skill);
        return true;
    }

    /// <summary>Spends runes on one attempt at the next level, without the server.</summary>
    public bool TryUpgradeRune(RuneData row, Animator? effect)
    {
        if (User.FindRune(row.Index) is not { } rune || rune.Count < row.UpgradeCost)
        {
            UI.ShowToastMessage("message.notenoughrune");
            return false;
        }

        if (Tables.RuneDataStorage.IsMaxLevel(row.Index, rune.Level)) return false;

        User.DecreaseRuneCount(row.Index, row.UpgradeCost);
        if (World.Random.Range(0, 100) >= row.UpgradeProb * 100)
        {
            effect?.Restart(RuneFailureMotion);
            SoundManager.Registered?.PlayFX(SoundType.ui_rune_upgrade_failure);
            return false;
        }

        rune.Level++;
        HeroData.ApplyRune(rune);
        User.UserCharacter.ChangeRune();
        return true;
    }

    /// <summary>
    /// Lists new skills in the panel, and gives the action that announces the first, if the player is to hear of it.
    /// </summary>
    private Action? NoteNewSkills(List<SkillData> learnt)
    {
        if (learnt is not [var first, ..]) return null;

        World.Scenes.Find<UISkillPanel>(includeHidden: true)?.UpdateCurrentSkills(Hero);
        return MainQuestID > Tables.Constants.SkillMenuUnlockID ? Announce : null;

        void Announce()
        {
            Screens.Find<UISkillAcquirePopup>()?.SetPopup(first);
            UI.Open(UIType.kSkillAcquirePopup);
        }
    }

    private void LevelUp(double spentExp)
    {
        Effects.ShowEffect(EffectType.LevelUpEffect, Hero.Node);
        User.Level++;
        User.Exp -= spentExp;

        // The reply can arrive while the hero is falling; refilling would revive it.
        if (!Hero.IsDead) Hero.SetHPMPToMax();

        var afterPopup = NoteNewSkills(HeroData.UpdateSkillList());
        if (User.Level == CostumeTutorialLevel && MainQuestID > Tables.Constants.GachaMenuUnlockID)
        {
            BottomUI?.OnClickCloseBottomUI();
            afterPopup = () =>
            {
                if (TutorialManager.Registered is { } tutorial)
                    tutorial.CheckAndStartTutorial(TutorialType.Costume, tutorial.StartEquipTutorial);
            };
        }

        // Added, not set: a second level within its 3 s would otherwise cancel the first's skill slotting or level 10's lesson.
        UI.Open<UILevelUpPopup>()?.close += afterPopup;
        UI.UpdateTopCanvas();
    }

    private void EmptySlot(int slot, Skill skill)
    {
        if (Hero.currentSkill == skill) Hero.currentSkill = null;
        (Hero.EquippedSkill[slot], skill.equipIndex) = (null, 0);
    }

    private void FillSlot(int slot, Skill skill)
    {
        (Hero.EquippedSkill[slot], skill.equipIndex) = (skill, slot + 1);

        // The first skill ever put into a slot is ready at once.
        var key = FormattableString.Invariant($"firstslotcooltime{skill.equipIndex}");
        if (World.Settings.HasKey(key)) skill.SetCooldown();
        else World.Settings.SetInt(key, 1);
    }
}
