/*
 * Measures how fast the battle runs, what it allocates and how its cost grows with the crowd. The
 * headless figures step a GameRig directly; FrameRates instead runs a routine inside a real
 * window, which fills a list while DesktopHost.Play blocks. EndlessFight and Surround prepare
 * fights in which nobody falls, so the load stays steady while it is timed.
 */
using System.Diagnostics;
using System.Numerics;
using Lumenfall.Art;
using Lumenfall.Battle;
using Lumenfall.Desktop;
using Lumenfall.Engine;
using Lumenfall.Headless;
using RZProtocol;

namespace Lumenfall.Tools.Bench;

/// <summary>Measures the real battle: headless in the whole game, and drawn in the developer's scene.</summary>
internal static class BattleFigures
{
    /// <summary>
    /// Game time run before a headless measurement, so that start-up work and first-time
    /// compilation stay out of the figures.
    /// </summary>
    private const int WarmUpSeconds = 120;
    private const int Steps = 20_000;
    private const int WindowWarmUpFrames = 240;
    private const int WindowFrames = 400;

    /// <summary>An ordinary game, with its screens and its server, as a multiple of real time.</summary>
    public static IEnumerable<Figure> SimulationSpeed()
    {
        const int Seconds = 600;
        using var rig = new GameRig().Play(SampleAccounts.MidGame);
        rig.Host.RunFor(WarmUpSeconds);
        var start = Stopwatch.GetTimestamp();
        rig.Host.RunFor(Seconds);
        // Simulated seconds over real ones: 600 seconds played in 4 give 150.
        return [new("sim_speed", Seconds / Stopwatch.GetElapsedTime(start).TotalSeconds)];
    }

    public static IEnumerable<Figure> Allocation()
    {
        using var rig = EndlessFight(monsters: 8);
        // Counts this thread's allocations only, so it relies on Step doing its work on the
        // calling thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Host.Step(Steps);
        // A division of whole numbers: fewer than 20,000 bytes over all the steps are reported as
        // 0.
        return [new("alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / Steps)];
    }

    public static IEnumerable<Figure> CrowdGrowth()
    {
        var (many, few) = (StepMicroseconds(monsters: 100), StepMicroseconds(monsters: 25));
        // With four times the monsters, a cost proportional to their number gives a growth near 4,
        // and one that follows the number of pairs gives near 16.
        return [new("step_25_monsters_us", few), new("step_100_monsters_us", many), new("crowd_growth", many / few)];
    }

    /// <summary>The real window, uncapped: first empty, then with fifty fighters in a brawl.</summary>
    public static IEnumerable<Figure> FrameRates()
    {
        var (figures, folder) = (new List<Figure>(), Directory.CreateTempSubdirectory());
        var exitCode = DesktopHost.Play(new(folder.FullName, new(750, 1334)), world =>
        {
            ArtResources.Register(world.Resources);
            var meter = Node.Spawn("Meter").Add<Meter>();
            // The routine lives on this node and loads another scene halfway, so the node has to
            // outlast the first scene.
            meter.Node.KeepAcrossScenes();
            meter.StartRoutine(Run(world));
        });
        folder.Delete(recursive: true);
        // The list is complete only when Play has returned, since the routine adds to it while the
        // window runs.
        return exitCode == 0 ? figures : throw new InvalidOperationException("The window could not be opened.");

        IEnumerable<Wait> Run(World world)
        {
            yield return Wait.For(Time(world, "empty_fps"));
            world.Scenes.Load(ArenaBattleMain.SceneName);
            // The code from here on uses GameManager.Instance without waiting a frame, so it
            // relies on the arena being in place when Load returns. With the hero, 49 monsters
            // make fifty fighters.
            Surround(monsters: 49);
            var hero = GameManager.Instance.Hero;
            hero.EquippedSkill[0] =
                hero.characterData?.AddSkill(GameRig.Tables.SkillDataStorage.GetSkillData((int)SkillType.Tornado, 1));
            yield return Wait.For(Time(world, "crowd_fps"));
            world.Quit();
        }

        IEnumerable<Wait> Time(World world, string name)
        {
            // Set for each measurement, so a rate chosen by the scene loaded in between does not
            // cap the second one.
            world.TargetFrameRate = int.MaxValue;
            for (var i = 0; i < WindowWarmUpFrames; i++) yield return Wait.Frame;

            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < WindowFrames; i++) yield return Wait.Frame;

            figures.Add(new(name, WindowFrames / Stopwatch.GetElapsedTime(start).TotalSeconds));
        }
    }

    /// <summary>In processor time, which other work on the machine disturbs least.</summary>
    private static double StepMicroseconds(int monsters)
    {
        // The fight is built and warmed up before the clock is read. The processor time is that of
        // the whole process, garbage collection on other threads included.
        using var rig = EndlessFight(monsters);
        var start = Environment.CpuUsage.TotalTime;
        rig.Host.Step(Steps);
        return (Environment.CpuUsage.TotalTime - start).TotalMicroseconds / Steps;
    }

    /// <summary>
    /// The caller owns the returned rig and must dispose it. Monsters are added after the restart,
    /// and the warm-up runs with all of them present.
    /// </summary>
    private static GameRig EndlessFight(int monsters)
    {
        var rig = new GameRig().Play(SampleAccounts.MidGame);
        rig.Battle.RestartGame();
        Surround(monsters);
        rig.Host.RunFor(WarmUpSeconds);
        return rig;
    }

    /// <summary>Rings the hero with the map's monsters, and makes them all too tough to fall.</summary>
    private static void Surround(int monsters)
    {
        const float GoldenAngle = 2.4f;
        const double Toughness = 1e9;
        var battle = GameManager.Instance;
        // Needs a current map with at least one kind of monster, because the loop below takes a
        // remainder by the number of kinds.
        var kinds = battle.CurrentMap?.MonsterPrefabs ?? [];
        for (var i = 0; i < monsters; i++)
        {
            // The distance grows with the square root, which keeps the crowd about equally dense:
            // monster 0 stands 2 units away, monster 16 stands 4 and monster 64 stands 6.
            var offset = new Vector3(MathF.Sin(i * GoldenAngle), 0, MathF.Cos(i * GoldenAngle)) * (2 + MathF.Sqrt(i) / 2);
            battle.SpawnMonsterAt(kinds[i % kinds.Count], battle.Hero.Node.Position + offset);
        }

        foreach (var fighter in battle.ActiveCharacters.Append(battle.Hero))
        {
            // The modifier comes before the refill; in the other order the fighter would keep the
            // health of its old maximum.
            fighter.characterData?.AddModifier(StatType.kHP, Toughness, StatCalculateType.PercentageMul, fighter);
            fighter.SetHPMPToMax();
        }
    }

    private sealed class Meter : Component;
}
