/*
 * Draws a frame in a fixed order: poses and layouts are brought up to date, the cameras draw, then
 * the painter goes over them. Cameras and painter share one set of screen filters. An error skips
 * the rest of the picture if the world has a handler, and otherwise reaches the caller.
 */
using Lumenfall.Desktop.Graphics;
using Lumenfall.Desktop.Painting;
using Lumenfall.Desktop.Scenery;
using Lumenfall.Desktop.Text;
using RZClient.Logic;

namespace Lumenfall.Desktop;

/// <summary>Draws a world as it stands: its cameras, then its interface.</summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>What shows beside the canvas, and behind it when there is no camera.</summary>
    public static readonly Color Backdrop = Color.Hex(0x120e24);

    private readonly ScreenFilters filters = new();
    private readonly CameraRenderer cameras;
    private readonly Painter painter;
    private readonly Typesetter typesetter;

    public FrameRenderer(Typesetter typesetter, SvgDrawings drawings)
    {
        this.typesetter = typesetter;
        cameras = new(filters);
        painter = new(typesetter, drawings, filters, cameras.Find);
        Rlgl.DisableBackfaceCulling();
    }

    public void Draw(World world, Surface surface)
    {
        world.MakeCurrent();
        // Set on every draw, because worlds may take turns here and the typesetter keys its cached
        // texts by language.
        typesetter.Language = (SupportLanguage)world.Settings.GetInt(StringBagStorage.kLanguageString);
        try
        {
            world.PrepareDraw();
            cameras.Draw(world, surface, Backdrop);
            painter.Paint(world, surface);
        }
        catch (Exception error) when (world.Survives(error))
        {
        }
    }

    public void Dispose()
    {
        // The typesetter and the drawings were passed in, and are left to their owner.
        painter.Dispose();
        cameras.Dispose();
        filters.Dispose();
    }
}
