using Lumenfall.Battle;

namespace Lumenfall.Art.Fighters;

/// <summary>Makes a run of normal attacks go forehand, backhand, chop, instead of repeating one swing.</summary>
internal sealed class SwingCombo : Component, IClipEventReceiver
{
    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(CharacterFSM.OnNormalAttack) && Node.Get<Animator>() is { } animator)
        {
            var step = animator.State == "Attack1" ? 0 : animator.GetFloat(HeroClips.ComboStep);
            animator.SetFloat(HeroClips.ComboStep, (step + 1) % HeroClips.ComboLength);
        }
    }
}
