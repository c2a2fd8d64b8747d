namespace Lumenfall.Engine;

/// <summary>A volume control that several sources share.</summary>
public sealed class AudioGroup(string name)
{
    public string Name => name;

    /// <summary>0 leaves the sound as it is.</summary>
    public float Decibels { get; set; }
}
