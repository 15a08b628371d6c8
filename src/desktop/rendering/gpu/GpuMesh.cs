/*
 * Owns a vertex array and a vertex buffer, and draws them as triangles whole, by run or by index.
 * The constructor ties the buffer to the array once, and Fill can then replace the contents at any
 * time. Each draw binds the array first and puts only the draw call between DrawWatch's two calls,
 * so that the state is read as it will be used and the time is that of the call alone.
 */
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Gpu;

/// <summary>A triangle list in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;
    /// <summary>
    /// Zero until the first draw by index makes the buffer.
    /// </summary>
    private uint _indices;
    private int _count;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices = default)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        // Fill leaves the buffer bound, and Describe needs that: each attribute remembers the
        // buffer bound when it is described.
        Fill(vertices, BufferUsageARB.StaticDraw);
        Describe(0, 3, VertexAttribPointerType.Float, 0);
        Describe(1, 4, VertexAttribPointerType.Byte, Vertex.NormalOffset);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, Vertex.ColorOffset);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        // The count follows the latest contents, so a mesh filled with nothing draws nothing.
        _count = vertices.Length;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        var start = DrawWatch.Before(_gl);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        DrawWatch.After(start);
    }

    /// <summary>Draws a run of the triangles: <paramref name="count"/> vertices from <paramref name="first"/>.</summary>
    public void Draw(int first, int count)
    {
        _gl.BindVertexArray(_array);
        var start = DrawWatch.Before(_gl);
        _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        DrawWatch.After(start);
    }

    public void Draw(ReadOnlySpan<uint> indices)
    {
        if (_indices == 0)
            _indices = _gl.GenBuffer();
        // The array must be bound before the index buffer, because that binding is stored in the
        // array.
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        var start = DrawWatch.Before(_gl);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
        DrawWatch.After(start);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
        // OpenGL ignores a buffer name of zero, so a mesh never drawn by index needs no check.
        _gl.DeleteBuffer(_indices);
    }

    private void Describe(uint slot, int components, VertexAttribPointerType type, int offset)
    {
        // Bytes are scaled to fractions: 255 arrives as 1 in a colour, and 127 as 1 in a normal.
        var normalised = type != VertexAttribPointerType.Float;
        _gl.EnableVertexAttribArray(slot);
        _gl.VertexAttribPointer(slot, components, type, normalised, Vertex.Size, (void*)offset);
    }
}
