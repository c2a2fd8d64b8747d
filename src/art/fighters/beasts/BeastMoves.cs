/*
 * Builds the animation sets of five beasts. Raptor, TRex and Brachio share Hunting, which scales a
 * single attack timeline to the beast's own length and hands it to MonsterMoves.Fighting with a
 * prowling gait. Mammoth only runs, and Pteranodon flies, climbs and dives, with poses computed
 * from the phase of the cycle instead of keyed.
 */
using Lumenfall.Battle;
using static Lumenfall.Art.Fighters.Cues;
using static Lumenfall.Art.Fighters.Motion;

namespace Lumenfall.Art.Fighters;

/// <summary>How the summoned beasts move and strike.</summary>
internal static class BeastMoves
{
    /// <summary>Seconds for which a pteranodon climbs between locking on and diving.</summary>
    private const float ClimbSeconds = 0.7f;

    public static AnimationSet Raptor { get; } = Hunting(runSeconds: 0.4f, attackSeconds: 0.8f, Hit,
        new Pose { Shift = (0, 0.45f, -0.1f), Torso = -24, Head = -10, Jaw = 38, Arms = -50, LegL = -45, LegR = -45, Tail = 25 },
        new Pose { Shift = (0, 0, 0.5f), Torso = 22, Head = 4, Jaw = -6, Stride = 25, Tail = 8 });

    public static AnimationSet TRex { get; } = Hunting(runSeconds: 0.7f, attackSeconds: 1.3f, AreaHit,
        new Pose { Shift = (0, 0, -0.15f), Torso = -22, Head = -24, Jaw = 48, Arms = -50, Tail = 15 },
        new Pose { Shift = (0, 0, 0.3f), Torso = 32, Head = 6, Jaw = -6, Stride = 22, Tail = -10 });

    public static AnimationSet Brachio { get; } = Hunting(runSeconds: 0.95f, attackSeconds: 1.6f, AreaHit,
        new Pose { Shift = (0, 0.35f, 0), Body = -32, Head = 14, ArmL = -35, ArmR = -15, LegL = 32, LegR = 32, Tail = 35 },
        new Pose { Stretch = -0.12f, Head = 38, Tail = 22 }, EffectType.LeapAttackStrikeEffect);

    /// <summary>
    /// Shift rises by 0.16 plus 0.16 of the wave, so a wave between -1 and 1 keeps the body between
    /// 0 and 0.32 and never below its rest height.
    /// </summary>
    public static AnimationSet Mammoth { get; } = new("Run", Cycle("Run", 0.45f, phase => new Pose
    {
        Shift = (0, 0.16f + 0.16f * Wave(phase), 0),
        Body = 7 * Wave(phase + 0.25f),
        Head = -12 * Wave(phase),
        Arms = -42 * Wave(phase),
        LegL = 40 * Wave(phase),
        LegR = 40 * Wave(phase - 0.1f),
        Tail = 45 + 20 * Wave(phase),
    }));

    /// <summary>
    /// Targeting plays once and leads to Dive. ClimbSeconds sets both its length and the time of
    /// SetGoDown, so the projectile turns downward just as the clip ends.
    /// </summary>
    public static AnimationSet Pteranodon { get; } = new("Fly",
        Cycle("Fly", 0.55f, Flapping),
        Cycle(PteranodonProjectile.TargetingMotion, ClimbSeconds,
            phase => Flapping(2 * phase) with { Body = -40, Head = 50 }) with
        {
            Loops = false,
            Next = "Dive",
            Events = [new ClipEvent(ClimbSeconds, nameof(PteranodonProjectile.SetGoDown))],
        },
        Cycle("Dive", 0.5f, phase => new Pose { Body = (0, 0, 360 * phase), Wings = (0, 55, 10) }))
    {
        Blend = 0.15f,
    };

    private static Pose Flapping(float phase) =>
        new() { Shift = (0, -0.12f * Wave(phase), 0), Wings = (0, 0, 8 + 34 * Wave(phase)), Head = 5 * Wave(phase) };

    private static AnimationSet Hunting(
        float runSeconds, float attackSeconds, Func<float, ClipEvent> blow, Pose windUp, Pose strike,
        EffectType impact = EffectType.None)
    {
        // Key times are fractions of the attack, so a 0.8 s attack lands at 0.384 s and a 1.3 s
        // one at 0.624 s.
        var strikeTime = 0.48f * attackSeconds;
        var attack = Keys("Attack1", (0, Pose.Rest), (0.36f * attackSeconds, windUp, Ease.OutQuad),
            (strikeTime, strike, Ease.InQuad),
            (0.62f * attackSeconds, strike), (attackSeconds, Pose.Rest));
        // The effect shares the blow's time, so the impact shows as the damage falls.
        ClipEvent[] events = impact == EffectType.None ? [blow(strikeTime)] : [Effect(strikeTime, impact), blow(strikeTime)];
        return MonsterMoves.Fighting(Gaits.Loops(Gaits.Prowl, Pose.Rest, runSeconds), Pose.Rest, attack.Doing(events));
    }
}
