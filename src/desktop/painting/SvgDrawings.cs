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
    private Task readingAhead = Task.CompletedTask;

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

    /// <summary>Parses a folder's icons in the background, so that a screen full of new ones opens without a stutter.</summary>
    public void ReadAhead(string folder) => readingAhead = Task.Run(async () =>
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            string svg = File.ReadAllText(file);
            lock (gate) _ = parsed[svg];

            // Gives way to a frame that is waiting for an icon.
            await Task.Delay(1, ending.Token);
        }
    });

    public void Dispose()
    {
        // A faulty icon is reported when it is drawn, not here.
        ending.Cancel();
        Task.WaitAny(readingAhead);
        ending.Dispose();
    }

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
