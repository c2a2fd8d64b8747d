namespace Lumenfall.Core;

/// <summary>Relays the end of an opening, closing or effect clip to whichever screen waits for it.</summary>
public sealed class AnimatorEventReceiver : Component, IClipEventReceiver
{
    private const float EndDelay = 0.02f;

    /// <summary>Runs shortly after every <see cref="AnimationEnd"/>.</summary>
    public Action? OnEnd { get; set; }

    /// <summary>Runs at the next <see cref="CloseEnd"/> only.</summary>
    public Action? OnClose { get; set; }

    public void AnimationEnd()
    {
        if (OnEnd is { } onEnd) After(EndDelay, onEnd);
    }

    public void CloseEnd()
    {
        OnClose?.Invoke();
        OnClose = null;
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(AnimationEnd)) AnimationEnd();
        else if (clipEvent.Name == nameof(CloseEnd)) CloseEnd();
    }
}
