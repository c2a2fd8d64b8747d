using System.Globalization;
using System.Text;
using RZClient.Logic;

namespace Lumenfall.Desktop.Text;

/// <summary>A run of glyphs that share a line, without its trailing spaces when it was wrapped. The width is in ems.</summary>
internal readonly record struct Line(int Start, int End, float Width);

/// <summary>A plain text shaped into glyphs, ready to be broken into lines of any width.</summary>
internal sealed class Paragraph
{
    // A text must still fit the width that it was measured to have, after that has been scaled there and back.
    private const float Tolerance = 0.01f;

    /// <summary>A last line shorter than this share of the width looks stranded.</summary>
    private const float StrandedShare = 0.35f;

    private readonly string text;
    private bool[]? opportunities;

    public Paragraph(string text, SupportLanguage language, FontLibrary fonts)
    {
        this.text = text;
        Face? current = null;
        int runStart = 0;
        for (int at = 0; at < text.Length; at += StringInfo.GetNextTextElementLength(text, at))
        {
            // Whole graphemes go to one font, so that marks stay with their letter.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out _);
            var face = fonts.For(Rune.IsControl(rune) ? ' ' : rune.Value, language);
            if (face == current) continue;
            current?.Shape(text, runStart, at, Glyphs);
            (current, runStart) = (face, at);
        }

        current?.Shape(text, runStart, text.Length, Glyphs);
    }

    public List<Glyph> Glyphs { get; } = [];

    public bool IsBlank(Glyph glyph) => char.IsWhiteSpace(text[glyph.Cluster]) || char.IsControl(text[glyph.Cluster]);

    /// <summary>The characters that a line holds.</summary>
    public string TextOf(Line line) => text[IndexAt(line.Start)..IndexAt(line.End)];

    /// <summary>
    /// Breaks at line feeds and wherever the width, in ems, runs out. Where it costs no extra line, each sentence gets a line
    /// of its own, or else a stranded last line is evened out.
    /// </summary>
    public List<Line> Break(float width)
    {
        var lines = Fill(width, CanStartLine);
        if (lines.Count == 1 || text.Contains('\n')) return lines;
        if (FillCleanly(width, StartsSentence, lines.Count) is { } sentences) return sentences;
        if (lines[^1].Width > width * StrandedShare) return lines;

        for (float narrower = lines.Average(line => line.Width); narrower < width; narrower++)
        {
            if (FillCleanly(narrower, CanStartLine, lines.Count) is { } even) return even;
        }

        return lines;
    }

    private bool CanStartLine(int index) => (opportunities ??= LineBreaker.Opportunities(text))[index];

    // A digit after a stop is the value of an abbreviation, as in "Lv. 5".
    private bool StartsSentence(int index) => index < text.Length && CanStartLine(index) && !char.IsAsciiDigit(text[index])
        && !char.IsLower(text[index]) && text.AsSpan(0, index).TrimEnd() is [.., '.' or '!' or '?' or '。' or '！' or '？' or '，'];

    /// <summary>Null unless the text makes just so many lines without being cut anywhere else.</summary>
    private List<Line>? FillCleanly(float width, Predicate<int> canStart, int count) =>
        Fill(width, canStart) is var lines && lines.Count == count && lines.Skip(1).All(line => canStart(IndexAt(line.Start)))
            ? lines
            : null;

    private List<Line> Fill(float width, Predicate<int> canStart)
    {
        List<Line> lines = [];
        int start = 0;
        float used = 0;
        for (int i = 0; i < Glyphs.Count; i++)
        {
            if (text[Glyphs[i].Cluster] == '\n')
            {
                lines.Add(new(start, i, used));
                (start, used) = (i + 1, 0);
                continue;
            }

            used += Glyphs[i].Advance;
            if (used <= width + Tolerance || IsBlank(Glyphs[i])) continue;
            if (BreakAtOrBefore(i, start, canStart) is not int next) continue;

            lines.Add(Trimmed(start, next));
            (start, used, i) = (next, 0, next - 1);
        }

        lines.Add(new(start, Glyphs.Count, used));
        return lines;
    }

    private int IndexAt(int glyph) => glyph < Glyphs.Count ? Glyphs[glyph].Cluster : text.Length;

    // A word wider than the line is cut between two clusters; a single cluster is never cut.
    private int? BreakAtOrBefore(int glyph, int lineStart, Predicate<int> canStart)
    {
        int? lastResort = null;
        for (int i = glyph; i > lineStart; i--)
        {
            if (Glyphs[i].Cluster == Glyphs[i - 1].Cluster) continue;
            if (canStart(Glyphs[i].Cluster)) return i;
            lastResort ??= i;
        }

        return lastResort;
    }

    private Line Trimmed(int start, int end)
    {
        while (end > start && IsBlank(Glyphs[end - 1])) end--;
        float width = 0;
        for (int i = start; i < end; i++) width += Glyphs[i].Advance;
        return new(start, end, width);
    }
}
