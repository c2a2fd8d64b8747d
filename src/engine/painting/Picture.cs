namespace Lumenfall.Engine;

/// <summary>Something that an image widget can show. The host owns whatever pixels stand behind it.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size => size;
}

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Picture(new Vector2(width, height));

/// <summary>How the pixels of a decoded image are kept.</summary>
public enum TextureFormat
{
    /// <summary>Red, green, blue and alpha.</summary>
    RGBA32,

    /// <summary>Red, green and blue; the image's alpha is dropped, so it shows opaque.</summary>
    RGB24,

    /// <summary>Alpha alone; it shows as white, to be tinted.</summary>
    Alpha8,
}

/// <summary>The bytes of an image file, shown at a given size and decoded into the given format.</summary>
public sealed class Bitmap(byte[] encoded, int width, int height, TextureFormat format = TextureFormat.RGBA32)
    : Picture(new Vector2(width, height))
{
    public ReadOnlyMemory<byte> Encoded => encoded;

    public TextureFormat Format => format;
}
