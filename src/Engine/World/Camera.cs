namespace FenwaDrift.Engine;

/// <summary>The eye on the 3D world. It looks along its own z axis and fills the window.</summary>
public sealed class Camera : WorldNode
{
    private const float Near = 1;
    private const float Far = 120;

    private static readonly StageLocal<Camera?> s_main = new();

    /// <summary>The camera that was enabled last, while it is active. With none, no world is drawn.</summary>
    public static Camera? Main => s_main.Value is { IsActiveInTree: true } camera ? camera : null;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => field = Math.Clamp(value, 1, 179);
    } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From the world to the cube of -1 to 1 that fills the window.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view =
                Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));
            var half = HalfViewAt(1);
            var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
            if (IsOrthographic)
                (projection.M33, projection.M43) = (2 / (Far - Near), -(Far + Near) / (Far - Near));
            else
                (projection.M33, projection.M43) = ((Far + Near) / (Far - Near), -2 * Far * Near / (Far - Near));
            (projection.M34, projection.M44) = IsOrthographic ? (0, 1) : (1, 0);
            return view * projection;
        }
    }

    /// <summary>The point's pixel from the bottom-left corner, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, Quaternion.Inverse(Rotation));
        var share = seen.AsVector2() / HalfViewAt(seen.Z);
        return new Vector3((share + Vector2.One) / 2 * Stage.Display.Size, seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var share = screenPoint.AsVector2() / Stage.Display.Size * 2 - Vector2.One;
        return Position + Vector3.Transform(new Vector3(share * HalfViewAt(screenPoint.Z), screenPoint.Z), Rotation);
    }

    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var origin = ScreenToWorldPoint(new Vector3(screenPoint, 0));
        return new Ray(origin, Vector3.Normalize(ScreenToWorldPoint(new Vector3(screenPoint, Far)) - origin));
    }

    protected internal override void OnEnable() => s_main.Value = this;

    private Vector2 HalfViewAt(float depth)
    {
        var height = IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return new Vector2(height * Stage.Display.Aspect, height);
    }
}
