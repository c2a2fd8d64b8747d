using RZClient.Logic;
using SkiaSharp;

namespace Lumenfall.Desktop.Text;

/// <summary>A text broken into lines. The colours, where there is markup, go by each glyph's cluster.</summary>
internal sealed record SetText(Paragraph Paragraph, List<Line> Lines, Color?[]? Colours)
{
    /// <summary>In ems.</summary>
    public Vector2 Size { get; } = new(Lines.Max(line => line.Width), Lines.Count * Typesetter.LineHeight);
}

/// <summary>Shapes and wraps texts with the system's fonts, and remembers the recent ones. It needs no window.</summary>
public sealed class Typesetter : ITextMeasurer, IDisposable
{
    /// <summary>In ems.</summary>
    internal const float LineHeight = 1.25f;

    /// <summary>From the top of a line, in ems: this puts capitals and digits in its middle.</summary>
    internal const float Baseline = 0.985f;

    private const int Remembered = 2048;

    private readonly FontLibrary bold = new(SKFontStyle.Bold);
    private readonly FontLibrary regular = new(SKFontStyle.Normal);
    private readonly RecentCache<Request, (Paragraph Paragraph, Color?[]? Colours)> shaped;
    private readonly RecentCache<(Request Request, float Width), SetText> wrapped;

    public Typesetter()
    {
        shaped = new(Remembered, Shape);
        wrapped = new(Remembered, key =>
        {
            var (paragraph, colours) = shaped[key.Request];
            return new(paragraph, paragraph.Break(key.Width), colours);
        });
    }

    /// <summary>The game's language, which decides between the regional forms of an ideograph.</summary>
    public SupportLanguage Language { get; set; }

    /// <exception cref="StartupException">The machine has no font at all. Within a frame, that would only be logged.</exception>
    internal void RequireFonts() => bold.For('A', Language);

    public Vector2 Measure(string text, in TextStyle style, float maxWidth) => Set(text, style, maxWidth).Size * style.Size;

    /// <summary>False when some character would show as an empty box.</summary>
    public bool HasGlyphs(string text, in TextStyle style)
    {
        var paragraph = Set(text, style, float.PositiveInfinity).Paragraph;
        return paragraph.Glyphs.TrueForAll(glyph => glyph.Id != 0 || paragraph.IsBlank(glyph));
    }

    public void Dispose()
    {
        bold.Dispose();
        regular.Dispose();
    }

    internal SetText Set(string text, in TextStyle style, float maxWidth)
    {
        float ems = style.Wraps ? maxWidth / style.Size : float.PositiveInfinity;
        return wrapped[(new(text, style.IsBold, style.IsMarkup, Language), ems)];
    }

    private (Paragraph, Color?[]?) Shape(Request request)
    {
        bool hasTags = request.IsMarkup && request.Text.Contains('<');
        (string plain, Color?[]? colours) = hasTags ? Markup.Parse(request.Text) : (request.Text, null);
        return (new(plain, request.Language, request.IsBold ? bold : regular), colours);
    }

    private readonly record struct Request(string Text, bool IsBold, bool IsMarkup, SupportLanguage Language);
}
