namespace Lumenfall.Engine;

/// <summary>Plays one clip of its own and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsMuted { get; set; }

    public AudioGroup? Group { get; set; }

    /// <summary>The factor on the samples.</summary>
    public float Gain => IsMuted ? 0 : Volume * MathF.Pow(10, (Group?.Decibels ?? 0) / 20);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            World.Host.Audio?.Play(this, Clip, Loops);
        }
    }

    public void PlayOneShot(SoundClip clip) => World.Host.Audio?.Play(this, clip, loops: false);

    public void Stop() => World.Host.Audio?.Stop(this);

    protected internal override void OnDisable() => Stop();
}
