namespace Lumenfall.Art.Sounds;

/// <summary>Mixing and finishing of one channel of sound.</summary>
internal static class Take
{
    /// <summary>No finished sample is louder than this.</summary>
    private const float Ceiling = 0.8f;
    private const float Knee = 0.5f;
    private const float EchoFeedback = 0.76f;
    private const float EchoBrightness = 0.35f;
    private const float Diffusion = 0.6f;

    // Lengths in samples with no common factor, so that the echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [1307, 1499, 1693, 1871, 2069];
    private static readonly int[] DiffuserLengths = [241, 587];

    /// <summary>Layers sounds, each with its start in seconds and its level.</summary>
    public static float[] Of(params (float At, float Level, float[] Samples)[] layers)
    {
        var mix = new float[layers.Max(layer => Signal.Frames(layer.At) + layer.Samples.Length)];
        foreach (var (at, level, samples) in layers) mix.Add(samples, at, level);
        return mix;
    }

    /// <summary>Mixes a sound in. What runs past the end comes round to the start, so that a loop has no seam.</summary>
    public static void Add(this float[] mix, float[] samples, double at, float level)
    {
        var start = Signal.Frames(at);
        for (var i = 0; i < samples.Length; i++) mix[(start + i) % mix.Length] += samples[i] * level;
    }

    /// <summary>The echoes of a room, without the sound itself. Two sizes give the two sides of a stereo room.</summary>
    public static float[] Reverberation(this float[] dry, int size = 0)
    {
        var wet = new float[dry.Length];
        foreach (var length in EchoLengths)
        {
            var line = new float[length + size];
            var dulled = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                wet[i] += slot / EchoLengths.Length;
                dulled += (slot - dulled) * EchoBrightness;
                slot = dry[i] + dulled * EchoFeedback;
            }
        }

        foreach (var length in DiffuserLengths)
        {
            var line = new float[length];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % length];
                var fed = wet[i] + slot * Diffusion;
                (wet[i], slot) = (slot - fed * Diffusion, fed);
            }
        }

        return wet;
    }

    /// <summary>Brings the loudest stretch of a given length to a level (root mean square), and rounds off the peaks.</summary>
    public static float[] Levelled(this float[] samples, float level, int window)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        samples.Amplified(level / (float)Math.Sqrt(most / window));
        foreach (ref var sample in samples.AsSpan())
        {
            var over = Math.Abs(sample) - Knee;
            if (over > 0) sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
        }

        return samples;
    }
}
