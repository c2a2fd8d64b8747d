/*
 * Defines the corner layout and the draw request that the mesh classes share, and wraps the shader
 * program that shades them. Begin selects the program and sets what holds for a whole camera:
 * view, eye, sun and fog. Place then sets what changes with each draw, so it must follow Begin.
 * Colours leave the shader already multiplied by their alpha.
 */
using Lumenfall.Desktop.Graphics;

namespace Lumenfall.Desktop.Scenery;

/// <summary>A corner as the card takes it. The finish holds four bytes: glow, flash, and 255 for light that is added.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Colour, uint Finish)
{
    /// <summary>
    /// The fields follow the order of the record and the shader's locations 0 to 3, so a change to
    /// one needs the same change in the others.
    /// </summary>
    public static VertexBuffer<MeshVertex> NewBuffer() =>
        new(VertexField.Float3, VertexField.Float3, VertexField.Bytes, VertexField.Bytes);
}

/// <summary>One request to draw a mesh. The finish is glow, flash and 1 for light that is added.</summary>
internal readonly record struct MeshJob(Mesh Mesh, Matrix4x4 Placement, Vector4 Tint, Vector4 Finish, bool IsDoubleSided);

/// <summary>Light and fog are worked out at the corners, which leaves a software renderer little to do for a pixel.</summary>
internal sealed class MeshShader : IDisposable
{
    /// <summary>
    /// Normals are turned towards the eye, so the back of a double-sided face is lit too. Added
    /// light has a cover of 0: its alpha is zero, which leaves the background whole, and haze fades
    /// it to black instead of to the fog's colour. The last line maps depth from the range 0 to w,
    /// which the matrices give, to the card's -w to w: 0 becomes -w, and w stays w.
    /// </summary>
    private readonly ShaderProgram program = new("""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec4 finish;
        uniform mat4 placement, normalPlacement, viewProjection;
        uniform vec4 tint, extraFinish;
        uniform vec3 eye, towardsSun, sun, ambient, fog;
        uniform vec2 fogRange;
        out vec4 shade;
        void main() {
            vec4 place = placement * vec4(position, 1.0);
            vec3 sight = place.xyz - eye;
            vec3 facing = normalize(mat3(normalPlacement) * normal);
            facing = faceforward(facing, sight, facing);

            vec4 own = colour * tint;
            vec4 look = max(finish, extraFinish);
            vec3 light = mix(ambient + sun * max(dot(facing, towardsSun), 0.0), vec3(1.0), look.x);
            vec3 lit = mix(min(own.rgb * light, 1.0), vec3(1.0), look.y);
            float haze = clamp((length(sight) - fogRange.x) / fogRange.y, 0.0, 1.0);
            float cover = 1.0 - look.z;
            shade = vec4(mix(lit, fog * cover, haze), cover) * min(own.a, 1.0);

            gl_Position = viewProjection * place;
            gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
        }
        """, """
        in vec4 shade;
        out vec4 result;
        void main() { result = shade; }
        """);

    public void Begin(in Matrix4x4 viewProjection, Vector3 eye, Lighting lighting)
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        program.Set("eye", eye);
        // The lighting stores the way the light travels, while the shader wants the way back to
        // the sun.
        program.Set("towardsSun", -lighting.SunDirection);
        program.Set("sun", lighting.Sun.ToVector().AsVector3());
        program.Set("ambient", lighting.Ambient.ToVector().AsVector3());
        program.Set("fog", lighting.Fog.ToVector().AsVector3());
        // The second number is the fog's length, not its end: from 10 to 30 gives (10, 20), so a
        // corner 20 away is half hazed. The lower limit avoids a division by zero when the end is
        // not beyond the start.
        program.Set("fogRange", new Vector2(lighting.FogStart, Math.Max(lighting.FogEnd - lighting.FogStart, 0.001f)));
    }

    public void Place(in Matrix4x4 placement, Vector4 tint, Vector4 finish)
    {
        program.Set("placement", placement);
        // The inverse transpose keeps normals upright on their faces under uneven scaling. A
        // placement that flattens the mesh has no inverse, so it stands in for itself.
        program.Set("normalPlacement", Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement);
        program.Set("tint", tint);
        program.Set("extraFinish", finish);
    }

    public void Dispose() => program.Dispose();
}
