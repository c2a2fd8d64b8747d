namespace Lumenfall.Engine;

/// <summary>Where sound leaves the game. An output follows each source's <see cref="AudioSource.Gain"/> as it plays.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, SoundClip clip, bool loops);

    /// <summary>Ends everything that a source is playing.</summary>
    void Stop(AudioSource source);
}
