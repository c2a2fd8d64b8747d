/*
 * Dresses and arms a follower from its leader at each Initialize, and strips the skill again in
 * Reset. The single skill sits in slot 0 with autoSkill on, so the base machine picks it whenever
 * its cooldown is over.
 */
namespace Lumenfall.Battle;

/// <summary>A follower that carries ghostly copies of its leader's weapon and shield, and may know one skill.</summary>
public sealed class MinionFSM : FollowerFSM
{
    /// <summary>The index of its skill, or 0.</summary>
    public int SkillID { get; init; }

    public override void Initialize(CharacterData baseData, float lifeTime, CharacterFSM leaderCharacterFSM)
    {
        base.Initialize(baseData, lifeTime, leaderCharacterFSM);
        if (SkillID != 0)
        {
            // Emptied first, so that the record holds this one skill only.
            baseData.Skills.Clear();
            EquippedSkill = [baseData.AddSkill(LogicDataManager.Instance.SkillDataStorage.GetSkillData(SkillID, level: 1))];
            autoSkill = true;
        }

        foreach (var hand in CharacterModel.Hands) CopyItem(hand, leaderCharacterFSM.characterModel?.HeldIn(hand));
    }

    public override void Reset()
    {
        // Must come before the base reset, which lets go of the record.
        characterData?.Skills.Clear();
        base.Reset();
        EquippedSkill = [];
    }

    public override float GetIdleTime() => 0;

    protected override IEnumerable<CharacterState> CreateStates() =>
        [.. base.CreateStates(), new LeapAttackState(this), new WhirlWindState(this)];

    private void CopyItem(ModelSlotType hand, Node? original)
    {
        // An item of the same name already in the hand is kept, so a reused minion does not get it
        // again.
        if (original is null || characterModel is null || characterModel.HeldIn(hand)?.Name == original.Name) return;

        var copy = characterModel.Hold(hand, original.Name);
        if (SpriteManager.Registered is { } sprites) copy?.GetInChildren<MeshRenderer>()?.Material = sprites.MinionItemMaterial;
    }
}
