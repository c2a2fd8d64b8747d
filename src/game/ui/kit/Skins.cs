/*
 * Draws the interface's backgrounds as small SVG texts, each wrapped in a sprite that is kept for
 * the life of the process. A property or method names its look and hands Draw a canvas size, a
 * border and a function that joins the output of Shape, Plate and Gradient; later pieces paint
 * over earlier ones. That function runs only when the name is not yet in the shared cache, so the
 * name has to hold every argument that changes the picture. Theme colours that are missing from a
 * name are fixed at the first drawing. Callers who ask for the same look get the same sprite
 * object, so a change to it shows wherever it is used.
 */
using System.Collections.Concurrent;
using static System.FormattableString;

namespace Lumenfall.UI;

/// <summary>The backgrounds of the interface, drawn from the theme's colours. Most stretch to any size.</summary>
public static class Skins
{
    /// <summary>
    /// Keyed by the name given to Draw. Nothing here removes an entry, so each new colour or size
    /// adds a sprite that stays.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Drawn = new();

    /// <summary>
    /// The lighter shape starts 4 units down and ends level with the darker plate, which leaves a
    /// dark strip along the top edge that makes the well look sunken.
    /// </summary>
    public static Sprite Well => Draw("well", 64, 64, new Vector4(24), () =>
        Plate(64, 64, 0, 18, Theme.Outline.Darker(0.35f))
        + Shape(0, 4, 64, 60, 18, Theme.Outline.ToHex()));

    /// <summary>The card of what is chosen, the player's own, or waiting to be claimed.</summary>
    public static Sprite LitCard => Card(Theme.Selected, Theme.Accent);

    /// <summary>The frame of a popup.</summary>
    public static Sprite Frame => Draw("frame", 128, 192, new Vector4(52), () =>
        Gradient("gold", Theme.Accent.Lighter(0.35f), Color.Hex(0xe08f1f))
        + Gradient("panel", Color.Lerp(Theme.Panel, Theme.Card, 0.55f), Theme.Panel)
        + Plate(128, 192, 0, 38, Theme.Outline)
        + Shape(4, 4, 120, 184, 34, "url(#gold)")
        + Plate(128, 192, 9, 29, Theme.Outline)
        + Shape(12, 12, 104, 168, 26, "url(#panel)"));

    /// <summary>A sheet that rises from the bottom of the screen.</summary>
    public static Sprite Sheet => Draw("sheet", 96, 96, new Vector4(36, 8, 36, 40), () =>
        Shape(0, 0, 96, 140, 30, Theme.Outline.ToHex())
        + Shape(0, 4, 96, 140, 28, Theme.Selected.ToHex())
        + Shape(0, 8, 96, 140, 28, Theme.Panel.ToHex()));

    /// <summary>A banner with folded tails, to stretch sideways only.</summary>
    public static Sprite Ribbon(Color color) => Draw($"ribbon {color}", 200, 88, new Vector4(72, 40, 72, 40), () =>
        Gradient("cloth", color.Lighter(0.18f), color)
        + $"""
           <g stroke="{Theme.Outline.ToHex()}" stroke-width="4" stroke-linejoin="round">
             <path d="M3 24H58V85H3L18 55ZM197 24H142V85H197L182 55Z" fill="{color.Darker(0.28f).ToHex()}"/>
             <path d="M34 70L58 85V70ZM166 70L142 85V70Z" fill="{color.Darker(0.55f).ToHex()}"/>
           </g>
           """
        + Shape(30, 0, 140, 76, 16, Theme.Outline.ToHex())
        + Shape(34, 4, 132, 68, 12, color.Darker(0.28f).ToHex())
        + Shape(34, 4, 132, 61, 12, "url(#cloth)")
        + Shape(41, 9, 118, 20, 8, "#fff", 0.17f));

    /// <summary>A plain rounded rectangle. A white one can be tinted.</summary>
    public static Sprite Flat(Color color, int radius = 16) => Box(color, color, radius, 0);

    public static Sprite Box(Color fill, Color edge, int radius = 16, int edgeWidth = 3)
    {
        // A stroke is centred on its outline, so the shape moves in by half the edge width to stay
        // on the canvas. With radius 16 and edge 3, the side is 40, the rectangle runs from 1.5 to
        // 38.5 and its stroke reaches 0 and 40.
        var (side, inset) = (2 * radius + 8, edgeWidth / 2f);
        // A border of radius + 2 keeps the corners whole and leaves 4 units in the middle to
        // stretch.
        return Draw($"box {fill} {edge} {radius} {edgeWidth}", side, side, new Vector4(radius + 2), () =>
            $"""<g stroke="{edge.ToHex()}" stroke-width="{edgeWidth}">"""
            + Shape(inset, inset, side - edgeWidth, side - edgeWidth, radius - inset, fill.ToHex(), fill.A)
            + "</g>");
    }

    /// <summary>A raised surface with a lit top and a lip, and a coloured rim if one is given.</summary>
    public static Sprite Card(Color color, Color? rim = null) => Draw($"card {color} {rim}", 72, 96, new Vector4(28), () =>
    {
        // The rim plate starts at 2, so an inset of 6 leaves 4 units of it in sight. Without a rim
        // the outline alone shows, 3 wide.
        var inset = rim is null ? 3 : 6;
        var (width, height, radius) = (72 - 2 * inset, 96 - 2 * inset, 20 - inset);
        // With no rim the face covers 6 to 88 of a body that covers 3 to 93: 3 units of lit colour
        // show above it and 5 of the darker lip below.
        return Gradient("face", color.Lighter(0.04f), color)
            + Plate(72, 96, 0, 20, Theme.Outline)
            + (rim is { } edge ? Plate(72, 96, 2, 18, edge) : "")
            + Plate(72, 96, inset, radius, color.Darker(0.25f))
            + Shape(inset, inset, width, height - 16, radius, color.Lighter(0.17f).ToHex())
            + Shape(inset, inset + 3, width, height - 8, radius, "url(#face)");
    });

    /// <summary>The sunken tile behind a reward that has no grade.</summary>
    public static Sprite Tile(Color color) => Box(color.Darker(0.55f), color, 18, 4);

    public static Sprite Button(ButtonStyle style) => Button(Theme.ColorOf(style));

    /// <summary>
    /// The face ends at 71 and the dark plate at 80, which gives a lip of 9 units.
    /// </summary>
    public static Sprite Button(Color color) => Draw($"button {color}", 80, 84, new Vector4(28, 26, 28, 36), () =>
        Gradient("face", color.Lighter(0.12f), color.Darker(0.05f))
        + Plate(80, 84, 0, 20, Theme.Outline)
        + Plate(80, 84, 4, 16, color.Darker(0.34f))
        + Shape(4, 4, 72, 67, 16, "url(#face)")
        + Shape(10, 9, 60, 24, 11, "#fff", 0.22f)
        + Shape(14, 12, 12, 6, 3, "#fff", 0.6f));

    /// <summary>The filled part of a gauge.</summary>
    public static Sprite Bar(Color color) => Draw($"bar {color}", 40, 28, new Vector4(14, 13, 14, 13), () =>
        Plate(40, 28, 0, 13, color.Darker(0.22f))
        + Shape(0, 0, 40, 23, 11.5f, color.ToHex())
        + Shape(7, 4, 26, 6, 3, "#fff", 0.4f));

    public static Sprite Disc(Color color) => Draw($"disc {color}", 64, 64, default, () =>
        Plate(64, 64, 0, 32, Theme.Outline)
        + Plate(64, 64, 6, 26, color.Darker(0.25f))
        + Shape(8, 6, 48, 46, 24, color.ToHex())
        + Shape(19, 12, 20, 11, 6, "#fff", 0.45f));

    /// <summary>The square tile behind an item of a grade. The higher grades shine.</summary>
    public static Sprite Grade(int grade) => Draw($"grade {grade}", 128, 128, default, () =>
    {
        // Grades 3 and 4 get rays, and grades from 5 up get rays and studs.
        const int FirstWithRays = 3, FirstWithStuds = 5, Rays = 8;
        var color = Theme.Grade(grade);
        // Eight rays stand 45 degrees apart, from 22 to 337. Each reaches about 53 units from the
        // centre, so at any angle it stays within the inner tile, whose edge is 55 away.
        var rays = Enumerable.Range(0, grade >= FirstWithRays ? Rays : 0).Select(ray =>
            $"""<path d="M64 64L54 12H74Z" fill="url(#ray)" transform="rotate({ray * 360 / Rays + 22} 64 64)"/>""");
        var studs = grade < FirstWithStuds ? "" : $"""
            <path d="M64 1l9 7-9 7-9-7ZM64 113l9 7-9 7-9-7Z" fill="{Theme.Text.ToHex()}" stroke="{Theme.Outline.ToHex()}"
              stroke-width="2" stroke-linejoin="round"/>
            """;
        return Gradient("rim", color.Lighter(0.35f), color.Darker(0.12f))
            + $"""
               <radialGradient id="glow" r="0.68"><stop stop-color="{color.Darker(0.05f).ToHex()}"/>
                 <stop offset="1" stop-color="{Color.Lerp(color, Theme.Outline, 0.68f).ToHex()}"/></radialGradient>
               <linearGradient id="ray" x2="0" y2="1"><stop stop-color="#fff" stop-opacity="0"/>
                 <stop offset="1" stop-color="#fff" stop-opacity="0.5"/></linearGradient>
               """
            + Plate(128, 128, 0, 22, Theme.Outline)
            + Shape(3, 3, 122, 122, 19, "url(#rim)")
            + Shape(9, 9, 110, 110, 14, "url(#glow)")
            + string.Concat(rays) + studs;
    });

    /// <summary>
    /// Threads that race for a new name may both run the function, though only one sprite is kept,
    /// so it must do nothing but build text.
    /// </summary>
    private static Sprite Draw(string name, int width, int height, Vector4 border, Func<string> shapes) =>
        Drawn.GetOrAdd(name, _ =>
        {
            // What passes the viewBox is cut off. Sheet needs this: its shapes are 140 high on a
            // canvas of 96, so their rounded bottoms never show.
            var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes()}</svg>""";
            return new Sprite(name, svg) { Border = border };
        });

    /// <summary>
    /// Insets all four sides alike: 128 by 192 at inset 9 gives 110 by 174. The colour's alpha is
    /// not passed on as an opacity.
    /// </summary>
    private static string Plate(int width, int height, int inset, int radius, Color color) =>
        Shape(inset, inset, width - 2 * inset, height - 2 * inset, radius, color.ToHex());

    /// <summary>
    /// Invariant formatting keeps the decimal point. In a culture with decimal commas, a radius of
    /// 11.5 would otherwise be written "11,5" and spoil the attribute.
    /// </summary>
    private static string Shape(float x, float y, float width, float height, float radius, string fill, float opacity = 1) =>
        Invariant($"""
            <rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" fill-opacity="{opacity}"/>
            """);

    /// <summary>
    /// Runs from top to bottom of the shape that is filled with it. A shape refers to it as
    /// url(#id), so the two names must match within one drawing; separate drawings can use the same
    /// id, as Card and Button do with "face".
    /// </summary>
    private static string Gradient(string id, Color top, Color bottom) => $"""
        <linearGradient id="{id}" x2="0" y2="1">
          <stop stop-color="{top.ToHex()}"/><stop offset="1" stop-color="{bottom.ToHex()}"/>
        </linearGradient>
        """;
}
