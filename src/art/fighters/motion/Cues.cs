using Lumenfall.Battle;
using Lumenfall.Services;

namespace Lumenfall.Art.Fighters;

/// <summary>The clip events through which a motion does its work in the battle.</summary>
internal static class Cues
{
    public static ClipEvent Hit(float time) => new(time, nameof(CharacterFSM.OnNormalAttack), 1);

    public static ClipEvent AreaHit(float time) => new(time, nameof(CharacterFSM.OnNormalAreaAttack), 1);

    public static ClipEvent Shoot(float time) => new(time, nameof(CharacterFSM.OnProjectileAttack), 1);

    public static ClipEvent Buff(float time) => new(time, nameof(CharacterFSM.OnBuffActivate));

    public static ClipEvent Summon(float time) => new(time, nameof(CharacterFSM.OnSummon));

    public static ClipEvent Effect(float time, EffectType effect) =>
        new(time, nameof(CharacterFSM.OnSkillEffect), Int: (int)effect);

    public static ClipEvent EffectOnTarget(float time, EffectType effect) =>
        new(time, nameof(CharacterFSM.OnSkillEffectToTarget), Int: (int)effect);

    public static ClipEvent Sound(float time, SoundType sound) =>
        new(time, CharacterAnimationEventReceiver.OnPlayFX, Int: (int)sound);

    /// <summary>Blows on the target that share a skill's damage evenly.</summary>
    public static ClipEvent[] Strikes(params float[] times) => Shared(nameof(CharacterFSM.OnSkillAttack), times);

    /// <summary>Blows on an area that share a skill's damage evenly.</summary>
    public static ClipEvent[] Blasts(params float[] times) => Shared(nameof(CharacterFSM.OnSkillAreaAttack), times);

    /// <summary>Makes the last of the blows push its victims back.</summary>
    public static ClipEvent[] Pushing(this ClipEvent[] blows, int power) =>
        [.. blows[..^1], blows[^1] with { Text = "Knockback", Int = power }];

    /// <summary>Gives a swing or a cast its events, and the one at its end that the fighter's state waits for.</summary>
    public static Clip Doing(this Clip clip, params ClipEvent[] events) =>
        clip with { Events = [.. events, new ClipEvent(clip.Length, nameof(CharacterFSM.OnMotionFinished))], Next = "Idle" };

    private static ClipEvent[] Shared(string name, float[] times) =>
        [.. times.Select(time => new ClipEvent(time, name, 1f / times.Length))];
}
