/*
 * Defines how monsters move, as animation sets built from a gait, a stance and the two poses of an
 * attack. Moves lays these on a fixed timeline and attaches the event that deals the blow, then
 * Fighting adds the shared reactions and maps the "Attack" trigger to "Attack1". The sets differ
 * mainly in their poses and in whether the blow is a Hit, an AreaHit or a Shoot. Beaming also has
 * a pair of clips for channeling a beam.
 */
using Lumenfall.Battle;
using static Lumenfall.Art.Fighters.Cues;
using static Lumenfall.Art.Fighters.Motion;

namespace Lumenfall.Art.Fighters;

/// <summary>The ways in which monsters move and fight; several kinds may share one.</summary>
internal static class MonsterMoves
{
    /// <summary>From one blow to the next: the rest after each is part of the clip.</summary>
    private const float AttackSeconds = 1.9f;
    /// <summary>
    /// Times both the blow's event and the arrival of the strike pose, so they coincide. It has to
    /// stay between 0.45 and 0.7, the neighboring keys in Moves.
    /// </summary>
    private const float StrikeTime = 0.56f;
    /// <summary>
    /// When the charge ends, OnChannelingStart is raised at this moment and the glare begins.
    /// </summary>
    private const float ChargeSeconds = 1.2f;
    private const float FlightHeight = 3;

    /// <summary>
    /// Static initializers run from top to bottom, so these poses must stay above the animation
    /// sets that read them.
    /// </summary>
    private static readonly Pose Plain = Pose.Rest;
    private static readonly Pose Armed = HeroPoses.Ready with { ArmL = (-10, 0, 22) };
    private static readonly Pose Nocked = new() { ArmL = (-65, 30, 0), ArmR = (-10, 0, 20) };
    /// <summary>
    /// The torso yaws by -55 while the head and bow arm turn back by 50 and 55, so the archer
    /// stands side-on but still looks and aims ahead.
    /// </summary>
    private static readonly Pose Drawn = new() { Torso = (-6, -55, 0), Head = (0, 50, 0), ArmL = (-90, 55, 0), Stride = 22 };
    private static readonly Pose Looming = new() { Arms = (-12, 0, 10) };
    private static readonly Pose Haunting = new() { Arms = (-60, 15, 0) };
    /// <summary>
    /// A crouch shared by several wind-ups, which override single parts of it using "with".
    /// </summary>
    private static readonly Pose Coiled = new() { Shift = (0, 0, -0.25f), Stretch = -0.3f, Torso = -18, Head = -10 };

    public static AnimationSet Butting { get; } = Moves(Gaits.Waddle, 0.42f, Plain, Hit(StrikeTime),
        windUp: Coiled,
        strike: new Pose { Shift = (0, 0.25f, 0.75f), Stretch = 0.15f, Torso = 42, Head = 22, LegL = 40, LegR = 40 });

    public static AnimationSet Bouncing { get; } = Moves(Gaits.Hop, 0.55f, Plain, Hit(StrikeTime),
        windUp: Coiled with { Stretch = -0.45f },
        strike: new Pose { Shift = (0, 0.35f, 0.85f), Stretch = 0.35f, Torso = 35 },
        Reactions.Splat(Plain));

    /// <summary>
    /// These angles add to the lid's built-in tilt of -24 degrees: the wind-up opens it to -79, and
    /// 22 brings it to -2, almost shut.
    /// </summary>
    public static AnimationSet Biting { get; } = Moves(Gaits.Hop, 0.5f, Plain, Hit(StrikeTime),
        windUp: new Pose { Shift = (0, 0.25f, -0.2f), Torso = -20, Jaw = -55 },
        strike: new Pose { Shift = (0, 0.1f, 0.75f), Torso = 14, Jaw = 22 });

    public static AnimationSet Hacking { get; } = Moves(Gaits.Stride, 0.46f, Armed, Hit(StrikeTime),
        windUp: HeroPoses.Overhead,
        strike: HeroPoses.Chopped);

    public static AnimationSet Stinging { get; } = Moves(Gaits.Scuttle, 0.6f, Plain, Hit(StrikeTime),
        windUp: new Pose { Shift = (0, 0, -0.15f), Torso = -12, Tail = -35, Arms = (-25, 35, 0) },
        strike: new Pose { Shift = (0, 0.12f, 0.55f), Torso = 18, Tail = 48, Arms = (-15, -20, 0) });

    public static AnimationSet Spooking { get; } = Moves(Gaits.Hover, 0.9f, Haunting, Hit(StrikeTime),
        windUp: new Pose { Shift = (0, 0.35f, -0.3f), Stretch = 0.25f, Torso = -22, Arms = (-150, 0, 35) },
        strike: new Pose { Shift = (0, -0.1f, 0.8f), Torso = 32, Arms = (-95, -10, 0), Tail = 25 },
        Reactions.Splat(Haunting));

    public static AnimationSet Slamming { get; } = Moves(Gaits.Waddle, 0.75f, Looming, AreaHit(StrikeTime),
        windUp: new Pose { Shift = (0, 0.3f, -0.1f), Stretch = 0.12f, Torso = -20, Arms = (-170, 0, 12) },
        strike: new Pose { Shift = (0, 0, 0.3f), Stretch = -0.2f, Torso = 38, Head = -12, Arms = (-75, -18, 0) });

    public static AnimationSet Bristling { get; } = Moves(Gaits.Waddle, 0.5f, Plain, Shoot(StrikeTime),
        windUp: Coiled with { Arms = (-40, 25, 0) },
        strike: new Pose { Stretch = 0.2f, Torso = 22, Arms = (70, -25, 0) });

    /// <summary>
    /// Both poses build on Drawn, so the bow stays up while ArmR swings from -60 to 50 in yaw and
    /// the body is pushed back by 0.15.
    /// </summary>
    public static AnimationSet Shooting { get; } = Moves(Gaits.Stride, 0.48f, Nocked, Shoot(StrikeTime),
        windUp: Drawn with { ArmR = (-95, -60, 0) },
        strike: Drawn with { Shift = (0, 0, -0.15f), ArmR = (-90, 50, 0) });

    public static AnimationSet Hurling { get; } = Moves(Gaits.Hover, 0.6f, Armed, Shoot(StrikeTime),
        windUp: HeroPoses.Overhead,
        strike: HeroPoses.Chopped with { Wings = (0, 40, -20) });

    public static AnimationSet Spitting { get; } = Moves(Gaits.Hop, 0.65f, Plain, Shoot(StrikeTime),
        windUp: Coiled with { Stretch = -0.35f },
        strike: new Pose { Shift = (0, 0.1f, 0.3f), Stretch = 0.25f, Torso = 16, LegL = 35, LegR = 35 });

    /// <summary>
    /// Besides the ordinary blow, this set charges for 1.2 s, raises the event, and takes 0.12 s
    /// more to reach Glaring(0). The "Glaring" loop then follows from the same pose, so there is no
    /// jump between the clips.
    /// </summary>
    public static AnimationSet Beaming { get; } = Moves(Gaits.Hover, 0.7f, Plain, Hit(StrikeTime),
        windUp: Coiled with { Wings = (0, -30, 30) },
        strike: new Pose { Shift = (0, 0, 0.8f), Torso = 30, Wings = (0, 50, -10) },
        Reactions.Splat(Plain),
        Keys("Channeling", (0, Plain), (ChargeSeconds, Coiled with { Wings = (0, -35, 30) }),
            (ChargeSeconds + 0.12f, Glaring(0), Ease.OutBack)) with
        {
            Events = [new ClipEvent(ChargeSeconds, nameof(CharacterFSM.OnChannelingStart))],
            Next = "Glaring",
        },
        Cycle("Glaring", 0.3f, Glaring));

    /// <summary>A full set from a gait and the two poses of an attack. Extra clips replace those of their names.</summary>
    private static AnimationSet Moves(
        Gait gait, float runSeconds, Pose stance, ClipEvent blow, Pose windUp, Pose strike, params Clip[] extras)
    {
        // The wind-up is reached at 0.4 s and held until 0.45, the strike lasts from 0.56 to 0.7,
        // and the stance returns at 1 s. Two opposite points of the gait then fill the wait until
        // 1.9 s. The clip starts and ends in the stance, so attacks can follow one another
        // smoothly.
        var attack = Keys("Attack1", (0, stance), (0.4f, windUp, Ease.OutQuad), (0.45f, windUp),
            (StrikeTime, strike, Ease.InQuad), (0.7f, strike), (1, stance),
            (1.3f, gait(stance, 0.25f, 0)), (1.6f, gait(stance, 0.75f, 0)), (AttackSeconds, stance));
        return Fighting(gait.Loops(stance, runSeconds), stance, attack.Doing(blow), extras);
    }

    /// <summary>Adds the reactions that every fighter needs to its own loops and attack.</summary>
    public static AnimationSet Fighting(Clip[] loops, Pose stance, Clip attack, params Clip[] extras) => new("Idle",
    [
        .. loops, attack, Reactions.Damaged(strength: 1, whiteness: 0.85f), Reactions.Knockback(stance),
        Reactions.FlyKnockback(stance, FlightHeight), Reactions.Fall(stance, vanishes: true), .. extras,
    ])
    {
        Blend = 0.1f,
        Triggers = { ["Attack"] = "Attack1" },
    };

    /// <summary>
    /// The phase sways just the roll of the torso and wings, by 2 and 8 times the wave, while the
    /// forward lean of 16 degrees stays steady.
    /// </summary>
    private static Pose Glaring(float phase) =>
        new() { Torso = (16, 0, 2 * Wave(phase)), Wings = (0, -20, 20 + 8 * Wave(phase)), Tail = 25 };
}
