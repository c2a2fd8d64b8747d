/*
 * Paints into a Darkroom and reads the pixels back. Develop runs the drawing calls of one frame,
 * after which Shows and At look at single points and Extent measures where a colour appears.
 * Rectangles are given as x, y, width and height, with y pointing up. Sharing a collection keeps
 * these tests from running beside others that use a Darkroom.
 */
using SkiaSharp;

namespace Lumenfall.Desktop.Tests;

[Collection(nameof(Darkroom))]
public sealed class PainterTests
{
    /// <summary>
    /// Backdrop is what a point shows when nothing was painted there.
    /// </summary>
    private const uint Red = 0xff0000, Blue = 0x0000ff, White = 0xffffff, Backdrop = 0x120e24;

    private static readonly Matrix3x2 Plain = Matrix3x2.Identity;
    private static readonly ImageStyle Untinted = new(Color.White);

    // White, with a red square in its top left corner.
    private static readonly Sprite Flag = Draw("""<path d="M0 0h60v60H0z" fill="#fff"/><path d="M0 0h20v20H0z" fill="#f00"/>""");

    [WindowFact]
    public void PicturesAreStretchedSlicedTintedAndGreyed()
    {
        using var room = new Darkroom();
        // The borders keep their size when the picture is stretched, so the red corner stays 20
        // wide: red at 416, white at 424.
        var sliced = new Sprite("sliced", Flag.Svg) { Border = new(20, 10, 10, 20) };
        room.Develop(painter =>
        {
            painter.DrawImage(Flag, new(0, 0, 300, 300), Plain, Untinted);
            painter.DrawImage(sliced, new(400, 0, 300, 300), Plain, Untinted);
            painter.DrawImage(Flag, new(0, 400, 300, 300), Plain, Untinted with { IsGrey = true });
            painter.DrawImage(Flag, new(400, 400, 300, 300), Plain, Untinted);
            painter.DrawImage(Flag, new(400, 400, 300, 300), Plain, new(new(0, 0, 1, 0.5f)));
            painter.DrawImage(new Bitmap([1, 2, 3], 10, 10), new(0, 800, 300, 300), Plain, Untinted);
        });

        // One unit of the picture covers 5 here, so red reaches 100 right and down from the top
        // left corner at (0, 300).
        room.Shows(Red, 90, 210);
        room.Shows(White, 90, 190);
        room.Shows(Red, 416, 284);
        room.Shows(White, 424, 284);
        room.Shows(White, 416, 274);
        // Red weighs about 0.3 in grey: 0.3 * 255 is 76, or 0x4c.
        room.Shows(0x4c4c4c, 50, 650);
        room.Shows(0x8080ff, 600, 500);
        room.Shows(Backdrop, 100, 900);
    }

    [WindowFact]
    public void ABitmapShowsItsPixelsAsItsFormatKeepsThem()
    {
        // Red, half transparent.
        using var file = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // An alpha of 128 mixes about half and half: red's 255 and the backdrop's 18 give 137, the
        // 0x89 checked below.
        file.Erase(new SKColor(255, 0, 0, 128));
        byte[] png = file.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        using var room = new Darkroom();
        room.Develop(painter =>
        {
            TextureFormat[] formats = [TextureFormat.RGBA32, TextureFormat.RGB24, TextureFormat.Alpha8];
            foreach (var (left, format) in formats.Index())
            {
                painter.DrawImage(new Bitmap(png, 4, 4, format), new(250 * left, 0, 200, 200), Plain, Untinted);
            }
        });

        // Half red over the backdrop; red with its alpha dropped; the alpha alone, as white.
        room.Shows(0x890712, 100, 100);
        room.Shows(Red, 350, 100);
        room.Shows(0x898691, 600, 100);
    }

    [WindowFact]
    public void FillsAndNestedClipsLeaveTheRestUntouched()
    {
        using var room = new Darkroom();
        room.Develop(painter =>
        {
            painter.DrawImage(null, new(0, 0, 200, 200), Plain, Untinted with { Fill = FillMode.Radial, FillAmount = 0.25f });
            painter.DrawImage(null, new(200, 0, 200, 200), Plain, Untinted with { Fill = FillMode.Radial, FillAmount = 0.75f });
            painter.DrawImage(null, new(0, 300, 400, 100), Plain, new(Color.Hex(Blue), false, FillMode.Horizontal, 0.3f));
            painter.PushClip(new(100, 600, 200, 200));
            painter.PushClip(new(500, 0, 10, 10));
            // The two clips do not meet, so this paints nothing; a leak would cover the shapes
            // checked below.
            painter.DrawImage(null, new(0, 0, 750, 1334), Plain, Untinted);
            painter.PopClip();
            // Nested clips intersect: 100 to 300 with 200 to 600 across, and 600 to 800 with 700
            // to 1100 upwards, leave a square of 100 at (200, 700).
            painter.PushClip(new(200, 700, 400, 400));
            painter.DrawImage(null, new(0, 0, 750, 1334), Plain, new(Color.Hex(Red)));
            painter.PopClip();
            painter.PopClip();
        });

        // The quarters run top left, bottom left, bottom right, top right, which is the way the
        // radial fill turns.
        Assert.Equal([White, Backdrop, Backdrop, Backdrop], Quarters(left: 0));
        Assert.Equal([White, White, White, Backdrop], Quarters(left: 200));
        // Extent reads 2 below the painted size: 0.3 * 400 is 120 wide and gives 118.
        Assert.Equal(new(0, 300, 118, 98), room.Extent(Blue));
        Assert.Equal(new(200, 700, 98, 98), room.Extent(Red));

        uint[] Quarters(int left) =>
            [room.At(left + 50, 150), room.At(left + 50, 50), room.At(left + 150, 50), room.At(left + 150, 150)];
    }

    [WindowFact]
    public void TextIsCentredColouredAndOutlined()
    {
        using var room = new Darkroom();
        var style = new TextStyle(120, Color.White) { OutlineColor = Color.Hex(Blue), OutlineWidth = 10, IsMarkup = true };
        room.Develop(painter => painter.DrawText("H<color=#ff0000>H</color>H", new(100, 500, 550, 300), Plain, style, 1));

        // White marks the first and last letters, so its extent spans the whole word.
        var (letters, marked, outline) = (room.Extent(White), room.Extent(Red), room.Extent(Blue));
        Assert.InRange(Vector2.Distance(new(375, 650), letters.Center), 0, 4);
        Assert.InRange(marked.Width, letters.Width / 5, letters.Width / 3);
        // An outline of 10 on both sides adds about 20.
        Assert.InRange(outline.Height - letters.Height, 16, 24);
    }

    [WindowFact]
    public void BlurSoftensOnlyWhatCameBefore()
    {
        using var room = new Darkroom();
        room.Develop(painter =>
        {
            painter.DrawImage(null, new(0, 0, 375, 600), Plain, Untinted);
            painter.Blur(3);
            painter.DrawImage(null, new(100, 100, 100, 100), Plain, new(Color.Hex(Red)));
        });

        // Ten units past the white edge, the red channel must lie between the backdrop's 0x12 and
        // white.
        Assert.InRange(room.At(385, 300) >> 16, 0x30u, 0x90u);
        Assert.Equal(new(100, 100, 98, 98), room.Extent(Red));
    }

    [WindowFact]
    public void AFrameThatOverflowsTheAtlasStillShowsEveryPicture()
    {
        using var room = new Darkroom();
        var sprites = Enumerable.Range(0, 8).Select(i => Draw($"""<path d="M0 0h60v60H0z" fill="#{i * 30:x2}8080"/>""")).ToList();
        // The second frame starts with the atlas as the first one left it.
        for (int frame = 0; frame < 2; frame++)
        {
            // Each of these is large enough to need a page to itself, and leaves a strip of the one before in view.
            room.Develop(painter =>
            {
                foreach (var (i, sprite) in sprites.Index())
                    painter.DrawImage(sprite, new(i * 90, 0, 2800, 2800), Plain, Untinted);
            });
            // Strip i is 90 wide and is sampled in its middle; its red value is i * 30.
            for (int i = 0; i < sprites.Count; i++) room.Shows((uint)(i * 30 << 16) | 0x8080, i * 90 + 45, 600);
        }
    }

    private static Sprite Draw(string shapes) =>
        new("test", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 60">{shapes}</svg>""");
}
