/*
 * Plays out fights between the hero and monsters and checks states, movement, damage, pools and
 * followers. A test sets the scene with Spar, Fight or FightAsChampion, often halts the hero or
 * stops a monster so that one side alone acts, and runs frames until something happens. A
 * fighter's Node is its place on the ground, while the height of a leap is on modelParent; Steps
 * and Heights record the two. Both trackers must be created at the moment to measure from and fed
 * by Take after a frame, or a change goes unseen.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class FighterTests : BattleTest
{
    /// <summary>The length of the leap over a stream.</summary>
    private const float StreamLeap = 5.4f;

    /// <summary>Well above what a frame of walking or leaping covers, well below the shortest cut into a leap.</summary>
    private const float WalkingStep = 0.5f;

    /// <summary>A little more than a frame of a leap's own landing takes off the model's height over the stream.</summary>
    private const float LandingDrop = 0.1f;

    /// <summary>How long a model may take to come down from the top of a leap.</summary>
    private const double ShortFall = 1;

    /// <summary>
    /// The names come from the stage table, regular monsters and bosses alike, so a monster added
    /// to a stage is tested too. Distinct drops the repeats of those that occur in several stages.
    /// </summary>
    public static TheoryData<string> Monsters => [.. GameRig.Tables.StageStatusDataStorage.StageStatusDataDict.Values
        .SelectMany(row => row.monster_prefab_list.Append(row.boss_prefab)).Distinct()];

    [Theory]
    [MemberData(nameof(Monsters))]
    public void EveryMonsterHurtsTheHeroAgainAndAgain(string name)
    {
        var monster = Spar(name, distance: 6);
        // Spawn does not mark the monster as a boss, so a boss is told by its name and doubled in
        // size here.
        monster.Node.Scaled(name.StartsWith("Boss", StringComparison.Ordinal) ? 2 : 1);
        Hero.Halt();
        for (var blow = 0; blow < 2; blow++)
        {
            // Read anew for each blow, so the second round needs a fresh loss of HP; a monster
            // that hits once and then gets stuck fails here.
            var hp = Hero.HP;
            Host.RunUntil(() => Hero.HP < hp, withinSeconds: 8);
        }
    }

    [Theory]
    [InlineData(TeamType.TeamMonster, true)]
    [InlineData(TeamType.Individual, false)]
    public void TeamMatesAreAlliesAndIndividualsAreEnemies(TeamType team, bool areAllies)
    {
        // The two stand one apart and some 20 from the halted hero, so a loss of HP comes from the
        // other monster and not from him.
        var (one, other) = (Spar(distance: 20), Spawn("Slime", distance: 21));
        one.team = other.team = team;
        Hero.Halt();
        Host.RunFor(3);

        Assert.Equal((areAllies, !areAllies), (one.NearbyAlly.Contains(other), other.HP < other.MaxHP));
    }

    [Fact]
    public void AShotDoesNothingOnceItsOwnerIsPooledEvenIfTheMachineIsReused()
    {
        var archer = Spar("SkeletonArcher", distance: 6);
        Hero.Halt();
        Host.RunUntil(() => Rig.World.Scenes.Find<Projectile>() is not null);
        Battle.RemoveCharacter(archer);
        // The pool gives back the very same object, now 25 away and alive. A shot that merely
        // asked whether its owner is active would be fooled, so it has to tell this life of the
        // fighter from the last.
        Assert.Same(archer, Spawn("SkeletonArcher", distance: 25));
        Host.RunFor(2);

        Assert.Equal(Hero.MaxHP, Hero.HP);
    }

    [Fact]
    public void ASpentShotDoesNotHitAgain()
    {
        var monster = Spar();
        // Stops the fight, so that the shot is the one source of damage.
        Battle.CurrentGameState = GameState.None;
        var trigger = new SphereTrigger(1);
        var shot = Node.Spawn("Shot", trigger).Add(new Projectile { DestroyDelay = 1 });
        shot.InitializeProjectile(Hero, monster.Node.Position, Vector3.UnitZ, weight: 1, sequence: 0);
        Host.Step();
        // Once rearmed, the trigger can report the same contact again while the shot waits out its
        // DestroyDelay of 1. The monster must still have lost a single hit, which at a weight of 1
        // is the hero's Atk.
        trigger.Rearm();
        Host.RunFor(1.1);

        Assert.Equal(Battle.HeroData.Atk, monster.MaxHP - monster.HP, 1e-3);
        Assert.False(shot.Node.IsActive);
    }

    [Theory]
    [InlineData("Mushroom", CharacterStateType.Attack)]
    [InlineData("Wisp", CharacterStateType.Channeling)]
    public void ACrowdCannotPushAFighterThatSwingsOrHoldsItsBeam(string monster, CharacterStateType fighting)
    {
        var partner = Spar(monster, distance: 5);
        Hero.Halt();
        Host.RunUntil(() => partner.CurrentStateType == fighting);
        // One more frame shows that the agent stays off beyond the entry into the state.
        Host.Step();

        Assert.Equal((fighting, false), (partner.CurrentStateType, partner.navAgent.Enabled));
    }

    [Fact]
    public void AKnockbackSlidesAwayAndPutsOutTheBeam()
    {
        var wisp = Spar("Wisp", distance: 5);
        Hero.Halt();
        Host.RunUntil(() => wisp.ChannelingObject!.Node.IsActive);
        var gap = wisp.GapToTarget!.Value;
        wisp.ApplyKnockback(Hero, 4);
        // Looked at before another frame runs, so the beam has to go out within ApplyKnockback
        // itself.
        Assert.False(wisp.ChannelingObject!.Node.IsActive);

        Host.RunUntil(() => wisp.CurrentStateType != CharacterStateType.Knockback);
        // A knockback of 4 widens the gap by about 2: from a gap of 3 it would end near 5.
        Assert.Equal(gap + 2, wisp.GapToTarget!.Value, 0.2);
    }

    [Fact]
    public void NeitherTheCastingNorTheFallenAreKnockedBack()
    {
        var monster = Spar();
        Hero.EquippedSkill[0] = Learn(SkillType.Berserk);
        // Fills up the mana as well, so that the cost of the skill cannot hold it back.
        Hero.SetHPMPToMax();
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.NormalSkill);
        Hero.ApplyKnockback(monster, 4);
        Assert.Equal(CharacterStateType.NormalSkill, Hero.CurrentStateType);

        monster.HP = 0;
        Host.RunUntil(() => monster.CurrentStateType == CharacterStateType.Dead);
        monster.ApplyKnockback(Hero, 4);
        Assert.Equal(CharacterStateType.Dead, monster.CurrentStateType);
    }

    [Fact]
    public void MonsterGaugesLieUnderTheHerosInACrowd()
    {
        var monster = Spar();

        // Lower orders are painted first, so a monster's gauge at -2 goes under the hero's at 0.
        Assert.Equal((-2, 0), (GaugeOrder(monster), GaugeOrder(Hero)));

        static int? GaugeOrder(CharacterFSM fighter) => fighter.Node.Find("CharacterHPGauge")?.Get<Canvas>()?.SortingOrder;
    }

    [Fact]
    public void AFightersReductionsAreThoseOfItsRecord()
    {
        Rig.Fight();
        Battle.HeroData.AddModifier(StatType.kSkillCooltimeRdc, 0.25, StatCalculateType.Add, Hero);
        Battle.HeroData.AddModifier(StatType.kSkillMPRdc, 0.5, StatCalculateType.Add, Hero);

        // The values were added to the hero's data and are read from the fighter, so a fighter
        // holding on to numbers from the start of the battle would fail.
        Assert.Equal((0.25, 0.5), (Hero.SkillCooltimeRdc, Hero.SkillMPRdc));
    }

    [Fact]
    public void AnInterruptedJumpLandsWhereItIsAndTheNextOneStillHappens()
    {
        var monster = Spar();
        // Out of the fight, the monster still serves as the source of the blow further down.
        Battle.RemoveCharacter(monster);
        var (near, far) = (new Vector3(0, 0, -3), new Vector3(0, 0, 3));
        // The ground can be walked where |z| > 2, so the strip between -2 and 2 is crossed by the
        // link from z = -3 to z = 3. The hero starts at -6, is sent to 6 and then back to -6,
        // which tries the link both ways.
        Node.Spawn("Chasm", new NavSurface(new NavGrid(new Rect(-9, -9, 18, 18), (_, z) => MathF.Abs(z) > 2, (_, _) => 0,
            new NavLink(near, far))));
        Hero.SetPosition(near * 2);
        foreach (var side in new[] { far, near })
        {
            Hero.SwitchToState(CharacterStateType.Idle);
            Hero.moveTargetPosition = side * 2;
            Hero.SwitchToState(CharacterStateType.Move);
            Host.RunUntil(() => Hero.modelParent.LocalPosition.Y > 1);
            var (cut, heights) = (Hero.Node.Position, new Heights(Hero));
            // A force of 0 leaves nothing but the interruption, so the place can be compared
            // exactly: the node stays where the leap was cut, at ground level, while the model
            // sinks from its height.
            Hero.ApplyKnockback(monster, 0);

            Assert.Equal(cut with { Y = 0 }, Hero.Node.Position);
            heights.ComeDown(Host);

            // Cut short of the middle, the way on is back to the bank and over the gap again.
            Host.RunUntil(() => Hero.CurrentStateType != CharacterStateType.Knockback);
            // Passing through Idle makes Move start over from where the hero now stands;
            // moveTargetPosition still holds the goal on the other side.
            Hero.SwitchToState(CharacterStateType.Idle);
            Hero.SwitchToState(CharacterStateType.Move);
            Host.RunUntil(() => Vector3.Distance(Hero.Node.Position, side * 2) < 0.5f, withinSeconds: 5);
        }
    }

    [Fact]
    public void ASkillOutOfReachWaitsForTheJumpToLand()
    {
        var monster = Spar();
        monster.isRunning = false;
        var (near, far) = (new Vector3(0, 0, -3), new Vector3(0, 0, 3));
        Node.Spawn("Chasm", new NavSurface(new NavGrid(new Rect(-9, -9, 18, 18), (_, z) => MathF.Abs(z) > 2, (_, _) => 0,
            new NavLink(near, far))));
        (Hero.targetCharacter, Hero.moveTargetPosition) = (monster, far * 2);
        monster.SetPosition(new Vector3(8, 0, 8));
        Hero.SetPosition(near * 2);
        Hero.SwitchToState(CharacterStateType.Move);
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.Jump);
        // The target at (8, 0, 8) is out of the skill's reach, so the hero has to get closer
        // first, and that must not cut the leap short.
        Hero.currentSkill = Learn(SkillType.Shout);
        // In the loop below, the right side of the tuple is worked out before anything is stored,
        // so the distance is taken from last as the previous frame left it.
        var (last, longestStep, highest) = (Hero.Node.Position, 0f, 0f);
        Host.RunUntil(() =>
        {
            (last, longestStep) = (Hero.Node.Position, MathF.Max(longestStep, Vector3.Distance(last, Hero.Node.Position)));
            highest = MathF.Max(highest, Hero.modelParent.LocalPosition.Y);
            return Hero.CurrentStateType != CharacterStateType.Jump;
        });

        // The hero is seen to leap the chasm, a little further at each frame, and not to appear on its far side.
        Assert.InRange(longestStep, 0, 0.5f);
        Assert.InRange(highest, 1, float.PositiveInfinity);
        Assert.Equal(far, Hero.Node.Position, (a, b) => Vector3.Distance(a, b) < 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeroThatWinsInTheAirPosesOnTheGround(bool leaping)
    {
        Rig.Fight();
        Boost(Hero, StatType.kHP);
        var template = Rig.World.Resources.Require<Template>(BattlePaths.Monster("Mushroom"));
        var boss = Battle.SpawnMonsterAt(template, new Vector3(8, 0, 8), isBoss: true)!;
        // Stopped until the hero is in the air, so that the boss cannot disturb the leap or the
        // throw.
        boss.isRunning = false;
        if (leaping)
        {
            var (near, far) = (new Vector3(0, 0, -3), new Vector3(0, 0, 3));
            Node.Spawn("Chasm", new NavSurface(new NavGrid(new Rect(-9, -9, 18, 18), (_, z) => MathF.Abs(z) > 2, (_, _) => 0,
                new NavLink(near, far))));
            Hero.SetPosition(near * 2);
            Hero.moveTargetPosition = far * 2;
            Hero.SwitchToState(CharacterStateType.Move);
            Host.RunUntil(() => Hero.modelParent.LocalPosition.Y > 1);
        }
        else
        {
            Hero.ApplyFlyKnockback(boss.Node, 4);
            Host.RunFor(0.4);
        }

        boss.HP = 0;
        boss.isRunning = true;
        Host.RunUntil(() => State == GameState.Clear);
        Host.RunFor(1);
        // The state is still Clear a second later, so the model was brought down during the
        // victory and not by the start of another stage.
        Assert.Equal((GameState.Clear, 0f), (State, Hero.modelParent.LocalPosition.Y));
    }

    /// <summary>Stages whose road a stream crosses, and how far across it the hero is when its leap is cut short.</summary>
    public static TheoryData<int, bool, float> LeapsCutShort => new()
    {
        { 30, true, 0.4f },
        { 30, true, 0.5f },
        { 30, false, 0.6f },
        { 15, false, 0.4f },
        { 20, true, 0.6f },
    };

    /// <summary>
    /// Shares of 0.4, 0.5 and 0.6 cut the leap of 5.4 at about 2.16, 2.7 and 3.24, so the cuts fall
    /// before, at and beyond the middle, where the nearer bank changes.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeapsCutShort))]
    public void AHeroWhoseLeapIsCutShortComesDownWhereItIsAndWalksOn(int stage, bool bySkill, float share)
    {
        FightAsChampion(account => account.Stage = stage);
        Hero.SetAutoSkill(false);
        Array.Clear(Hero.EquippedSkill);
        // With automatic skills off and the other slots empty, Berserk waits in slot 0 until
        // PickSkill asks for it, so the cut comes at the chosen point.
        Hero.EquippedSkill[0] = Learn(SkillType.Berserk);
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.Jump, withinSeconds: 120);
        var (start, heading) = (Hero.Node.Position, Hero.currentWaypointIndex);
        Host.RunUntil(() => Vector3.Distance(start, Hero.Node.Position) >= share * StreamLeap);
        // Created at the cut, so that the trackers leave out the leap up to here.
        var (cut, steps, heights) = (Hero.Node.Position, new Steps(Hero), new Heights(Hero));
        if (bySkill)
        {
            Hero.PickSkill(0);
        }
        else
        {
            // The slime is there as the source of the blow and is removed at once, so it cannot
            // hold the hero up afterwards.
            var attacker = Spawn("Slime", distance: 2);
            Hero.ApplyKnockback(attacker, 4);
            Battle.RemoveCharacter(attacker);
        }

        Host.Step();
        _ = steps.Take() && heights.Take();
        // A hero put down on a bank instead would show here: even the nearer one is about 0.4 *
        // 5.4 = 2.16 away, four times the step allowed.
        Assert.InRange(steps.Longest, 0, WalkingStep);
        Assert.Equal(cut with { Y = 0 }, Hero.Node.Position, (a, b) => Vector3.Distance(a, b) < 0.2f);
        heights.ComeDown(Host, steps);

        // The way on may lead back over the stream by the leap.
        Host.RunUntil(() => steps.Take() && Hero.currentWaypointIndex != heading, withinSeconds: 30);
        Assert.InRange(steps.Longest, 0, WalkingStep);
    }

    /// <summary>
    /// Leap after leap over the stream, each cut by a blow a few frames later than the one before, and one cut again as soon as
    /// it leaps back; the stage then changes while the model is still coming down.
    /// </summary>
    [Fact]
    public void LeapsCutAtEveryPointComeDownEvenlyAndNeverBelowTheGround()
    {
        FightAsChampion(account => account.Stage = 30);
        Hero.SetAutoSkill(false);
        Array.Clear(Hero.EquippedSkill);
        Hero.HP = 1e9;
        List<string> falls = [];
        for (var frames = 6; frames <= 60; frames += 6)
        {
            Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.Jump, withinSeconds: 120);
            Host.Step(frames);
            // A leap that is over by now has nothing to cut. The check on falls afterwards makes
            // sure that the rounds did not all end here.
            if (Hero.CurrentStateType != CharacterStateType.Jump) continue;

            var (steps, heights, lowest) = (new Steps(Hero), new Heights(Hero), 0f);
            var attacker = Spawn("Slime", distance: 2);
            Hero.ApplyKnockback(attacker, 4);
            Battle.RemoveCharacter(attacker);
            // Take returns true, so both trackers are fed in each frame. The comparison of lowest
            // with 0 holds throughout, since lowest starts at 0 and can just go down; it is there
            // to record. The wait ends when the model is at exactly 0 and the knockback is over.
            Host.RunUntil(() => steps.Take() && heights.Take() && (lowest = MathF.Min(lowest, Model().Y)) <= 0 && Model().Y == 0
                && Hero.CurrentStateType != CharacterStateType.Knockback, ShortFall * 2);
            falls.Add(FormattableString.Invariant($"{frames}: from {heights.Highest:0.00}, drop {heights.LargestDrop:0.000}, step {steps.Longest:0.00}"));
            Assert.InRange(heights.LargestDrop, 0, LandingDrop);
            Assert.InRange(steps.Longest, 0, WalkingStep);
            // A model that dipped under the ground and came up again would have left a negative
            // value here.
            Assert.Equal(0, lowest);
        }

        Assert.NotEmpty(falls);

        // Cut, and the stage left behind while the model is still high: the hero stands on the new stage's ground.
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.Jump && Model().Y > 1, withinSeconds: 120);
        var slime = Spawn("Slime", distance: 2);
        Hero.ApplyKnockback(slime, 4);
        Battle.RemoveCharacter(slime);
        Host.Step(3);
        Assert.InRange(Model().Y, 0.5f, 2);
        // The model is still at least 0.5 up, so the change of stage has to end its descent within
        // a frame. The second look, a second later, catches a descent that goes on and lifts the
        // model again.
        Battle.StageClear();
        Host.Step();
        Assert.Equal(0, Model().Y);
        Host.RunFor(1);
        Assert.Equal(0, Model().Y);

        Vector3 Model() => Hero.modelParent.LocalPosition;
    }

    [Fact]
    public void AMonsterKnockedBackMidLeapComesDownAndFightsOn()
    {
        FightAsChampion(account => account.Stage = 30);
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.Jump, withinSeconds: 120);
        var (start, across) = (Hero.Node.Position, Hero.Node.Forward);
        Host.RunUntil(() => Hero.CurrentStateType != CharacterStateType.Jump);
        Battle.RemoveAllCharacter(excludeFollower: false);
        Hero.Halt();
        var template = Rig.World.Resources.Require<Template>(BattlePaths.Monster("Goblin"));
        // Three behind the point where the hero took off is the bank that he has left, so the
        // monster must leap the same stream to get at him.
        var monster = Battle.SpawnMonsterAt(template, start - across * 3)!;
        monster.targetCharacter = Hero;
        monster.SwitchToState(CharacterStateType.Chase);
        Host.RunUntil(() => monster.CurrentStateType == CharacterStateType.Jump);
        var leapStart = monster.Node.Position;
        Host.RunUntil(() => Vector3.Distance(leapStart, monster.Node.Position) >= 0.3f * StreamLeap);
        var (cut, steps, heights) = (monster.Node.Position, new Steps(monster), new Heights(monster));
        monster.ApplyKnockback(Hero, 4);
        Host.Step();
        _ = steps.Take() && heights.Take();
        Assert.InRange(steps.Longest, 0, WalkingStep);
        Assert.Equal(cut with { Y = 0 }, monster.Node.Position, (a, b) => Vector3.Distance(a, b) < 0.2f);
        heights.ComeDown(Host, steps);

        // Short of the middle, the way to the hero is back to the bank and over the stream again.
        Hero.HP = 1e6;
        // The champion's own HP is so large that a blow would vanish in the rounding of a double.
        // At 1e6 the loss shows, and with it that the monster has crossed and fights.
        Host.RunUntil(() => steps.Take() && Hero.HP < 1e6, withinSeconds: 20);
        Assert.InRange(steps.Longest, 0, WalkingStep);
    }

    [Fact]
    public void AChaserHeadsForWhereItsTargetStandsNow()
    {
        var monster = Spar(distance: 12);
        monster.isRunning = false;
        Host.Step();
        // The stopped monster is shifted through its node, without any move of its own that the
        // hero could be told of; his destination has to be read from it again in the next frame.
        monster.Node.Position += monster.Node.Right * 0.2f;
        Host.Step();

        Assert.Equal(CharacterStateType.Chase, Hero.CurrentStateType);
        Assert.Equal(monster.Node.Position, Hero.navAgent.Destination);
    }

    [Fact]
    public void NobodyMovesOrCoolsDownWhileTheBattleWaits()
    {
        var monster = Spar(distance: 7);
        var skill = Learn(SkillType.Strike);
        skill.SetCooldown();
        Host.RunFor(0.2);
        TutorialManager.Create().IsTutorial = true;
        // Taken once the wait is on, with the two fighters still apart and the skill still cooling
        // down, so whatever went on during the next second would differ.
        var before = (Hero.Node.Position, monster.Node.Position, skill.remainTime);
        Host.RunFor(1);

        Assert.Equal(before, (Hero.Node.Position, monster.Node.Position, skill.remainTime));
    }

    [Fact]
    public void APooledFighterComesOutWithItsAgentOffAndWalksOncePlaced()
    {
        var monster = Spar(distance: 20);
        Hero.Halt();
        var pools = CharacterInstanceManager.Instance;
        Battle.RemoveCharacter(monster);
        // These come straight from the pools, the mushroom having just been put back, and nothing
        // has set them walking yet, so an agent left on from an earlier life would show.
        Assert.Multiple(
            () => Assert.False(Take("Mushroom").navAgent.Enabled),
            () => Assert.False(Take("Slime").navAgent.Enabled),
            () => Assert.False(pools.GetFollowerCharacterInstance(GameManager.RaptorPrefab).navAgent.Enabled));

        var walker = Spawn("Slime", distance: 20);
        walker.moveTargetPosition = Hero.Node.Position;
        walker.SwitchToState(CharacterStateType.Move);
        var start = walker.Node.Position;
        Host.RunFor(1);
        Assert.True(walker.navAgent.Enabled);
        Assert.True(Vector3.Distance(start, walker.Node.Position) > 1);

        MonsterFSM Take(string name) =>
            pools.GetMonsterCharacterInstance(Rig.World.Resources.Require<Template>(BattlePaths.Monster(name)), Hero.Node.Position);
    }

    [Fact]
    public void FollowersLeaveWithTheirLeaderAndNeverDrawAttention()
    {
        var monster = Spar(distance: 20);
        Battle.SummonFollower(Learn(SkillType.SummonMinion).logicData, Hero.Node.Position, Hero, sequence: 3);
        var minion = Assert.Single(Battle.ActiveCharacters.OfType<MinionFSM>());
        Assert.Equal("Weapon_10001", minion.characterModel?.HeldIn(ModelSlotType.RWeapon)?.Name);
        minion.characterModel?.ResetEquipment();
        Assert.Null(minion.characterModel?.HeldIn(ModelSlotType.RWeapon));
        minion.Strike(monster, 1);
        // At 20 away the monster has found no target of its own, so one could come from the
        // minion's strike alone.
        Assert.Null(monster.targetCharacter);

        Battle.RemoveAllCharacter(excludeFollower: true);
        Assert.True(minion.Node.IsActive);
        // The minion outlived a clearing that spares followers, but it must not outlive its leader
        // by more than a frame.
        Hero.HP = 0;
        Host.Step();
        Assert.False(minion.Node.IsActive);
    }

    [Fact]
    public void AFollowerWhoseLeaderFallsVanishesAtOnceAndLeavesTheRegisterWithTheField()
    {
        Spar(distance: 20);
        Battle.SummonFollower(Learn(SkillType.SummonRaptor).logicData, Hero.Node.Position, Hero, sequence: 0);
        var raptor = Assert.Single(Battle.ActiveCharacters.OfType<FollowerFSM>());
        Host.RunFor(1);
        Hero.HP = 0;
        Host.Step();
        var puffs = EffectManager.Instance.Node.Find($"{EffectType.DisappearEffect}")?.Children.Where(puff => puff.IsActiveSelf);
        Assert.False(raptor.Node.IsActive);
        // The hidden raptor's node keeps its place, so the puff can be matched to it. If the
        // effect has no node, the empty list fails the check instead of a null being thrown on.
        Assert.Contains(raptor.Node.Position, puffs?.Select(puff => puff.Position) ?? []);

        Host.RunUntil(() => State == GameState.Dead);
        Assert.Empty(Battle.ActiveCharacters);
    }

    [Fact]
    public void ACriticalHitShakesTheCameraAndTheShakeFadesEvenly()
    {
        Rig.Fight();
        Battle.ShowDamageText(1_234_567, DamageType.SuperCritical, Vector3.Zero);
        // 1,234,567 divided by 1000 twice is 1.234567; the text keeps two decimals and marks the
        // second step with B.
        Assert.Equal("1.23B", Rig.World.Scenes.Find<NumberEffect>()?.DamageText.Text);
        Host.RunFor(0.25);
        Assert.Equal(5, Battle.MainCam!.Noise.AmplitudeGain, 0.01);

        var controller = Battle.MainCam.Node.Require<MainCameraController>();
        controller.SetCameraOffsetYTo(0.4f);
        controller.SetCameraDistance(20);
        Assert.Equal(20, Battle.MainCam.Framing.Distance);
        Host.RunFor(0.5);
        Assert.Equal(0, Battle.MainCam.Noise.AmplitudeGain);
        Assert.Equal(0.45, Battle.MainCam.Framing.ScreenY, 0.001);
    }

    [Theory]
    [InlineData(SkillType.SummonRaptor)]
    [InlineData(SkillType.SummonTrex)]
    [InlineData(SkillType.SummonBrachio)]
    public void ABeastAppearsOnItsLeaderAndGoesForTheEnemyAtItsFirstStep(SkillType type)
    {
        var monster = Spar(distance: 2);
        Host.RunFor(1);
        Hero.Halt();
        ((SummonSkill)Learn(type)).SummonCharacter();
        // HP is noted with the hero halted, so the loss looked for at the end is the beasts'
        // doing.
        var (beasts, monsterHP) = (Battle.ActiveCharacters.OfType<FollowerFSM>().ToList(), monster.HP);
        Assert.NotEmpty(beasts);
        Assert.All(beasts, beast => Assert.Equal(0, Vector3.Distance(beast.Node.Position, Hero.Node.Position), 0.01));

        Host.RunFor(0.25);
        Assert.All(beasts, beast => Assert.Same(monster, beast.targetCharacter));
        Assert.All(beasts, beast => Assert.NotEqual(CharacterStateType.Move, beast.CurrentStateType));
        Host.RunFor(3);
        Assert.True(monster.HP < monsterHP);
    }

    [Fact]
    public void NeighboursAreListedNearestFirstAndDropOutAsTheyGo()
    {
        // The three are spawned out of order at 9, 3 and 7 along one line. From the hero that
        // sorts as near, middle, far; seen from far, middle is 2 away and near is 6.
        var (far, near, middle) = (Spar(distance: 9), Spawn("Slime", distance: 3), Spawn("Slime", distance: 7));
        Battle.CurrentGameState = GameState.None;
        Host.Step();
        Assert.Equal([near, middle, far], Hero.NearbyMonsters);
        Assert.Equal([middle, near], far.NearbyAlly);

        near.HP = 0;
        Battle.RemoveCharacter(middle);
        Assert.Same(far, Hero.FindTarget());
        // The fallen one is passed over by FindTarget but is still on the field and listed as an
        // ally, whereas the removed one is gone from the list without another frame.
        Assert.Equal([near], far.NearbyAlly);
    }

    [Theory]
    [InlineData(CharacterStateType.Chase, 1.42, 1.42)]
    [InlineData(CharacterStateType.Attack, 1.5, 1)]
    [InlineData(CharacterStateType.Knockback, 1, 1)]
    public void EachStateHasItsOwnPace(CharacterStateType state, double motion, double walk)
    {
        Spar();
        Hero.SwitchToState(CharacterStateType.Idle);
        // The speed in Idle is the measure. The hero then goes through Move before the state under
        // test, so a pace that piled up on the one before, instead of replacing it, would give a
        // wrong ratio.
        var plainSpeed = Hero.navAgent.Speed;
        Hero.SwitchToState(CharacterStateType.Move);
        Hero.SwitchToState(state);

        Assert.Equal(motion, Hero.animator!.Speed, 1e-4);
        Assert.Equal(walk, Hero.navAgent.Speed / plainSpeed, 1e-4);
    }

    [Fact]
    public void TheSpareHandlersLeaveTheFightAsItIs()
    {
        var monster = Spar(distance: 1.5f);
        Hero.currentSkill = Learn(SkillType.Strike);
        Battle.OnClickSkill1();
        Battle.OnClickBoss();
        Battle.OnClose();
        Hero.characterModel!.Node.Require<CharacterAnimationEventReceiver>()
            .OnClipEvent(new(0, nameof(Hero.OnProjectileSkillAttack)));

        // No frame has run since Spar, so a difference could come from the handlers alone; Chase
        // is the state in which Spar leaves the hero.
        Assert.Equal((GameState.Play, CharacterStateType.Chase, monster.MaxHP), (State, Hero.CurrentStateType, monster.HP));
    }

    /// <summary>How high a fighter's model is above its feet, frame by frame, and the most that it sank in one frame.</summary>
    private sealed class Heights(CharacterFSM fighter)
    {
        /// <summary>
        /// Starts at the height of this moment, so the first Take measures from the construction
        /// on.
        /// </summary>
        private float last = fighter.modelParent.LocalPosition.Y;

        public float Highest { get; private set; } = fighter.modelParent.LocalPosition.Y;

        public float LargestDrop { get; private set; }

        /// <summary>Takes in the frame just run; true, for use in a condition.</summary>
        public bool Take()
        {
            // The new values are worked out before they are stored, so last - now compares with
            // the previous frame. Sinking from 1.30 to 1.22 counts as 0.08, within LandingDrop;
            // rising gives a negative number, which Max leaves out, as LargestDrop starts at 0.
            var now = fighter.modelParent.LocalPosition.Y;
            (LargestDrop, Highest, last) = (MathF.Max(LargestDrop, last - now), MathF.Max(Highest, now), now);
            return true;
        }

        /// <summary>Follows the model from high up to the ground, which it must reach soon, sinking no faster than a landing.</summary>
        public void ComeDown(HeadlessHost host, Steps? steps = null)
        {
            // Without steps the middle term compares null with false, which is unequal and so
            // true, and the fall alone decides. By then last is the height that Take has just
            // read, and it must be exactly 0.
            host.RunUntil(() => Take() && steps?.Take() != false && last == 0, ShortFall);
            // A model that was already low would pass without a fall to watch, so a height of at
            // least 1 is demanded.
            Assert.InRange(Highest, 1, float.PositiveInfinity);
            Assert.InRange(LargestDrop, 0, LandingDrop);
        }
    }

    /// <summary>The longest distance that a fighter moved in one frame.</summary>
    private sealed class Steps(CharacterFSM fighter)
    {
        private Vector3 last = fighter.Node.Position;

        public float Longest { get; private set; }

        /// <summary>Takes in the frame just run; true, for use in a condition.</summary>
        public bool Take()
        {
            // Has to come before last is overwritten. The distance is direct, so a jump in height
            // or to the side counts as much as one ahead.
            Longest = MathF.Max(Longest, Vector3.Distance(last, fighter.Node.Position));
            last = fighter.Node.Position;
            return true;
        }
    }
}
