namespace Lumenfall.Engine;

/// <summary>Tells layout how large a text is in the host's fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>The room that a text takes; the width matters only to a style that wraps.</summary>
    Vector2 Measure(string text, in TextStyle style, float maxWidth);
}
