namespace FenwaDrift.Engine;

/// <summary>A node with a place in the 3D world.</summary>
/// <remarks>The axes are left-handed: x right, y up, z away from the camera. Plain nodes in between are looked through.</remarks>
public class WorldNode : Node
{
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Takes no rotation from its parents, as a label on a turned object must.</summary>
    public bool KeepsUpright { get; init; }

    /// <summary>A number by which a game may sort its objects. Every layer is drawn.</summary>
    public int RenderLayer { get; set; }

    /// <summary>Fades the node and all under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A world plane that cuts the node and all under it: only what lies on its normal's side is drawn.</summary>
    public Plane? ClipPlane { get; set; }

    public Vector3 Position
    {
        get => WorldParent is { } parent ? parent.TransformPoint(LocalPosition) : LocalPosition;
        set => LocalPosition = WorldParent is { } parent ? parent.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get => InheritedRotation * LocalRotation;
        set => LocalRotation = Quaternion.Inverse(InheritedRotation) * value;
    }

    /// <summary>The local rotation in degrees, each from 0 to 360: about z first, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value.X, value.Y, value.Z);
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld => WorldParent is { } parent ? LocalToParent * parent.LocalToWorld : LocalToParent;

    internal Matrix4x4 LocalToParent
    {
        get
        {
            var rotation =
                KeepsUpright && WorldParent is { } parent
                    ? Quaternion.Inverse(parent.Rotation) * LocalRotation
                    : LocalRotation;
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private WorldNode? WorldParent => FindAncestor<WorldNode>();

    private Quaternion InheritedRotation =>
        !KeepsUpright && WorldParent is { } parent ? parent.Rotation : Quaternion.Identity;

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves the node under another parent without moving or turning it in the world.</summary>
    public void Reparent(Node parent)
    {
        var (position, rotation) = (Position, Rotation);
        SetParent(parent);
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>Adds what the node itself shows to the frame.</summary>
    protected internal virtual void Draw(WorldFrame frame, in DrawContext context) { }
}
