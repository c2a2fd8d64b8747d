/*
 * Adds to the hero what only the player needs: slots earned by level, the quick slot bar, mission
 * counts and mode-dependent steps after idling. Level changes reach UpdateSkillSlot from the first
 * Initialize until OnDestroy.
 */
namespace Lumenfall.Battle;

/// <summary>The player's hero.</summary>
public sealed class PlayerFSM : HeroFSM
{
    /// <summary>Seconds between the tower's win and the way back.</summary>
    private const float TowerReturnDelay = 3;

    private static int SlotsEarned =>
        LogicDataManager.Instance.GameConstantsDataStorage.GetAvailableSkillSlotCount(UserManager.Instance.Level);

    public override void Initialize(CharacterData baseData, int modelNum)
    {
        // Asked before the base call, which sets isInitialized; later calls therefore do not
        // subscribe again.
        if (!isInitialized) UserManager.LevelChanged += UpdateSkillSlot;
        (team, autoSkill) = (TeamType.TeamPlayer, true);
        base.Initialize(baseData, modelNum);
        // Follows the base call because that fills EquippedSkill, whose length sets the lock.
        ShowSlotLocks();
    }

    public override CharacterStateType ThinkNextState()
    {
        // Advances the waypoint in every mode, even where the answer is replaced below.
        var next = base.ThinkNextState();
        if (Battle.CurrentGameMode != GameMode.Infinite)
        {
            if (next == CharacterStateType.Move && Battle.CurrentGameMode == GameMode.Normal) Battle.ReportCounters();
            return next;
        }

        if (Battle.CurrentGameState == GameState.Clear) Battle.ReturnToNormalSceneAfter(TowerReturnDelay);
        return CharacterStateType.Move;
    }

    public void Waiting() => SwitchToState(CharacterStateType.Idle);

    /// <summary>Opens the next quick slot, if the account's level has just earned it.</summary>
    public void UpdateSkillSlot()
    {
        // With 2 slots open and 3 earned, an empty third is appended and the skills in the first
        // two stay.
        if (EquippedSkill.Length == SlotsEarned - 1) EquippedSkill = [.. EquippedSkill, null];
        ShowSlotLocks();
    }

    protected override int CountSlots(CharacterData record) => SlotsEarned;

    protected override void OnPreUpdate()
    {
        base.OnPreUpdate();
        // The base step may have cost the fighter its record, which also counts as dead.
        if (IsDead || Battle.UIQuickSlot is not { } bar) return;

        for (var i = 0; i < EquippedSkill.Length; i++)
        {
            if (EquippedSkill[i] is { } skill) bar.SetSkillCooldown(i, skill);
        }
    }

    protected override void OnSkillStarted()
    {
        MissionManager.Registered?.AddMissionCount(MissionClearType.SkillUse, 1);
        Battle.SkillUserCount++;
    }

    protected override void OnDestroy()
    {
        UserManager.LevelChanged -= UpdateSkillSlot;
        // A battle that already has another hero is left running.
        if (GameManager.Registered is { } battle && battle.PlayerCharacter == this) battle.EndBattle();
    }

    /// <summary>
    /// Passes the index of the last open slot: 2 for three slots.
    /// </summary>
    private void ShowSlotLocks() => Battle.UIQuickSlot?.SetLock(EquippedSkill.Length - 1);
}
