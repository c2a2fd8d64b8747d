/*
 * Looks up the CharacterFSM above the model for each clip event and calls the method that the
 * event names, passing on the weight, state and number where that method takes them.
 */
namespace Lumenfall.Battle;

/// <summary>Turns the events of a model's clips into calls of the machine above it. A model on its own stays silent.</summary>
public sealed class CharacterAnimationEventReceiver : Component, IClipEventReceiver
{
    public const string OnPlayFX = nameof(OnPlayFX);

    public void OnClipEvent(ClipEvent clipEvent)
    {
        // The lookup comes before the switch, so without a machine above even a sound event, which
        // needs none, is dropped.
        if (Node.GetInParents<CharacterFSM>() is not { } fsm) return;

        var (_, name, weight, additionalState, number) = clipEvent;
        // The cases are the method names as exact strings, so renaming one of these methods in
        // CharacterFSM also changes the event name that clips must carry. An event with another
        // name does nothing.
        switch (name)
        {
            case nameof(fsm.OnNormalAttack): fsm.OnNormalAttack(weight, additionalState, number); break;
            case nameof(fsm.OnNormalAreaAttack): fsm.OnNormalAreaAttack(weight, additionalState, number); break;
            case nameof(fsm.OnProjectileAttack): fsm.OnProjectileAttack(weight, additionalState, number); break;
            case nameof(fsm.OnProjectileSkillAttack): fsm.OnProjectileSkillAttack(weight, additionalState, number); break;
            case nameof(fsm.OnSkillAttack): fsm.OnSkillAttack(weight, additionalState, number); break;
            case nameof(fsm.OnSkillAreaAttack): fsm.OnSkillAreaAttack(weight, additionalState, number); break;
            case nameof(fsm.OnSkillFullHeal): fsm.OnSkillFullHeal(); break;
            case nameof(fsm.OnMotionFinished): fsm.OnMotionFinished(); break;
            case nameof(fsm.OnBuffActivate): fsm.OnBuffActivate(); break;
            case nameof(fsm.OnSummon): fsm.OnSummon(); break;
            case nameof(fsm.OnChannelingStart): fsm.OnChannelingStart(); break;
            case nameof(fsm.OnSkillEffect): fsm.OnSkillEffect((EffectType)number); break;
            case nameof(fsm.OnSkillEffectToTarget): fsm.OnSkillEffectToTarget((EffectType)number); break;
            case OnPlayFX: SoundManager.Registered?.PlayFX((SoundType)number, playAnyway: true); break;
        }
    }
}
