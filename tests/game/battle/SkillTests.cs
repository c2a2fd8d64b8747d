/*
 * Casts skills in a fight and checks damage, healing, cooldowns, buffs and summoned followers. The
 * usual path is Spar for the distance, Learn for the skill, currentSkill to hand it to the hero,
 * and then running the host until the hero's state changes. Tests of a single effect skip the cast
 * and call AddBuff, Strike or SummonFollower directly. Battle.HeroData holds the stats and active
 * buffs that they read back, so values are noted before the effect and compared after it.
 */
using Lumenfall.Battle;
using Lumenfall.Headless;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class SkillTests : BattleTest
{
    public static TheoryData<SkillType> AllSkills => [.. Enum.GetValues<SkillType>()];

    [Theory]
    [MemberData(nameof(AllSkills))]
    public void EverySkillHasItsEffectAndEnds(SkillType type)
    {
        var monster = Spar(distance: type == SkillType.LeapAttack ? 5 : 2);
        var (skill, record) = (Learn(type), Battle.HeroData);
        // Taken after Learn, so whatever learning changes belongs to the baseline. The stats and
        // the number of child nodes must both return to it in the end, which shows that buffs and
        // attached effects are gone.
        var (before, parts) = (Stats(), Hero.Node.Children.Count);
        // Half the hit points leave room to heal: a rise by a factor of 1.4 ends at about 0.7 of
        // the maximum.
        Hero.HP /= 2;
        Hero.currentSkill = skill;
        Host.RunUntil(() => Hero.CurrentStateType == skill.GetStateType(), withinSeconds: 3);
        var (ownHP, monsterHP) = (Hero.HP, monster.HP);
        Host.RunUntil(() => Hero.CurrentStateType != skill.GetStateType(), withinSeconds: 4);
        Assert.True(skill.IsCooldown());
        Assert.Equal(1, Battle.SkillUserCount);

        // From here on, only what the skill left behind can hurt the monster.
        (Hero.AtkRange, monster.navAgent.Speed) = (float.NegativeInfinity, 0);
        // The order of these branches matters: Heal is itself a BuffSkill, so it has to be caught
        // before the buff check. Summons are waited for because their damage comes after the cast.
        // The remaining skills must have dealt 70 to 101 percent of attack times Value1 by now.
        if (type is SkillType.Heal or SkillType.FullHeal) Host.RunUntil(() => Hero.HP > ownHP * 1.4, withinSeconds: 6);
        else if (skill is BuffSkill) Assert.NotEqual(before, Stats());
        else if (skill is SummonSkill) Host.RunUntil(() => monster.HP < monsterHP, withinSeconds: 8);
        else Assert.InRange((monsterHP - monster.HP) / (record.Atk * skill.logicData.Value1), 0.7, 1.01);

        Host.RunUntil(() => record.ActiveBuffs.Count == 0 && Rig.World.Scenes.Find<FollowerFSM>() is null
            && Rig.World.Scenes.Find<Projectile>() is null);
        Assert.Equal((before, parts), (Stats(), Hero.Node.Children.Count));

        string Stats() => $"{string.Join(' ', record.Status.Values.Select(stat => stat.Value))} {record.IsInvincible}";
    }

    [Fact]
    public void TheEndOfASwingDoesNotEndTheSkillThatFollowsIt()
    {
        Spar(distance: 1.5f);
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.Attack);
        // Ends the swing by hand and hands over a skill before the next step, so that the finished
        // motion and the new skill meet in one frame.
        Hero.OnMotionFinished();
        Hero.currentSkill = Learn(SkillType.Shout);
        Host.Step(2);

        Assert.Equal(CharacterStateType.NormalSkill, Hero.CurrentStateType);
    }

    [Fact]
    public void ASkillWithoutCooldownCountsOnceForEachCast()
    {
        Spar(distance: 2);
        // With no cooldown the skill is ready again at once, so automatic casting is turned off to
        // keep the count at one.
        Hero.autoSkill = false;
        // The reduction is a share of the cooldown, so 1 removes all of it.
        Battle.HeroData.AddModifier(StatType.kSkillCooltimeRdc, 1, StatCalculateType.Add, this);
        var skill = Learn(SkillType.Shout);
        Hero.currentSkill = skill;
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.NormalSkill, withinSeconds: 3);
        Host.RunUntil(() => Hero.CurrentStateType != CharacterStateType.NormalSkill, withinSeconds: 4);

        Assert.Equal((false, 1), (skill.IsCooldown(), Battle.SkillUserCount));
    }

    [Fact]
    public void EternityKeepsTheShareOfHitPointsAndTheHealGivesEveryTick()
    {
        Rig.Fight();
        Battle.CurrentGameState = GameState.None;
        var (eternity, heal, maxHP) = ((BuffSkill)Learn(SkillType.Eternity), (BuffSkill)Learn(SkillType.Heal), Hero.MaxHP);
        Hero.HP = maxHP / 4;
        eternity.AddBuff();
        // The hit points grow with the maximum. If Value3 were 2 and the maximum 1000, the hero's
        // 250 would become 500, still a quarter.
        Assert.Equal(maxHP / 4 * eternity.logicData.Value3, Hero.HP, 1e-6);

        // Dropping the buff brings the hero back to a quarter of its normal maximum, which is the
        // 0.25 in the last check. The ticks must then add up to Value1 of the maximum.
        Battle.HeroData.RemoveAllBuffs();
        heal.AddBuff();
        Host.RunUntil(() =>
        {
            Battle.HeroData.UpdateBuffs();
            return Battle.HeroData.ActiveBuffs.Count == 0;
        });
        Assert.Equal(maxHP * (0.25 + heal.logicData.Value1), Hero.HP, 1e-3);
    }

    [Fact]
    public void TheAccountsBuffsReachAttackCooldownAndGold()
    {
        var monster = Spar();
        // Gives the account's buffs time left, so they count in the calls below without any buff
        // object on the hero.
        foreach (var buff in User.UserInfo.BuffInfos) buff.BuffTime = 60;
        var (skill, record, monsterHP) = (Learn(SkillType.Strike), Battle.HeroData, monster.HP);
        skill.SetCooldown();
        Hero.Strike(monster, 1);
        Battle.MonsterDead(monster);

        Assert.Equal(skill.cooltime * (1 - Row(BuffType.kCoolTime).value), skill.remainTime, 1e-4);
        // The attack row is a plain factor on the damage, whereas the cooldown and gold rows are
        // shares taken off or added to 1.
        Assert.Equal(record.Atk * Row(BuffType.kAttack).value, monsterHP - monster.HP, 1e-4);
        Assert.Equal(monster.characterData!.DropGold * (1 + Row(BuffType.kGold).value), User.Gold, 1e-4);
        Assert.Equal(monsterHP - monster.HP, Battle.GETAP(), 1e-4);

        var attack = record.Atk;
        record.AddBuff(new IncreaseAtkBuff(Hero, Row(BuffType.kAttack)));
        record.AddBuff(new DecreaseCoolTimeBuff(Hero, Row(BuffType.kCoolTime)));
        Assert.Equal((true, Row(BuffType.kCoolTime).value), (record.Atk > attack, record.SkillCooltimeRdc));

        record.AddBuff(new GoldBonusBuff(Hero, Row(BuffType.kGold)));
        record.UpdateBuffs();
        Assert.Equal(Row(BuffType.kGold).value, record.GoldBonus);
        // The buff object follows the account's time: once that is zero, the next UpdateBuffs
        // takes the bonus away.
        User.FindBuff(BuffType.kGold)!.BuffTime = 0;
        record.UpdateBuffs();
        Assert.Equal(0, record.GoldBonus);

        RZCore.Logic.BuffLevelData Row(BuffType type) =>
            GameRig.Tables.BuffLevelDataStorage.GetBuffLevelData(type, User.GetBuffLevel(type))!;
    }

    [Fact]
    public void AFlightFormsAWedgeBehindItsSummonerAtItsOwnHeight()
    {
        Spar(distance: 20);
        Hero.Halt();
        // Lifts the hero so that a bird placed relative to its summoner's height would differ from
        // FlyHeight and fail.
        Hero.Node.Position += Vector3.UnitY * 2;
        var row = Learn(SkillType.SummonPteranodon).logicData;
        var (hero, ahead, right) = (Hero.Node.Position, Hero.Node.Forward, Hero.Node.Right);
        var flight = new List<PteranodonProjectile>();
        var birds = Enumerable.Range(0, 4).Select(sequence =>
        {
            Battle.SummonFollower(row, hero, Hero, sequence);
            // Leaves out the birds already collected, so Single yields the one just summoned.
            // ToList runs the summons once, in order of sequence.
            var bird = Rig.World.Scenes.FindAll<PteranodonProjectile>().Except(flight).Single();
            flight.Add(bird);
            var offset = bird.Node.Position - hero;
            return (Vector3.Dot(offset, -ahead), Vector3.Dot(offset, right), bird.Node.Position.Y - bird.FlyHeight);
        }).ToList();

        // Each bird is two units farther behind than the last, starting at 15, while the sides
        // change: centre, 1 right, 2 left, 2 right.
        Assert.Equal([(15, 0, 0), (17, 1, 0), (19, -2, 0), (21, 2, 0)], birds.Select(Rounded));

        static (float, float, float) Rounded((float Behind, float Aside, float AboveFlyHeight) bird) =>
            (MathF.Round(bird.Behind, 3), MathF.Round(bird.Aside, 3), MathF.Round(bird.AboveFlyHeight, 3));
    }

    [Fact]
    public void APteranodonWhoseSummonerIsGoneStillLocksOntoWhatItTouchesAndHurtsNobody()
    {
        var summoner = Spar(distance: 20);
        Hero.Halt();
        var row = Learn(SkillType.SummonPteranodon).logicData;
        Battle.SummonFollower(row, summoner.Node.Position, summoner, sequence: 0);
        var bird = Assert.Single(Rig.World.Scenes.FindAll<PteranodonProjectile>());
        Battle.RemoveCharacter(summoner);
        // Puts the hero under the bird but keeps its own height, so the two meet although the bird
        // flies.
        Hero.Node.Position = bird.Node.Position with { Y = Hero.Node.Position.Y };
        var heroHP = Hero.HP;

        Host.RunUntil(() => bird.Target is not null, withinSeconds: 2);
        Assert.Equal((Hero, true), (bird.Target, bird.Node.IsActive));
        Host.RunUntil(() => !bird.Node.IsActive, withinSeconds: 6);
        Assert.Equal(heroHP, Hero.HP);
    }

    [Fact]
    public void AReusedPteranodonHuntsAnewAndLeavesNoMarker()
    {
        var monster = Spar();
        var row = Learn(SkillType.SummonPteranodon).logicData;
        Host.RunFor(1);
        Hero.Halt();
        for (var flight = 0; flight < 2; flight++)
        {
            var monsterHP = monster.HP;
            Battle.SummonFollower(row, Hero.Node.Position, Hero, sequence: 0);
            // Hidden birds are included, so a single result in the second round means the first
            // bird was used again. Its target and dive must have been reset by then.
            var bird = Assert.Single(Rig.World.Scenes.FindAll<PteranodonProjectile>(includeHidden: true));
            Assert.Equal((null, false), (bird.Target, bird.GoDown));

            Host.RunUntil(() => !bird.Node.IsActive, withinSeconds: 6);
            Assert.Equal(Battle.HeroData.Atk * 5.5, monsterHP - monster.HP, 1e-3);
            Assert.Null(monster.Node.Find(nameof(EffectType.FocusTargetEffect)));
        }
    }
}
