namespace Lumenfall.Engine;

public enum FillMode
{
    Whole,

    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>The sector that ends at twelve o'clock, so that a falling amount uncovers the picture clockwise.</summary>
    Radial,
}

public readonly record struct ImageStyle(Color Tint, bool IsGrey = false, FillMode Fill = FillMode.Whole, float FillAmount = 1);
