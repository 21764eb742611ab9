namespace FenwaDrift.Engine;

/// <summary>Collects the triangles of a mesh. Shapes stand on the plane z = 0, and their height rises towards -z.</summary>
public sealed partial class MeshBuilder
{
    private static readonly Vector3 Skyward = -Vector3.UnitZ;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>Places everything that is added from now on. It must not mirror.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Sets <see cref="Transform"/> to a turn about z followed by a move.</summary>
    public void MoveTo(Vector2 position, float degrees = 0) =>
        Transform =
            Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees))
            * Matrix4x4.CreateTranslation(position.X, position.Y, 0);

    /// <summary>A flat rectangle over which a picture is stretched.</summary>
    public void Quad(Rect rect, Surface surface, float height = 0)
    {
        int Corner(float u, float v) =>
            AddVertex(new Vector3(rect.At(new Vector2(u, v)), -height), Skyward, surface, new Vector2(u, 1 - v));
        AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    /// <summary>A lit cube of side 1 around the origin.</summary>
    public void Cube()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            var normal = axes[face % 3] * (face < 3 ? 1 : -1);
            var right = axes[(face + 1) % 3];
            var up = Vector3.Cross(right, normal);
            int Corner(int x, int y) =>
                AddVertex((normal + right * x + up * y) / 2, normal, new Surface(Tone: 0.2f, Alpha: 1, Light: 0.75f));
            AddQuad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
        }
    }

    /// <summary>Shifts the tone of all lit places so far, as for a gradient.</summary>
    public void Shade(Func<Vector3, float> toneAt)
    {
        for (var i = 0; i < _vertices.Count; i++)
        {
            var vertex = _vertices[i];
            var tone = vertex.Surface.Tone + toneAt(vertex.Position) * vertex.Surface.Light;
            _vertices[i] = vertex with { Surface = vertex.Surface with { Tone = tone } };
        }
    }

    internal MeshGeometry ToGeometry()
    {
        var positions = _vertices.Select(vertex => vertex.Position).DefaultIfEmpty().ToList();
        return new([.. _vertices], [.. _indices], positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }

    private int AddVertex(Vector3 position, Vector3 normal, Surface surface, Vector2 uv = default)
    {
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Transform));
        _vertices.Add(new Vertex(Vector3.Transform(position, Transform), normal, uv, surface));
        return _vertices.Count - 1;
    }

    private void AddQuad(int a, int b, int c, int d) => _indices.AddRange(a, b, c, a, c, d);
}
