/*
 * Holds the shared palette as fixed colours that modelling code passes into meshes, so changing
 * one recolours every figure built with it.
 */
namespace Lumenfall.Art.Fighters;

/// <summary>The colours that many figures and items share.</summary>
internal static class Paint
{
    /// <summary>
    /// Also the colour of outlines and, made translucent, of ground shadows. Figure.AsSpirit
    /// compares corners with this exact value and leaves matches dark, so a slightly different
    /// shade used for pupils would be tinted along with the body.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1b1533);
    public static readonly Color Snow = Color.Hex(0xfffaf0);
    public static readonly Color Bone = Color.Hex(0xf6e8c8);
    public static readonly Color Skin = Color.Hex(0xffcb9e);
    public static readonly Color Blush = Color.Hex(0xff9a94);
    public static readonly Color Maw = Color.Hex(0x6e1a34);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Steel = Color.Hex(0xcdd8ea);
    public static readonly Color Iron = Color.Hex(0x7d8599);
    public static readonly Color Night = Color.Hex(0x38304f);
    public static readonly Color Wood = Color.Hex(0xa86f3c);
    public static readonly Color Leather = Color.Hex(0x6f4428);
    public static readonly Color Red = Color.Hex(0xe83a4c);
    public static readonly Color Flame = Color.Hex(0xff8a2a);
    public static readonly Color Leaf = Color.Hex(0x58c466);
    public static readonly Color Blue = Color.Hex(0x3f8bf0);
    public static readonly Color Ice = Color.Hex(0xa8e6ff);
    public static readonly Color Violet = Color.Hex(0xa862ff);
    public static readonly Color Lumen = Color.Hex(0x3ee6d8);
}
