namespace Lumenfall.Engine;

/// <summary>Shows a text, and makes it smaller when that is what it takes to fit the rectangle.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private const float SmallestSize = 12;
    private const float SmallestShare = 0.5f;

    /// <summary>A one-line text that would have to shrink below this share of its size may break into lines instead.</summary>
    private const float BreakingShare = 0.8f;

    /// <summary>The part of a line's height that is only spacing, and so may stick out of the box, in font sizes.</summary>
    private const float Leading = 0.3f;

    private const float CaretWidth = 3;

    private Vector2? naturalSize;
    private (float Width, float Height)? wrappedSize;
    private Fitting? fitting;

    public string Text { get; set => Change(ref field, value); } = text;

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    public Color Color { get => Style.Color; set => Style = Style with { Color = value }; }

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>True when the text does not fit its rectangle, as last laid out, even at its smallest.</summary>
    public bool Overflows => Fit().Overflows;

    /// <summary>The size at which the text is shown, as last laid out.</summary>
    public float FittedSize => Fit().Style.Size;

    /// <summary>Where in a left-aligned line a caret shows.</summary>
    internal int? Caret { get; set; }

    private Vector2 NaturalSize => naturalSize ??= Measure(Text, Style with { Wraps = false }, float.PositiveInfinity);

    internal override float MeasureWidth() => MathF.Ceiling(NaturalSize.X);

    internal override float MeasureHeight(float width)
    {
        if (!Style.Wraps || width >= NaturalSize.X)
        {
            return NaturalSize.Y;
        }

        if (wrappedSize?.Width != width)
        {
            wrappedSize = (width, Measure(Text, Style, width).Y);
        }

        return wrappedSize.Value.Height;
    }

    internal override void Paint(IPainter painter, Widget widget, float opacity)
    {
        var (shown, rect) = (Fit().Style, widget.Rect);
        if (Text.Length > 0)
        {
            painter.DrawText(Text, rect, widget.Placement, shown with { Color = shown.Color * AnimatedTint }, opacity);
        }

        if (Caret is { } caret)
        {
            var x = rect.X + Measure(Text[..Math.Min(caret, Text.Length)], shown, rect.Width).X;
            var line = new Rect(x, rect.Center.Y - shown.Size / 2, CaretWidth, shown.Size);
            painter.DrawImage(null, line, widget.Placement, new ImageStyle(shown.Color.WithAlpha(opacity)));
        }
    }

    private Fitting Fit()
    {
        var box = Node.Widget.Rect.Size;
        if (fitting is { } known && Vector2.DistanceSquared(known.Box, box) < 0.01f)
        {
            return known;
        }

        var best = Shrink(Style, box);
        if (!Style.Wraps && best.Style.Size < Style.Size * BreakingShare && Text.Contains(' ')
            && Shrink(Style with { Wraps = true }, box) is { Overflows: false } broken
            && (best.Overflows || broken.Style.Size > best.Style.Size))
        {
            best = broken;
        }

        fitting = best;
        return best;
    }

    private Fitting Shrink(TextStyle trial, Vector2 box)
    {
        var smallest = MathF.Max(SmallestSize, trial.Size * SmallestShare);
        while (true)
        {
            var size = trial == Style && !trial.Wraps ? NaturalSize : Measure(Text, trial, box.X);
            var fits = Text.Length == 0 || (size.X <= box.X + 1 && size.Y <= box.Y + trial.Size * Leading
                && (trial.Wraps == Style.Wraps || KeepsWordsWhole(trial, box.X)));
            if (fits || trial.Size - 1 < smallest)
            {
                return new Fitting(box, trial, !fits);
            }

            trial = trial with { Size = trial.Size - 1 };
        }
    }

    private bool KeepsWordsWhole(TextStyle trial, float width) =>
        Text.Split(' ').All(word => Measure(word, trial with { Wraps = false }, width).X <= width);

    private Vector2 Measure(string shown, in TextStyle how, float width) => World.Host.TextMeasurer.Measure(shown, how, width);

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            (naturalSize, wrappedSize, fitting) = (null, null, null);
        }
    }

    private readonly record struct Fitting(Vector2 Box, TextStyle Style, bool Overflows);
}
