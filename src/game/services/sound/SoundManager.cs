using Lumenfall.Engine;
using Lumenfall.Library;
using RZProtocol;

namespace Lumenfall.Services;

/// <summary>Plays one music loop and any number of overlapping effects. Without the sound resources it stays silent.</summary>
public sealed class SoundManager : TMonoSingleton<SoundManager>
{
    public const string MixerPath = "Sounds/AudioMixer";
    public const string SoundBoxPath = "Sounds/SoundBox";

    private readonly AudioSource bgmSource = new() { Loops = true };
    private readonly AudioSource fxSource = new();
    private readonly Dictionary<SoundType, double> lastPlayTimes = [];
    private readonly Dictionary<(string Folder, string File), string> paths = [];
    private SoundBox? soundBox;

    public string? BGMFolder => soundBox?.BGM_DIR;

    public string? SFXFolder => soundBox?.SFX_DIR;

    public void PlayBGM(SoundType type, bool fadeIn = true)
    {
        if (soundBox?.FileNames.GetValueOrDefault(type) is { Length: > 0 } file) PlayBGM(Load(soundBox.BGM_DIR, file), fadeIn);
    }

    /// <summary>Replaces the music at once.</summary>
    public void PlayBGM(SoundClip? clip, bool fadeIn = true)
    {
        if (clip is null) return;

        if (fadeIn && soundBox is not null) StartRoutine(FadeIn(soundBox.BgmFadeInTime));

        bgmSource.Clip = clip;
        bgmSource.Play();
    }

    public void StopBGM() => bgmSource.Stop();

    /// <summary>Plays an effect, unless the same one has only just been played.</summary>
    /// <param name="type">The effect.</param>
    /// <param name="playAnyway">Puts <paramref name="overrideIgnoreTime"/> in place of the usual guard against repeats.</param>
    /// <param name="overrideIgnoreTime">In seconds; below 0 there is no guard at all.</param>
    public void PlayFX(SoundType type, bool playAnyway = false, float overrideIgnoreTime = -1)
    {
        if (soundBox?.FileNames.GetValueOrDefault(type) is not { Length: > 0 } file) return;

        var guard = playAnyway ? overrideIgnoreTime : soundBox.DuplicateSFXIgnoreTime;
        if (guard < 0 || TryRecordPlay(type, guard)) PlayFX(Load(soundBox.SFX_DIR, file));
    }

    public void PlayFX(SoundClip? clip)
    {
        if (clip is not null) fxSource.PlayOneShot(clip);
    }

    public void SetBGM(bool listen) => bgmSource.IsMuted = !listen;

    public void SetFX(bool listen) => fxSource.IsMuted = !listen;

    public bool IsBGMOn() => !bgmSource.IsMuted;

    public bool IsFXOn() => !fxSource.IsMuted;

    public void ChangeBGMVolume(float decibels) => bgmSource.Group?.Decibels = decibels;

    public void ChangeFXVolume(float decibels) => fxSource.Group?.Decibels = decibels;

    protected override void Initialize()
    {
        var mixer = World.Resources.Load<AudioMixer>(MixerPath);
        soundBox = World.Resources.Load<Template>(SoundBoxPath)?.Instantiate<SoundBox>(Node);
        Node.Add(bgmSource).Group = mixer?.Music;
        Node.Add(fxSource).Group = mixer?.Effects;

        var isOn = World.Settings.GetInt(nameof(OptionType.Sound), 1) == 1;
        SetBGM(isOn);
        SetFX(isOn);
    }

    private SoundClip? Load(string folder, string file)
    {
        // Every hit plays a sound, and a steady fight should not allocate.
        if (!paths.TryGetValue((folder, file), out var path)) paths[(folder, file)] = path = $"{folder}/{file}";
        return ResourceManager.Create().Load<SoundClip>(path);
    }

    private bool TryRecordPlay(SoundType type, float guard)
    {
        if (lastPlayTimes.TryGetValue(type, out var last) && World.Time.Now < last + guard) return false;

        lastPlayTimes[type] = World.Time.Now;
        return true;
    }

    private IEnumerable<Wait> FadeIn(float seconds)
    {
        bgmSource.Volume = 0;
        while (bgmSource.Volume < 1)
        {
            bgmSource.Volume += World.Time.Delta / seconds;
            yield return Wait.Frame;
        }
    }
}
