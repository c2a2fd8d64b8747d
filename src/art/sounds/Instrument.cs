namespace Lumenfall.Art.Sounds;

/// <summary>Makes the sound of one note, given its MIDI number and how long it is held.</summary>
internal delegate float[] Voice(int note, float seconds);

/// <summary>A pitched sound as a sum of sine partials. Times are in seconds.</summary>
/// <param name="Attack">How long the note takes to speak.</param>
/// <param name="Release">How long it rings on after it is let go.</param>
/// <param name="Partials">Each one's multiple of the pitch, its level, and how fast it dies away (0 sustains).</param>
internal sealed record Instrument(float Attack, float Release, params (float Ratio, float Level, float Decay)[] Partials)
{
    private const float HighestPartial = 9000;
    private const float VibratoRate = 5.3f;
    private const float VibratoOnset = 0.4f;

    /// <summary>How far the pitch of a held note wavers, as a fraction of it.</summary>
    public float Vibrato { get; init; }

    public float[] Play(int note, float seconds)
    {
        var pitch = 440 * MathF.Pow(2, (note - 69) / 12f);
        var samples = new float[Signal.Frames(seconds + Release)];
        foreach (var (ratio, level, decay) in Partials.Where(partial => partial.Ratio * pitch < HighestPartial))
        {
            var (gain, fade) = (level, MathF.Exp(-decay / Signal.Rate));
            for (var i = 0; i < samples.Length; i++, gain *= fade)
            {
                samples[i] += gain * (float)Math.Sin(Math.Tau * pitch * ratio * Wavered((double)i / Signal.Rate));
            }
        }

        var (rise, fall) = (Attack * Signal.Rate, Release * Signal.Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            var tail = Math.Min(1, (samples.Length - i) / fall);
            samples[i] *= Signal.Smooth(i / rise) * tail * tail;
        }

        return samples;
    }

    // Bending time bends every partial alike.
    private double Wavered(double time) => Vibrato == 0
        ? time
        : time + Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time) / (Math.Tau * VibratoRate);
}
