using Lumenfall.Engine;

namespace Lumenfall.Services;

/// <summary>Plays the effect that a clip's "PlayFX" event carries as its integer.</summary>
public sealed class SoundPlayerForAnimator : Component, IClipEventReceiver
{
    public void PlayFX(SoundType soundType) => SoundManager.InstanceOrNull?.PlayFX(soundType);

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(PlayFX)) PlayFX((SoundType)clipEvent.Int);
    }
}

/// <summary>Plays an effect for a pointer event.</summary>
public sealed class SoundPlayerForEventTrigger(SoundType soundType) : Component
{
    public void PlayFX() => SoundManager.InstanceOrNull?.PlayFX(soundType);
}

/// <summary>Plays an effect for a button's click.</summary>
public sealed class SoundPlayerForUIButton : Component
{
    public SoundType SoundType { get; set; } = SoundType.ui_button_touched;

    public void PlaySFX() => SoundManager.InstanceOrNull?.PlayFX(SoundType);
}

/// <summary>Plays one effect when a toggle goes on and another when it goes off.</summary>
public sealed class SoundPlayerForUIToggle : Component
{
    public SoundType OnSoundType { get; set; } = SoundType.ui_button_touched;

    public SoundType OffSoundType { get; set; }

    public void PlaySFX(bool isOn) => SoundManager.InstanceOrNull?.PlayFX(isOn ? OnSoundType : OffSoundType);
}
