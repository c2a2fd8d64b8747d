namespace Lumenfall.Engine;

/// <summary>A perspective view along its node's forward direction, shown on the screen or in a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The first shown camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.Shared<RenderList>().Cameras)
            {
                if (camera.Target is null && (camera.Sees & Layers.Default) != 0)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>The first shown camera that draws to the screen, whatever it sees: the screen is cleared to its background.</summary>
    public static Camera? Backmost
    {
        get
        {
            foreach (var camera in World.Current.Shared<RenderList>().Cameras)
            {
                if (camera.Target is null)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 200;

    public Layers Sees { get; set; } = Layers.Default | Layers.Ground | Layers.Character;

    public RenderTexture? Target { get; set; }

    /// <summary>What shows where nothing is drawn; none for the colour of the fog.</summary>
    public Color? Background { get; set; }

    /// <summary>Lighting for this camera alone, in place of the world's.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>Full-screen passes over the finished picture, in order.</summary>
    public List<ScreenEffect> Effects { get; } = [];

    public Vector2 ViewSize => Target?.Size ?? Screen.CanvasSize;

    public Matrix4x4 View => Matrix4x4.CreateLookTo(Node.Position, Node.Forward, Node.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), ViewSize.X / ViewSize.Y, Near, Far);

    /// <summary>Where a point of the world lies in the picture, from its bottom left; none when behind the camera.</summary>
    public Vector2? ToCanvas(Vector3 point)
    {
        var projected = Vector4.Transform(point, View * Projection);
        return projected.W > 0 ? (projected.AsVector2() / projected.W + Vector2.One) / 2 * ViewSize : null;
    }

    protected internal override void OnEnable() => World.Shared<RenderList>().Cameras.Add(this);

    protected internal override void OnDisable() => World.Shared<RenderList>().Cameras.Remove(this);
}
