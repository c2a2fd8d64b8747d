using System.Xml;
using Lumenfall.Desktop.Text;
using SkiaSharp;
using Svg.Skia;

namespace Lumenfall.Desktop.Painting;

/// <summary>Parsed SVG by its text. Parsing is most of an icon's cost, so the shipped icons can be parsed ahead.</summary>
internal sealed class SvgDrawings : IDisposable
{
    private const int Remembered = 1024;

    private readonly RecentCache<string, SKPicture> parsed = new(Remembered, Parse);
    private readonly Lock gate = new();
    private readonly CancellationTokenSource ending = new();
    private readonly List<Task> readers = [];

    public SKPicture Of(Sprite sprite)
    {
        try
        {
            lock (gate) return parsed[sprite.Svg];
        }
        catch (XmlException error)
        {
            throw new FormatException($"The sprite \"{sprite.Name}\" is not well-formed: {error.Message}", error);
        }
    }

    /// <summary>The parser takes long over its first picture, so it can be given one while the window opens.</summary>
    public void WarmUp() => ReadAhead([new("warm-up", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
          <g transform="scale(2)"><path d="M0 0h4q1 1 0 4z" fill="url(#a)" stroke="#000"/><rect width="1" height="1"/></g>
        </svg>
        """)]);

    /// <summary>Parses the icons in the background, so that a screen full of new ones opens without a stutter.</summary>
    public void ReadAhead(ResourceLibrary resources)
    {
        var paths = resources.Paths
            .Where(path => path.StartsWith("UI/", StringComparison.Ordinal) || path.Contains("Icons/"))
            .ToList();
        ReadAhead(paths.Select(resources.Load<Sprite>).OfType<Sprite>());
    }

    public void Dispose()
    {
        // A faulty icon is reported when it is drawn, not here.
        ending.Cancel();
        Task.WaitAny(Task.WhenAll(readers));
        ending.Dispose();
    }

    private void ReadAhead(IEnumerable<Sprite> sprites) => readers.Add(Task.Run(async () =>
    {
        foreach (var sprite in sprites)
        {
            Of(sprite);

            // Gives way to a frame that is waiting for an icon.
            await Task.Delay(1, ending.Token);
        }
    }));

    // Only the drawing commands are kept: the parser's document is many times their size.
    private static SKPicture Parse(string svg)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new XmlException("It is not an SVG document.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
