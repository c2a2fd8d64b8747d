namespace Lumenfall.Desktop.Graphics;

/// <summary>One input of a vertex shader: so many floats, or four bytes that read as 0 to 1.</summary>
internal enum VertexField { Bytes, Float1, Float2, Float3, Float4 }

/// <summary>Triangles on the graphics card. The fields describe <typeparamref name="T"/> in order, from location 0.</summary>
internal sealed unsafe class VertexBuffer<T>(params VertexField[] fields) : IDisposable where T : unmanaged
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private uint buffer;
    private int count;

    /// <summary>Takes fresh storage each time, so the driver never waits for a draw that still reads the old.</summary>
    public void Upload(ReadOnlySpan<T> vertices)
    {
        Rlgl.EnableVertexArray(array);
        if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        fixed (T* data = vertices) buffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(T), dynamic: false);
        count = vertices.Length;

        int offset = 0;
        for (uint location = 0; location < fields.Length; location++)
        {
            bool isBytes = fields[location] == VertexField.Bytes;
            int components = isBytes ? sizeof(uint) : (int)fields[location];
            Rlgl.SetVertexAttribute(location, components, isBytes ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, isBytes, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += isBytes ? sizeof(uint) : components * sizeof(float);
        }
    }

    public void Draw() => Draw(0, count);

    public void Draw(int first, int length)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(first, length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
    }
}
