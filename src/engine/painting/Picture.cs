namespace Lumenfall.Engine;

/// <summary>Something that an image widget can show. The host owns whatever pixels stand behind it.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size => size;
}

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Picture(new Vector2(width, height));

/// <summary>The bytes of an image file, shown at a given size.</summary>
public sealed class Bitmap(byte[] encoded, int width, int height) : Picture(new Vector2(width, height))
{
    public ReadOnlyMemory<byte> Encoded => encoded;
}
