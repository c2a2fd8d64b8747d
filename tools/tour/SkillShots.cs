/*
 * Takes one picture for each first-level row of the skill table, in a new game each time. The hero
 * is first brought into an ordinary attack, then handed the skill directly, and the picture
 * follows once the skill state has begun and SecondsToPeak has passed.
 */
using Lumenfall.Battle;
using Lumenfall.Headless;
using RZProtocol;

namespace Lumenfall.Tools.Tours;

/// <summary>Each skill at its peak, cast by a hero too feeble to end the fight.</summary>
internal sealed class SkillShots : IShotList
{
    private const int MeadowStage = 30;

    public void Take(Tour tour)
    {
        foreach (var row in GameRig.Tables.SkillDataStorage.FirstLevels)
        {
            var rig = tour.NewRig().Play(account =>
            {
                SampleAccounts.MidGame(account);
                account.Stage = MeadowStage;
                // An attack of 1 keeps the enemies alive long enough for the picture.
                account.Stats[StatType.kATK] = 1;
                account.Skills.ForEach(skill => skill.EquipIndex = 0);
            });
            rig.ClosePopups();
            var hero = GameManager.Instance.PlayerCharacter ?? throw new InvalidOperationException("The battle has no hero.");
            rig.Host.RunUntil(() => hero.CurrentStateType == CharacterStateType.Attack);
            rig.Host.RunFor(0.8);

            // Setting the field bypasses the skill buttons. The wait below ends when the hero's
            // state reports itself as a skill state.
            hero.currentSkill = hero.characterData is { } record ? Skill.CreateSkill(record, row) : null;
            rig.Host.RunUntil(() => hero.currentState?.IsSkillState() == true);
            rig.Host.RunFor(SecondsToPeak((SkillType)row.Index));
            tour.Shoot(((SkillType)row.Index).ToString());
        }
    }

    /// <summary>
    /// Arms are tried from top to bottom, so the two summons named singly get 1.9 whether or not
    /// they lie in the range below them.
    /// </summary>
    private static double SecondsToPeak(SkillType skill) => skill switch
    {
        SkillType.Strike => 0.36,
        SkillType.Shout or SkillType.WhirlWind or SkillType.MultiStrike or SkillType.ForceBurst => 0.55,
        SkillType.SummonPteranodon or SkillType.SummonMammoth => 1.9,
        >= SkillType.SummonRaptor and <= SkillType.SummonMinion => 1.3,
        _ => 0.8,
    };
}
