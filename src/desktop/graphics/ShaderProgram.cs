/*
 * Compiles a vertex and a fragment shader into one program and sends uniform values to it. The Set
 * overloads find a uniform's place through a cache, so each name is looked up once per program.
 */
using Raylib_cs;

namespace Lumenfall.Desktop.Graphics;

/// <summary>A compiled pair of shaders. Uniforms are set by name, after <see cref="Use"/>.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// GLSL wants the version line ahead of all code, so the sources passed in must not carry their
    /// own.
    /// </summary>
    private const string Version = "#version 330\n";

    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        shader = Raylib.LoadShaderFromMemory(Version + vertexSource, Version + fragmentSource);
        // Raylib can answer a failed compile with its default shader, so that id counts as failure
        // as well as 0.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException("The graphics driver could not compile the game's shaders; OpenGL 3.3 is needed.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>The shader multiplies as <c>matrix * vector</c>.</summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// An unknown name gives -1, which is cached too; OpenGL ignores values set there.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
