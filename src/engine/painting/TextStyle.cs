namespace Lumenfall.Engine;

/// <summary>How a text is set. All lengths are canvas units.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    public bool IsBold { get; init; } = true;

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Align Horizontal { get; init; } = Align.Center;

    public Align Vertical { get; init; } = Align.Center;

    /// <summary>Whether lines break at the box's width, besides at line feeds.</summary>
    public bool Wraps { get; init; }

    /// <summary>Whether colour tags are obeyed. Never set for what a player typed.</summary>
    public bool IsMarkup { get; init; }
}
