/*
 * Gives each material three tones, which Sketch turns into one gradient running from light through
 * base to shade. Single tones also serve as flat colours, such as the base for the hairline under
 * a ridge. Themes refer to these shared instances, and a paint used for several parts of an icon
 * is defined in its SVG only once.
 */
namespace Lumenfall.Art.Icons;

/// <summary>A material in an icon: its colour in the light, in half light and in shade. The light is at the top left.</summary>
internal sealed record Paint(string Name, string Light, string Base, string Shade)
{
    /// <summary>
    /// The name becomes the gradient's id and is referred to as url(#wood), so it must be unique
    /// and free of spaces. Sketch compares whole records: two paints with one name but different
    /// tones would both be written, under the same id.
    /// </summary>
    public static readonly Paint Wood = new("wood", "#e0a060", "#b06f38", "#7a4326");
    public static readonly Paint Leather = new("leather", "#9a6240", "#6e412c", "#48281f");
    public static readonly Paint Iron = new("iron", "#eef1f8", "#b9c1d2", "#7d86a2");
    public static readonly Paint Bronze = new("bronze", "#ffdcae", "#e09a55", "#a55c2e");
    public static readonly Paint Leaf = new("leaf", "#b4f578", "#58c466", "#208f4e");
    public static readonly Paint Silver = new("silver", "#ffffff", "#dbe4f5", "#93a3cc");
    public static readonly Paint BlueSteel = new("blueSteel", "#f0fcff", "#a8e0ff", "#5aa8f8");
    public static readonly Paint Sea = new("sea", "#6cc0ff", "#3280ec", "#2448b8");
    public static readonly Paint Amethyst = new("amethyst", "#f6e2ff", "#cc9cff", "#9558f0");
    public static readonly Paint Plum = new("plum", "#8a58d8", "#5a32a8", "#34206c");
    public static readonly Paint Rose = new("rose", "#ffe0f0", "#ff8ac8", "#d63f9c");
    public static readonly Paint Gold = new("gold", "#fff8c0", "#ffd24a", "#f09a1e");
    public static readonly Paint Ember = new("ember", "#ffc85e", "#ff8a2e", "#e04a20");
    public static readonly Paint Blood = new("blood", "#ff9a8c", "#ff4d5e", "#b81e44");
    public static readonly Paint Obsidian = new("obsidian", "#8f82b8", "#554878", "#322850");
    public static readonly Paint Pearl = new("pearl", "#ffffff", "#fbfdff", "#bcdcee");
    public static readonly Paint Lumen = new("lumen", "#d8fff6", "#3ee6d8", "#14a8bc");
}
