/*
 * Builds the clips for the hero's weapon skills, casts and spells, which HeroClips.Set joins with
 * the movement and swing clips. A clip is a row of timed poses, mostly variants of HeroPoses, plus
 * events that fire at seconds from its start. Poses and events are tied only by their times, so
 * moving a blow's key means moving its sound, effect and damage too. Clips end in Ready, or in
 * Ready turned by whole turns, which looks the same and lets the next clip take over without a
 * jump.
 */
using Lumenfall.Battle;
using static Lumenfall.Art.Fighters.Cues;
using static Lumenfall.Art.Fighters.HeroPoses;
using static Lumenfall.Art.Fighters.Motion;
using static Lumenfall.Battle.EffectType;
using static Lumenfall.Engine.Ease;
using static Lumenfall.Services.SoundType;

namespace Lumenfall.Art.Fighters;

// A skill does all its work through these events; the skill's row supplies only the size of it.
internal static partial class HeroClips
{
    /// <summary>
    /// Repeating a pose at a later key holds it, as ShieldBash does from 0.32 to 0.5 s. An ease
    /// belongs to the move that arrives at its key. The local poses below serve one skill each:
    /// braced and bashing ShieldBash, dashed FlashBlade, gone ShadowStrike.
    /// </summary>
    private static Clip[] WeaponSkills()
    {
        // Draws back to -0.25 and squashes the body before the bash. The turned torso and bent
        // wrist still come from Backhand, so changing that pose changes this one.
        var braced = Backhand with { ArmR = (-30, 0, 40), ArmL = (-20, 0, 30), Stretch = -0.12f, Shift = (0, 0, -0.25f) };
        // From braced the hero lunges 0.95 forward, from -0.25 to 0.7, in the 0.1 s before the
        // strike at 0.32 s. The left arm swings up to -90 to lead the blow.
        var bashing = BackhandEnd with { Shift = (0, 0, 0.7f), ArmL = (-90, 25, 0), ArmR = (25, 0, 45), Wrist = 20 };
        // The clip itself carries the hero 2.4 forward and holds him there from 0.38 to 0.8 s,
        // while the blasts at 0.4, 0.55 and 0.7 s go off. Later keys bring Shift back to zero, so
        // he ends where he began.
        var dashed = BackhandEnd with { Shift = (0, -0.08f, 2.4f), Torso = (32, -45, 0), Stride = 55, Tail = 70 };
        // Differs from Crouched only in Shrink, so the hero vanishes in place. ShadowStrike then
        // raises this pose by 2 while he is hidden, so that he reappears in the air and drops into
        // the final chop.
        var gone = Crouched with { Shrink = 1 };
        // SwordCombo shows the usual timing: its first three slashes start at 0.16, 0.36 and 0.56
        // s, each 0.06 s before its strike, and the strikes at 0.22, 0.42, 0.62 and 0.94 s match
        // the keys where the blade lands. In Air attack the landing key, effect and blast share
        // 0.6 s, the time for which the state moves the hero, so all of them must change together.
        // Whirlwind ends in Ready.Spun(3), because a plain Ready would unwind the three turns.
        return
        [
            Keys("ShieldBash", (0, Ready), (0.22f, braced), (0.32f, bashing, InQuad), (0.5f, bashing), (0.75f, Ready))
                .Doing([Sound(0.28f, skill_strike), EffectOnTarget(0.32f, StrikeEffect), .. Strikes(0.32f).Pushing(3)]),

            // The state carries the hero forward for 0.6 s; the clip adds the height.
            Keys("Air attack", (0, Crouched), (0.32f, Overhead.Lifted(2.3f), OutQuad),
                    (0.44f, Overhead.Lifted(2.1f) with { Body = -15 }), (0.6f, Chopped with { Stretch = -0.28f }, InCubic),
                    (0.8f, Chopped), (1, Ready))
                .Doing([Effect(0, AirStrikeEffect), Sound(0.55f, skill_leapattack), Effect(0.6f, LeapAttackStrikeEffect),
                    .. Blasts(0.6f)]),

            Keys("Shout", (0, Ready), (0.28f, Gathered), (0.4f, Roaring, OutBack), (0.52f, Roaring with { Head = (-20, 14, 0) }),
                    (0.64f, Roaring with { Head = (-20, -14, 0) }), (0.9f, Ready))
                .Doing([Sound(0.3f, skill_shout), Effect(0.34f, WarcryEffect), .. Blasts(0.4f).Pushing(4)]),

            Keys("SwordCombo", (0, Ready), (0.12f, Forehand), (0.22f, ForehandEnd, InQuad), (0.32f, Backhand),
                    (0.42f, BackhandEnd, InQuad), (0.52f, Forehand), (0.62f, Thrust, InQuad),
                    (0.82f, Overhead.Lifted(0.5f), OutQuad), (0.94f, Chopped, InQuad), (1.06f, Chopped), (1.25f, Ready))
                .Doing([.. Cut(0.16f, OrskSwordSlash_CCW), .. Cut(0.36f, OrskSwordSlash_CW), .. Cut(0.56f, OrskSwordSlash_CCW),
                    Sound(0.9f, skill_strike), EffectOnTarget(0.94f, StrikeEffect), .. Strikes(0.22f, 0.42f, 0.62f, 0.94f)]),

            Keys("Whirlwind", (0, Ready), (0.18f, Forehand), (0.26f, Whirling.Spun(0.2f), InQuad),
                    (0.82f, Whirling.Lifted(0.2f).Spun(2.8f), Linear), (0.94f, ForehandEnd.Spun(3), OutQuad),
                    (1.1f, Ready.Spun(3)))
                .Doing([Sound(0.18f, skill_whirlwind), Effect(0.22f, WhirlWindEffect), Effect(0.55f, WhirlWindEffect),
                    .. Blasts(0.28f, 0.46f, 0.64f, 0.82f)]),

            Keys("ShadowStrike", (0, Ready), (0.16f, Crouched), (0.24f, gone, InQuad), (0.72f, gone.Lifted(2), Hold),
                    (0.8f, Overhead.Lifted(1.6f), OutQuad), (0.92f, Chopped, InQuad), (1.05f, Chopped), (1.25f, Ready))
                .Doing([Sound(0.12f, skill_shadowstrike), EffectOnTarget(0.2f, ShadowStrike),
                    EffectOnTarget(0.36f, ShadowStrikeSlash), EffectOnTarget(0.6f, ShadowStrikeSlash),
                    EffectOnTarget(0.88f, ShadowStrikeSlash), .. Blasts(0.4f, 0.64f, 0.92f)]),

            Keys("ForceBurst", (0, Ready), (0.32f, Forehand with { Stretch = -0.18f, Shift = (0, 0, -0.35f) }),
                    (0.42f, Thrust, InCubic), (0.65f, Thrust with { Shift = (0, 0, 0.1f) }, OutQuad), (0.9f, Ready))
                .Doing([Sound(0.34f, skill_forceburst), EffectOnTarget(0.4f, ForceBurst), .. Blasts(0.45f).Pushing(5)]),

            Keys("FlashBlade", (0, Ready), (0.3f, Backhand with { Stretch = -0.22f }), (0.38f, dashed, InQuad), (0.8f, dashed),
                    (0.96f, Overhead.Lifted(0.5f) with { Shift = (0, 0.7f, 1.1f) }), (1.1f, Crouched, InQuad), (1.25f, Ready))
                .Doing([Sound(0.28f, skill_flashblade), Effect(0.32f, FlashBlade), .. Blasts(0.4f, 0.55f, 0.7f)]),
        ];
    }

    /// <summary>Buffs and summons. The states play the buffs' sounds.</summary>
    private static Clip[] Casts() =>
    [
        Keys("CastShort", (0, Ready), (0.15f, Gathered), (0.3f, Raised, OutBack), (0.45f, Raised), (0.62f, Ready))
            .Doing(Buff(0.3f)),

        Keys("BerserkBuff", (0, Ready), (0.2f, Gathered), (0.28f, Gathered with { Body = (0, 0, 5) }),
                (0.36f, Gathered with { Body = (0, 0, -5) }), (0.46f, Roaring.Lifted(0.25f), OutBack), (0.7f, Roaring),
                (0.9f, Ready))
            .Doing(Effect(0.36f, BerserkBuffCastingEffect), Buff(0.44f)),

        Keys("Summon", (0, Ready), (0.25f, Raised.Lifted(0.35f), OutQuad), (0.4f, Planted, InQuad), (0.6f, Planted),
                (0.8f, Ready))
            .Doing(Sound(0.36f, skill_bless), Summon(0.4f)),

        Keys("SummonLong", (0, Ready), (0.25f, Raised with { Head = (-10, -60, 0) }),
                (0.42f, Raised with { Torso = (-8, -30, -14) }), (0.58f, Thrust with { Shift = (0, 0, 0.15f) }, OutBack),
                (0.9f, Thrust with { Shift = (0, 0, 0.15f) }), (1.1f, Ready))
            .Doing(Sound(0.25f, skill_shout), Summon(0.3f)),

        Keys("FullHeal", (0, Ready), (0.25f, Planted), (0.45f, Planted), (0.7f, Roaring.Lifted(0.5f), OutQuad),
                (0.9f, Roaring.Lifted(0.55f)), (1.15f, Ready))
            .Doing(Sound(0.2f, skill_fullheal), Effect(0.25f, FullHeal),
                new ClipEvent(0.55f, nameof(CharacterFSM.OnSkillFullHeal))),

        Keys("Eternity", (0, Ready), (0.2f, Gathered), (0.6f, Gathered.Lifted(1).Spun(1)),
                (0.72f, Roaring.Lifted(1.2f).Spun(1), OutBack), (1, Roaring.Lifted(1.1f).Spun(1)), (1.25f, Ready.Spun(1)))
            .Doing(Sound(0.15f, skill_eternity), Effect(0.2f, EternityCast), Buff(0.7f)),
    ];

    /// <summary>
    /// Most of these spells deal damage as a row of blasts instead of a single blow; FireExplosion
    /// has one, which also pushes. The number of times passed to Blasts is the number of blasts, so
    /// adding a time adds damage as well as rhythm.
    /// </summary>
    private static Clip[] Spells()
    {
        // Leans forward with the head tipped back by the same 26 degrees, so the face stays level.
        // DragonBreath then swings only Body, from 22 to -22 degrees, to sweep the breath across
        // while the blasts from 0.52 to 1.12 s fall.
        var breathing = Roaring with { Torso = 26, Head = -26, Arms = (40, 0, 50), Stretch = -0.06f, Stride = 30 };
        // Disintegrate slides this pose back from 0.1 to -0.1 and then -0.3, a slow recoil under
        // five blasts that come 0.15 s apart.
        var aiming = Thrust with { Shift = (0, 0, 0.1f) };
        // Tornado reaches four turns at 1 s and keeps Spun(4) in the two keys after it, or the
        // hero would whirl backwards while landing. Where a spell ends in a slam, a blast goes
        // with it: GravityStorm drops from its highest point to Planted at 1.1 s, the time of its
        // last blast, and LightJudgement's first blast meets the chop at 0.74 s, with two more
        // while the pose is held until 1.15 s.
        return
        [
            Keys("Tornado", (0, Ready), (0.2f, Forehand), (0.5f, Whirling.Lifted(0.7f).Spun(1.5f), InQuad),
                    (1, Raised.Lifted(1.3f).Spun(4), OutQuad), (1.2f, Crouched.Spun(4), InQuad), (1.35f, Ready.Spun(4)))
                .Doing([Sound(0.2f, skill_tornado), Effect(0.25f, TornadoEffect), .. Blasts(0.4f, 0.6f, 0.8f, 1, 1.2f)]),

            Keys("FireExplosion", (0, Ready), (0.14f, Crouched), (0.4f, Overhead.Lifted(0.9f), OutQuad),
                    (0.52f, Planted, InCubic), (0.85f, Planted), (1.05f, Ready))
                .Doing([Sound(0.48f, skill_explosion), Effect(0.5f, FireExplosionEffect), .. Blasts(0.56f).Pushing(3)]),

            Keys("IceStorm", (0, Ready), (0.18f, Gathered), (0.36f, Raised, OutBack),
                    (0.6f, Raised with { Torso = (-8, 25, -16) }), (0.85f, Raised with { Torso = (-8, -25, -4) }),
                    (1.1f, Chopped, InQuad), (1.35f, Ready))
                .Doing([Sound(0.25f, skill_icestorm), Effect(0.3f, IceStormEffect),
                    EffectOnTarget(1.12f, ShardIceExplosionEffect), .. Blasts(0.55f, 0.75f, 0.95f, 1.15f)]),

            Keys("GravityStorm", (0, Ready), (0.3f, Roaring.Lifted(0.6f)), (0.95f, Gathered.Lifted(1.2f)),
                    (1.1f, Planted, InCubic), (1.25f, Planted), (1.45f, Ready))
                .Doing([Sound(0.2f, skill_gravity), Effect(0.25f, GravityStormEffect), .. Blasts(0.5f, 0.7f, 0.9f, 1.1f)]),

            Keys("LightJudgement", (0, Ready), (0.18f, Crouched), (0.45f, Raised.Lifted(1), OutQuad),
                    (0.62f, Overhead.Lifted(0.9f)), (0.74f, Chopped, InCubic), (1.15f, Chopped), (1.35f, Ready))
                .Doing([Sound(0.35f, skill_judgement), Effect(0.4f, LightJudgementEffect), .. Blasts(0.74f, 0.92f, 1.1f)]),

            Keys("Disintegrate", (0, Ready), (0.22f, Raised), (0.36f, aiming, OutBack),
                    (0.6f, aiming with { Shift = (0, 0, -0.1f) }),
                    (1.05f, aiming with { Shift = (0, 0, -0.3f), Stretch = -0.1f }), (1.3f, Ready))
                .Doing([Sound(0.3f, skill_disintegrate), EffectOnTarget(0.35f, Disintegrate),
                    .. Blasts(0.45f, 0.6f, 0.75f, 0.9f, 1.05f)]),

            Keys("DragonBreath", (0, Ready), (0.32f, Roaring with { Stretch = 0.2f }), (0.44f, breathing, InQuad),
                    (0.7f, breathing with { Body = (0, 22, 0) }), (1.1f, breathing with { Body = (0, -22, 0) }), (1.4f, Ready))
                .Doing([Sound(0.38f, skill_explosion), Effect(0.4f, DragonBreath), .. Blasts(0.52f, 0.72f, 0.92f, 1.12f)]),
        ];
    }

    /// <summary>
    /// Gives only the sound and the slash, at one time, and deals no damage. SwordCombo spreads the
    /// pair into its list and adds the strikes itself.
    /// </summary>
    private static ClipEvent[] Cut(float time, EffectType slash) => [Sound(time, normal_attack), Effect(time, slash)];
}
