namespace Lumenfall.Core;

public static partial class CommonLogic
{
    /// <summary>Gives every sprite on and below a node the same sort order.</summary>
    public static void SetLayerSortingRecursively(Node? go, int order) =>
        go?.GetAllInChildren<SpriteRenderer>(includeHidden: true).ForEach(sprite => sprite.SortingOrder = order);

    /// <summary>The first enabled camera that sees a layer.</summary>
    public static Camera? FindCameraForLayer(Layers layer)
    {
        foreach (var camera in World.Current.Shared<RenderList>().Cameras)
        {
            if ((camera.Sees & layer) != 0) return camera;
        }

        return null;
    }

    /// <summary>The point that the target layer's camera shows at the same place and depth as the first shows this one.</summary>
    public static Vector3 ConvertPosition(Vector3 pos, Layers positionLayer, Layers targetLayer)
    {
        var (from, to) = (CameraOf(positionLayer), CameraOf(targetLayer));
        var zoom = new Vector3(from.Projection.M11 / to.Projection.M11, from.Projection.M22 / to.Projection.M22, 1);
        Matrix4x4.Invert(to.View, out var toWorld);
        return Vector3.Transform(Vector3.Transform(pos, from.View) * zoom, toWorld);

        static Camera CameraOf(Layers layer) =>
            FindCameraForLayer(layer) ?? throw new InvalidOperationException($"No camera sees the layer {layer}.");
    }

    public static void DisableSprite(Image image) => image.DisableSprite();

    /// <summary>Shows a picture, if asked at a multiple of its native size; for none, nothing.</summary>
    public static void EnableSprite(
        Image image, Picture? sprite, bool useNativeSize = false, float adjustDeltaSize = 1, float alpha = 1)
    {
        image.EnableSprite(sprite);
        if (sprite is null) return;

        image.Tint = Color.White.WithAlpha(alpha);
        if (useNativeSize) image.SetNativeSize(adjustDeltaSize);
    }

    /// <summary>Shows a picture at a given size; for none, nothing.</summary>
    public static void EnableSprite(Image image, Picture? sprite, float x, float y)
    {
        image.EnableSprite(sprite);
        if (sprite is not null) image.Node.Size(x, y);
    }
}
