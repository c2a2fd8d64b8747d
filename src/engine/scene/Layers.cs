namespace Lumenfall.Engine;

/// <summary>An object lies on one layer; cameras and queries name a set of them.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Ground = 2,
    Character = 4,
    UI = 8,
    CharacterRenderForUI = 16,
    All = ~0,
}
