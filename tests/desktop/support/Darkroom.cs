using SkiaSharp;

namespace Lumenfall.Desktop.Tests;

/// <summary>A test that opens a window. test.sh provides a virtual screen; without any, it is skipped.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display: run ./test.sh.";
    }
}

/// <summary>A world in a studio at half size, whose pictures are read by canvas position.</summary>
internal sealed class Darkroom : IDisposable
{
    private const int Tolerance = 3;

    private readonly Studio studio = new(new(375, 667));
    private SKBitmap picture = new();

    public World World { get; } = new(new());

    public void Develop(Action<IPainter>? paint = null)
    {
        World.Shared<Overlay>().Painting = paint;
        picture.Dispose();
        picture = studio.Capture(World);
    }

    /// <summary>The colour at a place, as 0xRRGGBB.</summary>
    public uint At(float x, float y) => (uint)picture.GetPixel((int)(x / 2), picture.Height - 1 - (int)(y / 2)) & 0xffffff;

    public void Shows(uint colour, float x, float y)
    {
        var difference = Vector4.Abs(Color.Hex(colour).ToVector() - Color.Hex(At(x, y)).ToVector()) * 255;
        Assert.True(Vector4.LessThanAll(difference, new(Tolerance)), $"({x}, {y}) is {At(x, y):x6}, not {colour:x6}.");
    }

    /// <summary>The smallest rectangle around everything of one colour.</summary>
    public Rect Extent(uint colour)
    {
        var places = Enumerable.Range(0, picture.Width * picture.Height)
            .Select(i => new Vector2(i % picture.Width, i / picture.Width) * 2)
            .Where(place => At(place.X, place.Y) == colour)
            .ToList();
        return Rect.Between(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
    }

    public void Dispose()
    {
        picture.Dispose();
        World.Dispose();
        studio.Dispose();
    }

    private sealed class Overlay : IFrameSystem, IOverlay
    {
        public Action<IPainter>? Painting { get; set; }

        public FramePhase Phase => FramePhase.Layout;

        public void Step(World world)
        {
        }

        public void Paint(IPainter painter) => Painting?.Invoke(painter);
    }
}
