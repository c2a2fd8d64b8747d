namespace Lumenfall.Engine;

/// <summary>Where text sits along one axis of its box. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
