/*
 * Gathers the hero's clips into one AnimationSet, with the rules that choose between them.
 * Movement and Swings are built here, and the skills, casts and spells in the other half of the
 * class. The Attack trigger leads to Combo, and ComboStep picks which swing of the run plays.
 */
using Lumenfall.Battle;
using static Lumenfall.Art.Fighters.Cues;
using static Lumenfall.Art.Fighters.HeroPoses;
using static Lumenfall.Art.Fighters.Motion;

namespace Lumenfall.Art.Fighters;

/// <summary>The motions that every costume and minion shares.</summary>
internal static partial class HeroClips
{
    /// <summary>The animator number that picks the next swing of a run of attacks, below <see cref="ComboLength"/>.</summary>
    public const string ComboStep = "ComboStep";
    /// <summary>
    /// Must match the swings that Swings names Combo, Combo1 and Combo2, for steps 0 to 2. A fourth
    /// swing needs a Combo3 clip and a 4 here.
    /// </summary>
    public const int ComboLength = 3;

    /// <summary>
    /// Moves only the last key. Wind-up, hit and follow-through have fixed times, so a larger value
    /// lengthens just the recovery after 0.4 s.
    /// </summary>
    private const float SwingSeconds = 0.66f;

    public static AnimationSet Set { get; } =
        new("Idle", [.. Movement(), .. Swings(), .. WeaponSkills(), .. Casts(), .. Spells()])
        {
            Blend = 0.08f,
            Triggers = { ["Attack"] = "Combo" },
            Flags = { ["Jump"] = ("Jump", "Land") },
            VariedBy = { ["Combo"] = ComboStep, ["Idle"] = "IdleMotion" },
        };

    /// <summary>
    /// Looping motions use whole multiples of the phase, so their ends meet: Idle2 strides through
    /// two cycles during one look from side to side. Victory ends on a full turn, so Cheer can
    /// start unturned.
    /// </summary>
    private static Clip[] Movement() =>
    [
        .. Gaits.Loops(Gaits.Stride, Ready, runSeconds: 0.46f),
        Cycle("Idle2", 3, phase => Gaits.Stride(Ready with { Head = (0, 35 * Wave(phase), 0) }, 2 * phase, 0)),
        Cycle("Idle3", 0.9f, phase => Gaits.Stride(Ready, phase, 0).Lifted(0.07f * Bounce(phase))),
        Keys("Jump", (0, Crouched), (0.2f, Overhead, Ease.OutQuad), (0.8f, Roaring with { Stride = 35 })),
        Keys("Land", (0, Crouched with { Stretch = -0.3f }), (0.4f, Ready, Ease.OutBack)) with { Next = "Idle" },
        Keys("Victory", (0, Ready), (0.18f, Crouched), (0.48f, Roaring.Lifted(1).Spun(0.5f), Ease.OutQuad),
            (0.76f, Crouched.Spun(1), Ease.InQuad), (0.95f, Raised.Spun(1), Ease.OutBack)) with { Next = "Cheer" },
        Cycle("Cheer", 1.1f, phase => Raised.Lifted(0.22f * Bounce(phase)) with { Head = (-16, 0, 8 * Wave(phase)) }),
        // A crowd restarts the flash before it can fade, so a bright one would bleach the hero for the whole fight.
        Reactions.Damaged(strength: 0.45f, whiteness: 0.12f),
        Reactions.Knockback(Ready),
        Reactions.FlyKnockback(Ready, height: 0),
        Reactions.Fall(Ready, vanishes: false),
    ];

    private static Clip[] Swings()
    {
        // One swing serves under two names, Attack1 and Combo, so a change to it reaches both.
        var forehand = Swing("Attack1", Forehand, ForehandEnd, EffectType.OrskSwordSlash_CCW);
        return
        [
            forehand,
            forehand with { Name = "Combo" },
            Swing("Combo1", Backhand, BackhandEnd, EffectType.OrskSwordSlash_CW),
            Swing("Combo2", Overhead, Chopped, EffectType.OrskSwordSlash_CCW),
        ];
    }

    /// <summary>
    /// The slash shows at 0.21 s and the hit falls at 0.26 s, both while the blade travels between
    /// the keys at 0.17 and 0.28 s. The extra 4 degrees of torso keep the follow-through from
    /// freezing.
    /// </summary>
    private static Clip Swing(string name, Pose windUp, Pose followThrough, EffectType slash) =>
        Keys(name, (0, Ready), (0.17f, windUp, Ease.OutQuad), (0.28f, followThrough, Ease.InQuad),
            (0.4f, followThrough with { Torso = followThrough.Torso + 4, Tail = 15 }), (SwingSeconds, Ready))
            .Doing(Effect(0.21f, slash), Hit(0.26f));
}
