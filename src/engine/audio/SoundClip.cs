namespace Lumenfall.Engine;

/// <summary>A sound, synthesised off the main thread the first time that it is asked for. Freely shared.</summary>
/// <param name="name">For messages and tests.</param>
/// <param name="synthesise">Makes the samples, from -1 to 1, left and right in turn for two channels.</param>
/// <param name="channels">1 or 2.</param>
public sealed class SoundClip(string name, Func<float[]> synthesise, int channels = 1)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;

    public int Channels => channels;

    public Task<float[]> Samples => samples.Value;
}
