using Lumenfall.Engine;

namespace Lumenfall.Services;

/// <summary>The two volume controls that all sound passes through.</summary>
public sealed class AudioMixer
{
    public AudioGroup Music { get; } = new("BGM");

    public AudioGroup Effects { get; } = new("FX");
}
