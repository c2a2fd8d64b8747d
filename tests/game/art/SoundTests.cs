/*
 * Measures the samples of the registered sounds against bounds on length, peak, loudness and sharp
 * breaks. Music is interleaved stereo and is checked per channel as a loop, effects as single
 * shots. Decibels and Clicks do the measuring, and one test tries Clicks on a made-up tone to show
 * that it can hear a break at all.
 */
using Lumenfall.Art.Sounds;
using Lumenfall.Engine;
using Lumenfall.Services;

namespace Lumenfall.Game.Tests;

public sealed class SoundTests
{
    private const int Rate = SoundClip.SampleRate;

    public static TheoryData<SoundType> Music => [.. Enum.GetValues<SoundType>().Where(IsMusic)];

    [Theory]
    [MemberData(nameof(Music))]
    public async Task MusicIsLongLevelAndJoinsWithoutASeam(SoundType type)
    {
        var stereo = await Load($"Sounds/BGM/{type}").Samples;

        // Two channels of 30 seconds, as both sides share the array.
        Assert.True(stereo.Length >= 2 * 30 * Rate);
        Assert.InRange(stereo.Max(Math.Abs), 0.1, 0.9);
        Assert.InRange(Decibels(stereo), -23, -20);
        for (var side = 0; side < 2; side++)
        {
            var channel = stereo.Where((_, i) => i % 2 == side).ToArray();
            // The first second is put after the end, so the seam of the loop lies inside the
            // stretch that is checked.
            float[] looped = [.. channel, .. channel[..Rate]];
            Assert.False(Clicks(looped));
            Assert.All(looped.Chunk(Rate / 2), stretch => Assert.InRange(Decibels(stretch), -36, -15));
        }
    }

    [Fact]
    public async Task EveryEffectIsLevelAndStartsAndEndsInSilence()
    {
        var effects = Enum.GetValues<SoundType>().Where(type => type != SoundType.None && !IsMusic(type));
        await Assert.AllAsync(effects, async type =>
        {
            var samples = await Load($"Sounds/SFX/{type}").Samples;

            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
            // The loudest tenth of a second counts, so a long quiet tail does not lower the
            // result.
            Assert.InRange(samples.Chunk(Rate / 10).Max(Decibels), -25, -15);
            Assert.InRange(samples.Average(), -0.005, 0.005);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
            Assert.False(Clicks(samples));
        });
    }

    [Fact]
    public void TheClickDetectorHearsANoteThatIsCutOff()
    {
        var tone = Enumerable.Range(0, 1000).Select(i => 0.05f * MathF.Cos(i * MathF.Tau / 100)).ToArray();

        Assert.False(Clicks(tone));
        // The tone stops near its peak of 0.05, so the drop to zero bends the wave by about 0.05,
        // against about 0.0002 within the tone.
        Assert.True(Clicks([.. tone, .. new float[1000]]));
    }

    /// <summary>
    /// Relies on the music members standing together in the enum.
    /// </summary>
    private static bool IsMusic(SoundType type) => type is >= SoundType.bgm_main and <= SoundType.bgm_dungeon;

    private static SoundClip Load(string path)
    {
        var resources = new ResourceLibrary();
        SoundResources.Register(resources);
        return resources.Require<SoundClip>(path);
    }

    /// <summary>
    /// An RMS of 0.1 gives -20; pure silence gives minus infinity, which fails a range check.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>A click is a bend in the wave far sharper than any just before or after it.</summary>
    private static bool Clicks(float[] samples)
    {
        const int near = 3, far = 64;
        var bends = new float[samples.Length - 2];
        for (var i = 0; i < bends.Length; i++) bends[i] = Math.Abs(samples[i] - 2 * samples[i + 1] + samples[i + 2]);
        // Bends closer than 3 are left out of the comparison, as one jump bends two entries in a
        // row. Starting and ending 64 from the edges keeps both windows inside the array; fewer
        // than 130 samples make the count negative, and Range throws.
        return Enumerable.Range(far, bends.Length - 2 * far).Any(i =>
            bends[i] > 0.01 && bends[i] > 3 * Math.Max(bends[(i - far)..(i - near)].Max(), bends[(i + near)..(i + far)].Max()));
    }
}
