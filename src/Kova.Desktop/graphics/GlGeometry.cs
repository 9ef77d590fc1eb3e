/*
 * Holds the vertices and indices of one draw list at a time. The constructor records the vertex
 * layout in a vertex array, Upload replaces the contents of both buffers and leaves that array
 * bound, and Draw reads from whatever array is bound, so it must follow Upload.
 */
using Silk.NET.OpenGL;

namespace Kova.Desktop;

/// <summary>A vertex buffer and an index buffer that are refilled for every draw list.</summary>
internal sealed unsafe class GlGeometry
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;

    public GlGeometry(GL gl)
    {
        (_gl, _array, _vertices) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers its index buffer, so binding the array in Upload brings this
        // buffer back and its handle need not be kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // Offsets are bytes into PackedVertex and must follow its layout: two floats end at 8, two
        // more at 16, four bytes at 20, four more at 24.
        Attribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
        Attribute(4, 4, VertexAttribPointerType.Float, offset: 24);
    }

    public void Upload(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_array);
        // Unlike the index buffer, this binding is not part of the vertex array, so it is made
        // again before the data is sent.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// OpenGL takes the start as a byte offset: index 6 becomes 24.
    /// </summary>
    public void Draw(int firstIndex, int indexCount) =>
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );

    /// <summary>
    /// Byte attributes are normalised, so 255 reaches the shader as 1.0; floats pass unchanged.
    /// </summary>
    private void Attribute(uint location, int size, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location,
            size,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(PackedVertex),
            (void*)offset
        );
    }
}
