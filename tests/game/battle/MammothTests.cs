/*
 * Runs the mammoth's charge in the headless battle, once to its end and once after its summoner
 * has been removed. Both tests get the projectile from Charge, which halts the hero, summons
 * through the battle and fails unless the scene then holds exactly one mammoth.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;

namespace Lumenfall.Game.Tests;

public sealed class MammothTests : BattleTest
{
    [Fact]
    public void AChargeIsGoneInTheFrameThatItsSixtyUnitsAreCovered()
    {
        Spar(distance: 20);
        var mammoth = Charge(Hero);
        var start = mammoth.Node.Position;
        var farthest = 0f;
        for (var frame = 0; frame < 1000 && mammoth.Node.IsActive; frame++)
        {
            // Measured before the step, so farthest keeps the last distance at which the mammoth
            // was still active. BitDecrement(60) is the largest float below 60, which shuts 60
            // itself out of the inclusive range.
            farthest = Vector3.Distance(start, mammoth.Node.Position);
            Host.Step();
        }

        Assert.False(mammoth.Node.IsActive);
        Assert.InRange(farthest, 59, MathF.BitDecrement(60));
    }

    [Fact]
    public void AChargeWhoseSummonerIsGoneRunsOnThroughWhatItTouches()
    {
        var summoner = Spar(distance: 20);
        var mammoth = Charge(summoner);
        var trigger = new SphereTrigger(3);
        mammoth.Node.Add(trigger);
        Battle.RemoveCharacter(summoner);
        Hero.Node.Position = mammoth.Node.Position + mammoth.Direction * 4;
        var start = mammoth.Node.Position;
        Host.RunFor(1);

        Assert.True(mammoth.Node.IsActive && mammoth.started);
        Assert.True(Vector3.Distance(start, mammoth.Node.Position) > 10);
    }

    private MammothProjectile Charge(CharacterFSM summoner)
    {
        Hero.Halt();
        var row = Learn(SkillType.SummonMammoth).logicData;
        Battle.SummonFollower(row, summoner.Node.Position, summoner, sequence: 0);
        return Assert.Single(Rig.World.Scenes.FindAll<MammothProjectile>());
    }
}
