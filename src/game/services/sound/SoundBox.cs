using Lumenfall.Engine;

namespace Lumenfall.Services;

/// <summary>Says where each sound is kept, and holds the timings of playback.</summary>
public sealed class SoundBox : Component
{
    public const string DefaultMusicFolder = "Sounds/BGM";
    public const string DefaultEffectFolder = "Sounds/SFX";

    private const float DefaultFadeInTime = 1;
    private const float ShortestFadeInTime = 1e-6f;

    public string BGM_DIR { get; init; } = DefaultMusicFolder;

    public string SFX_DIR { get; init; } = DefaultEffectFolder;

    /// <summary>In seconds. No time at all stands for the default.</summary>
    public float BgmFadeInTime
    {
        get;
        init => field = value < ShortestFadeInTime ? DefaultFadeInTime : value;
    } = DefaultFadeInTime;

    /// <summary>The seconds of game time within which an effect is not repeated.</summary>
    public float DuplicateSFXIgnoreTime { get; init; } = 0.2f;

    /// <summary>Each sound's name inside its folder. A sound with no name, or an empty one, is silent.</summary>
    public IReadOnlyDictionary<SoundType, string> FileNames { get; init; } = new Dictionary<SoundType, string>();
}
