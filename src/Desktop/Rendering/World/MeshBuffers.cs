/*
 * Holds the vertex and index buffers of meshes on the graphics card, keyed by mesh. Draw uploads a
 * mesh it doesn't know, stamps it with a running draw count and issues the draw call. Geometry is
 * sent once, so it must not change while its mesh is held here. Dispose frees everything by
 * trimming to zero.
 */
using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>Uploads meshes when they are first drawn, and frees the longest unused beyond a budget.</summary>
internal sealed unsafe class MeshBuffers(GL gl) : IDisposable
{
    /// <summary>
    /// 6 MiB. Trimming goes down to 4.5 MiB, which leaves room for several new meshes before the
    /// next trim.
    /// </summary>
    private const int Budget = 6 << 20;

    private readonly Dictionary<Mesh, Buffers> _uploaded = [];
    private long _draws;
    private long _bytes;

    public void Draw(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var buffers))
        {
            // Checked only when a mesh is new, and before its upload, so the total may exceed the
            // budget by that mesh. One that was trimmed is simply uploaded again at its next draw.
            if (_bytes > Budget)
                Trim(Budget * 3 / 4);
            _uploaded[mesh] = buffers = Upload(mesh.Geometry);
        }
        buffers.LastDraw = ++_draws;
        gl.BindVertexArray(buffers.Array);
        // The null is a byte offset: indices are read from the start of the buffer held by the
        // vertex array.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)mesh.Geometry.Indices.Length,
            DrawElementsType.UnsignedInt,
            null
        );
    }

    public void Dispose() => Trim(0);

    /// <summary>
    /// Upload adds this and Trim subtracts it, so the count stays right only if the geometry keeps
    /// its size.
    /// </summary>
    private static int SizeOf(MeshGeometry geometry) =>
        geometry.Vertices.Length * sizeof(Vertex) + geometry.Indices.Length * sizeof(int);

    private void Trim(long bytesToKeep)
    {
        // Oldest draw first, on a copy so that entries can be removed on the way.
        foreach (var (mesh, buffers) in _uploaded.OrderBy(entry => entry.Value.LastDraw).ToList())
        {
            if (_bytes <= bytesToKeep)
                return;
            _bytes -= SizeOf(mesh.Geometry);
            gl.DeleteVertexArray(buffers.Array);
            gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
            _uploaded.Remove(mesh);
        }
    }

    private Buffers Upload(MeshGeometry geometry)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _bytes += SizeOf(geometry);
        // Bound first, because the vertex array records the index buffer and the attribute
        // pointers set after it.
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);

        // Position, normal, texture point and surface, as a vertex declares them.
        var (attribute, offset) = (0u, 0);
        // The offsets come out as 0, 12, 24 and 32 bytes, 44 bytes of floats in all. The locations
        // 0 to 3 must match the world's vertex shaders.
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 2, 3])
        {
            gl.VertexAttribPointer(
                attribute,
                floats,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Vertex),
                offset
            );
            gl.EnableVertexAttribArray(attribute++);
            offset += floats * sizeof(float);
        }
        return buffers;
    }

    private sealed record Buffers(uint Array, uint Vertices, uint Indices)
    {
        public long LastDraw { get; set; }
    }
}
