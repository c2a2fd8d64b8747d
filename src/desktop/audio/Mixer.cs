namespace Lumenfall.Desktop.Audio;

/// <summary>Sums the playing clips into stereo samples. The game's thread starts and stops them; the device's mixes.</summary>
internal sealed class Mixer : IAudioOutput
{
    public const int MostVoices = 32;

    // A change of volume, and a stop, take 10 ms, which is too short to hear and too long to click.
    private const float GainStep = 1f / (SoundClip.SampleRate / 100);

    // An effect that is still being synthesised after this many samples has missed its moment. Music waits.
    private const int LongestWait = SoundClip.SampleRate / 4;

    // Above this level the sum is bent towards 1 rather than cut off at it.
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Silences everything and holds it where it is.</summary>
    public bool IsPaused { get; set; }

    public void Play(AudioSource source, SoundClip clip, bool loops)
    {
        var voice = new Voice(source, clip, loops);
        lock (gate)
        {
            // Ten hits in one frame are one hit, not one ten times as loud.
            if (voices.Exists(other => other.IsAboutToPlay(source, clip))) return;
            if (voices.Count >= MostVoices && voices.Find(other => !other.Loops) is { } oldest) voices.Remove(oldest);
            voices.Add(voice);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            // Without a sound device nothing is ever mixed, so what has not sounded must go here.
            voices.RemoveAll(voice => voice.Source == source && !voice.HasSounded);
            foreach (var voice in voices) voice.IsStopping |= voice.Source == source;
        }
    }

    /// <summary>Fills a buffer with left and right samples in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused) return;
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output)) voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private sealed class Voice(AudioSource source, SoundClip clip, bool loops)
    {
        private readonly Task<float[]> synthesis = clip.Samples;
        private float gain = source.Gain;
        private int position;
        private int waited;

        public AudioSource Source => source;

        public bool Loops => loops;

        public bool HasSounded { get; private set; }

        public bool IsStopping { get; set; }

        public bool IsAboutToPlay(AudioSource from, SoundClip sound) => from == source && sound == clip && !HasSounded;

        /// <summary>False once the voice has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            if (!synthesis.IsCompleted) return loops || (waited += output.Length / 2) < LongestWait;
            if (!synthesis.IsCompletedSuccessfully || synthesis.Result.Length < clip.Channels) return false;

            HasSounded = true;
            var (samples, channels, target) = (synthesis.Result, clip.Channels, IsStopping ? 0 : source.Gain);
            for (int i = 0; i < output.Length; i += 2)
            {
                if (position + channels > samples.Length)
                {
                    if (!loops) return false;
                    position = 0;
                }

                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                output[i] += samples[position] * gain;
                output[i + 1] += samples[position + channels - 1] * gain;
                position += channels;
            }

            return !IsStopping || gain > 0;
        }
    }
}
