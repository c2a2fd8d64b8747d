using Lumenfall.Engine;
using Lumenfall.Services;

namespace Lumenfall.Art.Sounds;

/// <summary>Registers the mixer, the sound box and every clip, each under the name of its <see cref="SoundType"/>.</summary>
public static class SoundResources
{
    // Shared by every world, so that each sound is synthesised once.
    private static readonly Dictionary<string, SoundClip> Clips = new(
    [
        .. Songs.All.Select(song => Clip(SoundBox.DefaultMusicFolder, song.Key, () => RenderTidily(song.Value), channels: 2)),
        .. SoundEffects.All.Select(effect => Clip(SoundBox.DefaultEffectFolder, effect.Key, effect.Value, channels: 1)),
    ]);

    public static void Register(ResourceLibrary resources)
    {
        resources.Add(SoundManager.MixerPath, () => new AudioMixer());
        resources.AddTemplate(SoundManager.SoundBoxPath, () => new Node("SoundBox", new SoundBox
        {
            FileNames = Songs.All.Keys.Concat(SoundEffects.All.Keys).ToDictionary(type => type, type => type.ToString()),
        }));
        foreach (var (path, clip) in Clips) resources.Add(path, () => clip);
    }

    // A song leaves twice its size in working buffers, and the battle allocates too little for a collection to come by itself.
    private static float[] RenderTidily(Song song)
    {
        var samples = song.Render();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return samples;
    }

    private static KeyValuePair<string, SoundClip> Clip(string folder, SoundType type, Func<float[]> synthesise, int channels) =>
        new($"{folder}/{type}", new SoundClip(type.ToString(), synthesise, channels));
}
