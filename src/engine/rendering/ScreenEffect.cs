namespace Lumenfall.Engine;

/// <summary>A full-screen pass, named after the host's shader that draws it.</summary>
public sealed class ScreenEffect(string shader)
{
    /// <summary>Coarse pixels; the variant is their size in canvas units.</summary>
    public const string PixelArt = "PixelArt";

    /// <summary>Shifts colours apart for weak red (variant 0), green (1) or blue (2) vision.</summary>
    public const string ColorBlindCorrection = "Hidden/Custom/ColorBlindCorrection";

    public string Shader => shader;

    public int Variant { get; set; }
}
