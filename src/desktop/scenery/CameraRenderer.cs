/*
 * Renders a frame in two passes over the world's cameras: first those that have a texture as
 * target, then those without one, which share the screen in list order. Textures come first so
 * that the screen's cameras can show what was just drawn into them. For each camera the surface is
 * cleared, MeshPass draws the meshes, and the camera's effects then run over the finished picture
 * through the screen filters. The table of targets is filled while drawing and swept at the end of
 * Draw, and Find reads the same table.
 */
using Lumenfall.Desktop.Graphics;

namespace Lumenfall.Desktop.Scenery;

/// <summary>Draws every shown camera: those that fill a texture, then the screen's, each over the one before.</summary>
internal sealed class CameraRenderer(ScreenFilters filters) : IDisposable
{
    // Textures are drawn finer than they are shown, which smooths their edges.
    private const float TextureDetail = 2;
    private const float LargestTextureSide = 1280;

    private readonly MeshPass meshes = new();
    private readonly Companions<RenderTexture, TargetSlot> textures = new(_ => new());

    /// <summary>None until a camera has drawn into it.</summary>
    public GpuTexture? Find(RenderTexture texture) => textures[texture].Target?.Texture;

    public void Draw(World world, Surface screen, Color backdrop)
    {
        var cameras = world.Shared<RenderList>().Cameras;
        foreach (var camera in cameras)
        {
            if (camera.Target is { } texture) Draw(camera, SurfaceOf(texture, screen), isFirst: true);
        }

        bool isFirst = true;
        foreach (var camera in cameras)
        {
            if (camera.Target is not null) continue;
            Draw(camera, screen, isFirst);
            isFirst = false;
        }

        // Still true here means that no camera drew to the screen, so nothing has cleared it in
        // this frame.
        if (isFirst) screen.Clear(backdrop.ToVector());
        textures.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
    }

    private Surface SurfaceOf(RenderTexture texture, Surface screen)
    {
        // Pixels per unit of the texture. On a screen twice as high as the canvas this gives 4, so
        // a texture 400 units wide would take 1600 pixels; the next line lowers the detail to 3.2,
        // which makes it 1280.
        float detail = TextureDetail * screen.Size.Height / Screen.CanvasSize.Y;
        detail = Math.Min(detail, LargestTextureSide / Math.Max(texture.Size.X, texture.Size.Y));
        // The casts below cut off fractions, so a very thin texture would end with a side of zero
        // without this lower limit.
        var size = Vector2.Max(Vector2.One, texture.Size * detail);
        return RenderTarget.Ensure(ref textures[texture].Target, new((int)size.X, (int)size.Y)).Surface;
    }

    private void Draw(Camera camera, Surface surface, bool isFirst)
    {
        var lighting = camera.Lighting ?? camera.World.Lighting;
        // A later camera keeps the colours beneath it but needs fresh depth, or the meshes of the
        // camera before could hide its own.
        if (isFirst) surface.Clear((camera.Background ?? lighting.Fog).Premultiplied());
        else surface.ClearDepth();

        meshes.Draw(camera, lighting, surface);
        foreach (var effect in camera.Effects)
        {
            switch (effect.Shader)
            {
                case ScreenEffect.PixelArt:
                    // A variant below 1 counts as 1. The cell is passed as a share of the view:
                    // variant 4 in a view 400 wide gives 0.01.
                    filters.Coarsen(surface, new Vector2(Math.Max(1, effect.Variant)) / camera.ViewSize);
                    break;
                case ScreenEffect.ColorBlindCorrection:
                    filters.Recolour(surface, ColourVision.Correction(effect.Variant));
                    break;
                default:
                    throw new NotSupportedException($"There is no full-screen pass named \"{effect.Shader}\".");
            }
        }
    }

    private sealed class TargetSlot : IDisposable
    {
        public RenderTarget? Target;

        public void Dispose() => Target?.Dispose();
    }
}
