using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>Uploads meshes when they are first drawn, and frees the longest unused beyond a budget.</summary>
internal sealed unsafe class MeshBuffers(GL gl) : IDisposable
{
    private const int Budget = 6 << 20;

    /// <summary>
    /// A large mesh is drawn in runs of so many triangles, so that a repaint of a small region skips the runs that
    /// lie wholly outside it. The driver shades every vertex and sets up every triangle it is given, even those that
    /// the scissor then throws away.
    /// </summary>
    private const int TrianglesPerPart = 32;

    private readonly Dictionary<Mesh, Buffers> _uploaded = [];
    private long _draws;
    private long _bytes;

    /// <summary>Draws the whole mesh.</summary>
    public void Draw(Mesh mesh)
    {
        Bind(mesh);
        DrawIndices(0, mesh.Geometry.Indices.Length);
    }

    /// <summary>Draws those triangles of the mesh that may touch a region of the window, in their own order.</summary>
    public void Draw(Mesh mesh, in Matrix4x4 toClip, Rect window, Rect region)
    {
        var parts = Bind(mesh).Parts;
        var (start, end) = (0, 0);
        for (var i = 0; i < parts.Length; i++)
        {
            if (!WorldFrame.PixelsOf(parts[i].Low, parts[i].High, toClip, window).Overlaps(region))
                continue;
            if (parts[i].First != end)
            {
                DrawIndices(start, end - start);
                start = parts[i].First;
            }
            end = parts[i].First + parts[i].Count;
        }
        DrawIndices(start, end - start);
    }

    public void Dispose() => Trim(0);

    private static int SizeOf(MeshGeometry geometry) =>
        geometry.Vertices.Length * sizeof(Vertex) + geometry.Indices.Length * sizeof(int);

    /// <summary>The runs of a large mesh with the boxes that hold them; a small mesh is one run.</summary>
    private static Part[] PartsOf(MeshGeometry geometry)
    {
        var (vertices, indices) = (geometry.Vertices, geometry.Indices);
        const int Length = TrianglesPerPart * 3;
        if (indices.Length <= 2 * Length)
            return [new Part(0, indices.Length, geometry.Min, geometry.Max)];
        var parts = new Part[(indices.Length + Length - 1) / Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var (first, count) = (i * Length, Math.Min(Length, indices.Length - i * Length));
            var (low, high) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
            foreach (var index in indices.AsSpan(first, count))
                (low, high) = (Vector3.Min(low, vertices[index].Position), Vector3.Max(high, vertices[index].Position));
            parts[i] = new Part(first, count, low, high);
        }
        return parts;
    }

    private Buffers Bind(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var buffers))
        {
            if (_bytes > Budget)
                Trim(Budget * 3 / 4);
            _uploaded[mesh] = buffers = Upload(mesh.Geometry);
        }
        buffers.LastDraw = ++_draws;
        gl.BindVertexArray(buffers.Array);
        return buffers;
    }

    private void DrawIndices(int first, int count)
    {
        if (count > 0)
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)count,
                DrawElementsType.UnsignedInt,
                (void*)(first * sizeof(int))
            );
    }

    private void Trim(long bytesToKeep)
    {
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
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), PartsOf(geometry));
        _bytes += SizeOf(geometry);
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);

        // Position, normal, texture point and surface, as a vertex declares them.
        var (attribute, offset) = (0u, 0);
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

    /// <summary>A run of a mesh's indices, and the box in the mesh's space that holds its triangles.</summary>
    private readonly record struct Part(int First, int Count, Vector3 Low, Vector3 High);

    private sealed record Buffers(uint Array, uint Vertices, uint Indices, Part[] Parts)
    {
        public long LastDraw { get; set; }
    }
}
