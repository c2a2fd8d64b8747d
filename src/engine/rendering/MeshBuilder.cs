namespace Lumenfall.Engine;

/// <summary>
/// Puts a flat-shaded mesh together from coloured solids. <see cref="At(float, float, float)"/>, <see cref="Turn"/> and
/// <see cref="Scale(float)"/> give a builder for the same mesh in a nested frame, and leave this one as it is:
/// <c>mesh.At(0, 1, 0).Turn(0, 0, 30).Box(red, 1, 2, 1)</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices;
    private readonly Matrix4x4 frame;
    private readonly float glow;
    private readonly bool isMirrored;

    public MeshBuilder()
        : this([], Matrix4x4.Identity, 0)
    {
    }

    private MeshBuilder(List<Vertex> vertices, Matrix4x4 frame, float glow)
    {
        this.vertices = vertices;
        this.frame = frame;
        this.glow = glow;
        isMirrored = frame.GetDeterminant() < 0;
    }

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build() => new(vertices);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => In(Matrix4x4.CreateTranslation(offset));

    /// <summary>A frame turned by degrees about x, y and z.</summary>
    public MeshBuilder Turn(float pitch, float yaw, float roll) =>
        In(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)));

    public MeshBuilder Scale(float scale) => Scale(scale, scale, scale);

    public MeshBuilder Scale(float x, float y, float z) => In(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder In(Matrix4x4 nested) => new(vertices, nested * frame, glow);

    /// <summary>A builder whose solids shine in their own colour, whatever the light.</summary>
    public MeshBuilder Glowing(float amount = 1) => new(vertices, frame, amount);

    /// <summary>Models something and its mirror image across x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> model)
    {
        model(this);
        model(Scale(-1, 1, 1));
        return this;
    }

    /// <summary>Models something several times, evenly around y.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> model)
    {
        for (var i = 0; i < count; i++)
        {
            model(Turn(0, 360f * i / count, 0));
        }

        return this;
    }

    /// <summary>Copies a finished mesh into this one.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var corners = mesh.Vertices;
        var factor = tint ?? Color.White;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var shine = MathF.Max(glow, a.Glow);
            Emit((a.Position, a.Color * factor), (b.Position, b.Color * factor), (c.Position, c.Color * factor), shine);
        }

        return this;
    }

    /// <summary>Corners run counter-clockwise, seen from the front.</summary>
    public MeshBuilder Triangle(Color color, Vector3 a, Vector3 b, Vector3 c) => Triangle((a, color), (b, color), (c, color));

    public MeshBuilder Triangle((Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c)
    {
        Emit(a, b, c, glow);
        return this;
    }

    public MeshBuilder Quad(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Triangle(color, a, b, c).Triangle(color, a, c, d);

    private void Emit((Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c, float shine)
    {
        if (isMirrored)
        {
            (b, c) = (c, b);
        }

        var (first, second, third) =
            (Vector3.Transform(a.At, frame), Vector3.Transform(b.At, frame), Vector3.Transform(c.At, frame));
        var normal = Vector3.Cross(second - first, third - first);
        if (normal.LengthSquared() < 1e-16f)
        {
            return;
        }

        normal = Vector3.Normalize(normal);
        vertices.Add(new Vertex(first, normal, a.Color, shine));
        vertices.Add(new Vertex(second, normal, b.Color, shine));
        vertices.Add(new Vertex(third, normal, c.Color, shine));
    }
}
