namespace Lumenfall.Engine;

/// <summary>Shows a flat picture where the main camera sees its node: over the 3D world and under the interface.</summary>
public sealed class SpriteRenderer(Picture picture) : Component
{
    public Picture Picture { get; set; } = picture;

    /// <summary>A sprite with a higher order is painted over one with a lower.</summary>
    public int SortingOrder { get; set; }

    internal static void PaintAll(World world, IPainter painter)
    {
        var shown = world.Shared<Shown>().Sprites;
        if (shown.Count == 0 || Camera.Main is not { } camera)
        {
            return;
        }

        foreach (var sprite in shown.OrderBy(sprite => sprite.SortingOrder))
        {
            if (camera.ToCanvas(sprite.Node.Position) is { } centre)
            {
                var size = sprite.Picture.Size;
                var rect = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
                painter.DrawImage(sprite.Picture, rect, Matrix3x2.CreateTranslation(centre), new ImageStyle(Color.White));
            }
        }
    }

    protected internal override void OnEnable() => World.Shared<Shown>().Sprites.Add(this);

    protected internal override void OnDisable() => World.Shared<Shown>().Sprites.Remove(this);

    private sealed class Shown
    {
        public List<SpriteRenderer> Sprites { get; } = [];
    }
}
