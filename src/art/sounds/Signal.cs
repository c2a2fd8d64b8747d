using Lumenfall.Engine;

namespace Lumenfall.Art.Sounds;

/// <summary>The raw stuff of effects and drums: gliding tones and filtered noise that swell and die away.</summary>
internal static class Signal
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Short enough to sound struck, long enough not to click.</summary>
    private const float StruckAttack = 0.003f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A sine that glides between two pitches, in hertz. <paramref name="edge"/> adds overtones.</summary>
    public static float[] Tone(float from, float to, float seconds, float attack = StruckAttack, float edge = 0)
    {
        var samples = new float[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            phase += Math.Tau * Glide(from, to, (float)i / samples.Length) / Rate;
            samples[i] = (float)Math.Sin(phase + edge * Math.Sin(phase));
        }

        return Swell(samples, attack);
    }

    /// <summary>Noise through a band-pass filter whose centre glides. A high <paramref name="focus"/> makes it whistle.</summary>
    public static float[] Noise(float from, float to, float seconds, float attack = StruckAttack, float focus = 1)
    {
        var samples = new float[Frames(seconds)];
        var random = new Random((int)(from + to) + samples.Length);
        float band = 0, low = 0, softened = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A state-variable filter in its trapezoidal form, which stays stable however fast the centre moves.
            var g = MathF.Tan(MathF.PI * Glide(from, to, (float)i / samples.Length) / Rate);
            var output = (band + g * (random.NextSingle() * 2 - 1 - low)) / (1 + g * (g + 1 / focus));
            band = 2 * output - band;
            low += 2 * g * output;
            softened += (output - softened) * Math.Min(1, 3 * g);
            samples[i] = softened;
        }

        return Swell(samples.Amplified(1 / samples.Max(Math.Abs)), attack);
    }

    /// <summary>Makes the level flutter, for wind, flames and growls.</summary>
    public static float[] Flutter(this float[] samples, float hertz, float depth = 0.7f)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i / Rate));
        }

        return samples;
    }

    /// <summary>Multiplies the samples in place.</summary>
    public static float[] Amplified(this float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Eases from 0 to 1 as <paramref name="progress"/> does, and stays there.</summary>
    public static float Smooth(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    // Most of the glide comes early, as it does on a struck skin.
    private static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress * (2 - progress));

    private static float[] Swell(float[] samples, float attack)
    {
        var rise = Frames(attack);
        for (var i = 0; i < samples.Length; i++)
        {
            var left = (float)(samples.Length - i) / (samples.Length - rise);
            samples[i] *= i < rise ? Smooth((float)i / rise) : left * left * left;
        }

        return samples;
    }
}
