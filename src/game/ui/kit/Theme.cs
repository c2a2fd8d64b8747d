/*
 * Gathers the colours, sizes and text styles that layouts read as static values, and maps a grade
 * or a button style to its colour. The outlined styles come from one helper that reads Text and
 * Outline, and the extension methods derive variants from any style by copying it. Static fields
 * are set in the order they are written, so the colours must stay above the styles and the grade
 * table that use them.
 */
namespace Lumenfall.UI;

/// <summary>The colours, measures and text styles that every screen shares.</summary>
public static class Theme
{
    public const float Gap = 12;
    public const float ButtonHeight = 84;
    public const float PopupWidth = 690;
    public const float DialogWidth = 600;

    public static readonly Color Outline = Color.Hex(0x1b1533);
    public static readonly Color Panel = Color.Hex(0x2b2450);
    public static readonly Color Card = Color.Hex(0x3b3370);
    public static readonly Color Selected = Color.Hex(0x5a4db0);
    public static readonly Color Text = Color.Hex(0xfff7e6);
    public static readonly Color DimText = Color.Hex(0xb3a9dd);
    public static readonly Color Accent = Color.Hex(0xffc93c);
    public static readonly Color Confirm = Color.Hex(0x4cc95a);
    public static readonly Color Secondary = Color.Hex(0x3f9bff);
    public static readonly Color Special = Color.Hex(0xa862ff);
    public static readonly Color Danger = Color.Hex(0xff4d5e);
    public static readonly Color Disabled = Color.Hex(0x6b6788);

    /// <summary>The text of a gain, and of a price that cannot be paid.</summary>
    public static readonly Color Good = Color.Hex(0x8af294), Bad = Color.Hex(0xff8f9a);

    /// <summary>What lies over the things that are out of reach for now.</summary>
    public static readonly Color Shade = Color.Hex(0x0d0a1c).WithAlpha(0.72f);

    public static readonly TextStyle Banner = Outlined(60, 6);
    public static readonly TextStyle Title = Outlined(36, 4);
    public static readonly TextStyle Heading = Outlined(29, 3);
    public static readonly TextStyle Body = Outlined(25, 2.5f);
    public static readonly TextStyle Small = Outlined(20, 2.5f);
    public static readonly TextStyle Hint = new(21, DimText);
    public static readonly TextStyle Paragraph = new(27, Text) { Wraps = true, IsMarkup = true };

    /// <summary>
    /// The position is the grade, from 0 to 6. Three entries reuse colours declared above, so
    /// changing Secondary, Special or Danger changes a grade too.
    /// </summary>
    private static readonly Color[] Grades =
        [Color.Hex(0x9aa3b2), Color.Hex(0x58c466), Secondary, Special, Color.Hex(0xff9a2e), Danger, Color.Hex(0x3ee6d8)];

    public static int GradeCount => Grades.Length;

    /// <summary>
    /// Grades outside the table take its nearest end: -1 gives the first colour and 9 the seventh.
    /// </summary>
    public static Color Grade(int grade) => Grades[Math.Clamp(grade, 0, Grades.Length - 1)];

    /// <summary>
    /// The Accent button has an orange of its own instead of Theme.Accent, and Quiet borrows
    /// Selected. Disabled and any undefined value reach the last arm.
    /// </summary>
    public static Color ColorOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Confirm => Confirm,
        ButtonStyle.Secondary => Secondary,
        ButtonStyle.Special => Special,
        ButtonStyle.Accent => Color.Hex(0xffab24),
        ButtonStyle.Danger => Danger,
        ButtonStyle.Quiet => Selected,
        _ => Disabled,
    };

    /// <summary>
    /// Each call returns a changed copy, so calls can be chained and the shared style stays as it
    /// was.
    /// </summary>
    extension(TextStyle style)
    {
        public TextStyle Left() => style with { Horizontal = Align.Start };

        public TextStyle Right() => style with { Horizontal = Align.End };

        public TextStyle In(Color color) => style with { Color = color };

        // Only the size changes: Banner.Sized(84) keeps the outline width of 6 that was chosen for
        // size 60.
        public TextStyle Sized(float size) => style with { Size = size };

        public TextStyle Wrapped() => style with { Wraps = true };

        /// <summary>Obeys colour tags. Never for a text that holds something a player typed.</summary>
        public TextStyle Markup() => style with { IsMarkup = true };
    }

    private static TextStyle Outlined(float size, float outline) =>
        new(size, Text) { OutlineColor = Outline, OutlineWidth = outline };
}

public enum ButtonStyle
{
    Confirm,
    Secondary,
    Special,
    Accent,
    Danger,
    Quiet,

    /// <summary>Looks unavailable but still answers, for a button that explains itself when tapped.</summary>
    Disabled,
}
