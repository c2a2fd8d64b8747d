/*
 * Drives the mixer without a sound device. The source lives in a world whose Audio is the mixer,
 * so Play, PlayOneShot and Stop reach it through that world, and each call of Mix pulls the next
 * frames as pairs of left and right. The mixer keeps its place between calls, so their order
 * matters.
 */
using Lumenfall.Desktop.Audio;

namespace Lumenfall.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly World world;
    private readonly AudioSource source;

    public MixerTests()
    {
        world = new(new() { Audio = mixer });
        source = Node.Spawn("Sound").Add<AudioSource>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void MusicLoopsWithoutAGapUnderOneShotsThatEnd()
    {
        (source.Clip, source.Loops) = (Ready([0.125f, -0.125f, 0.25f, -0.25f], channels: 2), true);
        source.Play();
        var hit = Ready([0.25f]);
        source.PlayOneShot(hit);
        source.PlayOneShot(hit);

        // The two hits add 0.25 between them: 0.125 + 0.25 and -0.125 + 0.25 make the first frame.
        // The third frame is the start of the music again.
        Assert.Equal([0.375f, 0.125f, 0.25f, -0.25f, 0.125f, -0.125f], Mix(frames: 3));
        mixer.IsPaused = true;
        Assert.Equal([0, 0], Mix(frames: 1));
        mixer.IsPaused = false;
        // Pausing holds the place, so the second frame of the music follows the first.
        Assert.Equal([0.25f, -0.25f], Mix(frames: 1));
    }

    [Fact]
    public void MutingAndStoppingFadeInsteadOfClicking()
    {
        (source.Clip, source.Loops) = (Ready([0.5f]), true);
        source.Play();
        List<float> heard = [];
        foreach (var (change, level) in (ReadOnlySpan<(Action, float)>)
            [(() => source.IsMuted = true, 0), (() => source.IsMuted = false, 0.5f), (source.Stop, 0)])
        {
            change();
            heard.AddRange(Mix(frames: 1000));
            Assert.Equal(level, heard[^1], 0.0001f);
        }

        // A fall of 0.5 in steps of at most 0.002 needs 250 frames or more; the 1000 mixed leave
        // time to settle.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.002f));
    }

    [Fact]
    public void APileOfSoundsStaysInRangeAndNeverPushesOutTheMusic()
    {
        (source.Clip, source.Loops) = (Ready([0.25f]), true);
        source.Play();
        for (int i = 0; i < 3 * Mixer.MostVoices; i++) source.PlayOneShot(Ready([0.9f]));

        float[] heard = Mix(frames: 2);
        Assert.InRange(heard[0], 0.9f, 1);
        // The hits last one frame, so what remains is the music, still playing after three times
        // as many sounds as there are voices.
        Assert.Equal(0.25f, heard[^1]);
    }

    [Fact]
    public async Task MusicWaitsForItsSamplesWhileALateOrBrokenEffectIsDropped()
    {
        var finish = new TaskCompletionSource<float[]>();
        SoundClip music = new("music", () => finish.Task.Result), effect = new("effect", () => finish.Task.Result);
        (source.Clip, source.Loops) = (music, true);
        source.Play();
        source.PlayOneShot(effect);
        source.PlayOneShot(new("broken", () => throw new InvalidOperationException()));
        Assert.Equal(0, Mix(SoundClip.SampleRate).Max());

        finish.SetResult([0.25f]);
        await Task.WhenAll(music.Samples, effect.Samples);
        // A late effect that still played would add its own 0.25.
        Assert.Equal([0.25f, 0.25f], Mix(frames: 1));
    }

    /// <summary>
    /// Waits for the samples, because a clip that is not ready stays silent or is dropped.
    /// </summary>
    private static SoundClip Ready(float[] samples, int channels = 1)
    {
        var clip = new SoundClip("test", () => samples, channels);
        clip.Samples.Wait();
        return clip;
    }

    private float[] Mix(int frames)
    {
        var output = new float[2 * frames];
        mixer.Mix(output);
        return output;
    }
}
