/*
 * Ties a vertex buffer, an index buffer and the layout that describes them into one drawable
 * object. The constructor records the layout, the setters replace the buffers' contents, and Draw
 * issues indexed triangles. Callers either supply indices through SetIndices and call Draw, or
 * supply only vertices and call DrawQuads, which fills the index buffer itself.
 */
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Vertices and indices on the graphics card. A vertex is a struct made only of floats.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// How many quads the index buffer has the repeating pattern for. It holds only while no caller
    /// puts other indices in the same geometry.
    /// </summary>
    private int _quadCapacity;

    /// <param name="gl">The context.</param>
    /// <param name="attributes">The number of floats in each attribute of a vertex, by shader location.</param>
    public Geometry(GL gl, params ReadOnlySpan<int> attributes)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it must be bound first; later, binding the
        // array alone brings the index buffer back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        var stride = 0u;
        foreach (var floats in attributes)
        {
            // Attributes are packed without gaps. For [3, 4, 2] the stride is 36 bytes and the
            // offsets are 0, 12 and 28.
            stride += (uint)floats * sizeof(float);
        }

        var offset = 0;
        for (var i = 0; i < attributes.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, attributes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += attributes[i] * sizeof(float);
        }
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        // Unlike the index buffer, this binding is not part of the vertex array, so it is set each
        // time.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        // Binding the array selects its own index buffer and keeps the upload out of another
        // geometry's.
        _gl.BindVertexArray(_layout);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_layout);
        // With an index buffer bound, the pointer is read as an offset into it in bytes.
        var offset = (void*)(firstIndex * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset);
    }

    /// <summary>Draws vertices that come four to a quad, supplying the indices itself.</summary>
    public void DrawQuads(int first, int count)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        if (first + count > _quadCapacity)
        {
            // Growing to twice the need makes refills rare as batches vary from frame to frame.
            _quadCapacity = Math.Max(2048, 2 * (first + count));
            var indices = new int[_quadCapacity * corners.Length];
            for (var i = 0; i < indices.Length; i++)
            {
                // Index 7 belongs to the second quad: 7 / 6 * 4 + corners[1] = 5. That quad's six
                // indices are 4, 5, 6, 4, 6, 7.
                indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
            }

            SetIndices(indices, BufferUsageARB.StaticDraw);
        }

        Draw(first * corners.Length, count * corners.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
