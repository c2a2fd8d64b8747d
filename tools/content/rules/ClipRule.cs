/*
 * Builds each fighter, costume and projectile template and tests its animation set against the
 * states and events that the battle relies on. Check decides from the node's components which
 * tests apply: a costume gets both the fighter and the skill tests, while a machine gets those of
 * its own kind. The tests share RequireEvent, which looks a state up and wants one of several
 * events, and RequireMotion, which also wants the closing event. Faults of a model are reported
 * under its template path, and faults of a skill under its table row.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Every model has the states that the battle plays, with the events that it waits for.</summary>
public sealed class ClipRule : IContentRule
{
    /// <summary>
    /// Weights are floats, so an exact sum of 1 can't be expected: three hits of 0.3333 give 0.9999
    /// and pass, three of 0.33 give 0.99 and fail.
    /// </summary>
    private const float WeightTolerance = 0.001f;

    private static readonly string[] States = ["Idle", "Walk", "Run", "Attack1", "Knockback", "FlyKnockback", "Dead"];
    private static readonly string[] SkillHits = [nameof(CharacterFSM.OnSkillAttack), nameof(CharacterFSM.OnSkillAreaAttack)];
    private static readonly string[] MeleeHits = [nameof(CharacterFSM.OnNormalAttack), nameof(CharacterFSM.OnNormalAreaAttack)];

    public void Check(GameContent content, Findings findings)
    {
        // The host must be open before the loop and stay open through it, because Build is a lazy
        // query that makes each copy in the current world only when the loop reaches it.
        using var host = new HeadlessHost();
        foreach (var (path, node) in FighterTemplates.Build(content))
        {
            var place = findings.In(path);
            var machine = node.Get<CharacterFSM>();
            var isCostume = node.Get<CharacterModel>() is not null;
            // A model without an animator gets a set made from null, so the tests below need no
            // null check of their own.
            var set = node.GetInChildren<Animator>()?.Set ?? new AnimationSet(null);
            if (isCostume || machine is MonsterFSM or FollowerFSM) CheckFighter(set, machine, place);
            if (isCostume || machine is MinionFSM) CheckSkills(content, set, place, findings);
            if (isCostume)
            {
                place.Require(set.Find("Victory") is not null, "has no state \"Victory\"");
                place.Require(node.Get<CharacterAnimationEventReceiver>() is not null, "needs an event receiver of its own");
            }

            if (node.Get<PteranodonProjectile>() is not null)
                RequireEvent(set, PteranodonProjectile.TargetingMotion, [nameof(PteranodonProjectile.SetGoDown)], place);
        }
    }

    private static void CheckFighter(AnimationSet set, CharacterFSM? machine, Findings.Place place)
    {
        foreach (var state in States) place.Require(set.Find(state) is not null, $"has no state \"{state}\"");
        // A missing state gives null, which is not equal to 1, so this one test covers both
        // absence and the wrong layer.
        place.Require(set.Find("Damaged")?.Layer == 1, "needs \"Damaged\" on layer 1");
        if (machine?.ChannelingObject is not null)
            RequireEvent(set, "Channeling", [nameof(CharacterFSM.OnChannelingStart)], place);

        // The trigger's state may have numbered variations, any of which can be the next swing.
        if (!place.Require(set.Triggers.TryGetValue("Attack", out var next), "has no trigger \"Attack\"")) return;
        // With "Attack" as the trigger's state, "Attack2" loses its digits and matches, while
        // "AttackUp" does not.
        var variations = set.Clips.Select(clip => clip.Name).Where(name => name.TrimEnd([.. "0123456789"]) == next);
        // The same state may come up twice here, which does no harm because Findings keeps each
        // message once. A costume without a machine counts as melee.
        foreach (var swing in variations.Append("Attack1").Append(next ?? ""))
            RequireMotion(set, swing, machine?.NormalProjectile is null ? MeleeHits : [nameof(machine.OnProjectileAttack)],
                place);
    }

    private static void CheckSkills(GameContent content, AnimationSet set, Findings.Place place, Findings findings)
    {
        // The strongest cooldown buff is the worst case for the clip length test below; without
        // such a buff the reduction is 0.
        var reduction = content.Tables.BuffLevelDataStorage.BuffLevelDataDict.GetValueOrDefault((int)BuffType.kCoolTime)
            ?.Max(level => level.value) ?? 0;
        foreach (var (index, levels) in content.Tables.SkillDataStorage.SkillDataDict)
        {
            var row = findings.In(SkillDataStorage.FileName, index);
            var skill = Skill.CreateSkill(new CharacterData(), levels[0]);
            row.Require(skill is not null, "the game knows no such skill");
            // Either failure has been reported by now, so the skill is skipped, and the tests
            // below can count on a skill and a clip.
            if (skill is null || RequireMotion(set, skill.skillMotion, WorkOf(skill), place) is not { } clip) continue;

            // Only hit events count towards the sum. A skill that isn't targeting is exempt, since
            // it may have no hits at all.
            var weight = clip.Events.Where(cue => SkillHits.Contains(cue.Name)).Sum(cue => cue.Float);
            place.Require(!skill.isTargetingSkill || Math.Abs(weight - 1) < WeightTolerance,
                $"the hit weights of \"{clip.Name}\" must sum to 1");
            // With a reduction of 0.3, a cooldown of 10 shrinks to 7, so the clip must be shorter
            // than 7. The clip belongs to this model, so one long animation can fail a row that
            // suits the others.
            row.Require(levels.All(level => level.CoolTime * (1 - reduction) > clip.Length),
                "a reduced cooldown must outlast the clip");
        }
    }

    private static string[] WorkOf(Skill skill) => skill switch
    {
        BuffSkill => [nameof(CharacterFSM.OnBuffActivate)],
        SummonSkill => [nameof(CharacterFSM.OnSummon)],
        { Type: SkillType.FullHeal } => [nameof(CharacterFSM.OnSkillFullHeal)],
        _ => SkillHits,
    };

    private static Clip? RequireMotion(AnimationSet set, string state, string[] work, Findings.Place place)
    {
        var clip = RequireEvent(set, state, work, place);
        // The list pattern looks at the last event only, so a clip with no events fails. A null
        // clip passes, as RequireEvent has already reported it.
        place.Require(clip is null or { Events: [.., { Name: nameof(CharacterFSM.OnMotionFinished) }] },
            $"\"{state}\" must end with {nameof(CharacterFSM.OnMotionFinished)}");
        return clip;
    }

    private static Clip? RequireEvent(AnimationSet set, string state, string[] anyOf, Findings.Place place)
    {
        var clip = set.Find(state);
        place.Require(clip is not null, $"has no state \"{state}\"");
        place.Require(clip is null || clip.Events.Any(cue => anyOf.Contains(cue.Name)),
            $"\"{state}\" must raise {string.Join(" or ", anyOf)}");
        return clip;
    }
}
