/*
 * Keeps the camera's projection, tilt and position as settings and copies them to the main camera
 * on demand. Setting a property changes only the stored value; the camera follows when
 * ApplyOrthographic, ApplyOrthographicSize or SetCameraFromSettings is called. The two presets go
 * through PlaceCamera, which stores a pose and then applies it, while the single setters move the
 * node they are given and leave the settings alone.
 */
namespace FenwaDrift.Game.Editor;

public static partial class KlotDebugSettings
{
    /// <summary>The tilt with which the board is seen, in degrees.</summary>
    public const float HomePitch = -13.885f;

    private const float HomeY = -6;
    private const float HomeZ = -6.66f;

    public static bool CamIsOrthographic
    {
        get => Current.CamIsOrthographic;
        set => Current.CamIsOrthographic = value;
    }

    public static float OrthographicSize
    {
        get => Current.OrthographicSize;
        set => Current.OrthographicSize = value;
    }

    public static float CamRotationOffsetX
    {
        get => Current.CamRotationOffsetX;
        set => Current.CamRotationOffsetX = value;
    }

    public static float CamRotationOffsetZ
    {
        get => Current.CamRotationOffsetZ;
        set => Current.CamRotationOffsetZ = value;
    }

    public static float CamPositionOffsetX
    {
        get => Current.CamPositionOffsetX;
        set => Current.CamPositionOffsetX = value;
    }

    public static float CamPositionOffsetY
    {
        get => Current.CamPositionOffsetY;
        set => Current.CamPositionOffsetY = value;
    }

    public static float CamPositionOffsetZ
    {
        get => Current.CamPositionOffsetZ;
        set => Current.CamPositionOffsetZ = value;
    }

    /// <summary>
    /// The projection is switched first, then the values that go with it are applied. The
    /// orthographic branch sets only the size and leaves the camera where it stands; the other
    /// branch puts it back to the stored pose. Without a main camera nothing happens.
    /// </summary>
    public static void ApplyOrthographic()
    {
        Camera.Main?.IsOrthographic = CamIsOrthographic;
        if (CamIsOrthographic)
            ApplyOrthographicSize();
        else
            SetCameraFromSettings();
    }

    public static void ApplyOrthographicSize() => Camera.Main?.OrthographicSize = OrthographicSize;

    /// <summary>
    /// The settings hold no angle about Y, so the one that the camera has is kept.
    /// </summary>
    public static void SetCameraFromSettings()
    {
        if (Camera.Main is not { } camera)
            return;
        SetCameraRotationX(CamRotationOffsetX, camera);
        SetCameraRotationZ(CamRotationOffsetZ, camera);
        SetCameraOffsetX(CamPositionOffsetX, camera);
        SetCameraOffsetY(CamPositionOffsetY, camera);
        SetCameraOffsetZ(CamPositionOffsetZ, camera);
    }

    /// <summary>Looks straight down on the middle of the board, from the present distance.</summary>
    public static void AlignCameraAsDirect() => PlaceCamera(pitch: 0, y: 0, CamPositionOffsetZ);

    /// <summary>
    /// Stores and applies tilt -13.885 and position (0, -6, -6.66). The projection and the
    /// orthographic size stay as they are.
    /// </summary>
    public static void ResetCameraPosition() => PlaceCamera(HomePitch, HomeY, HomeZ);

    /// <summary>
    /// Writes the whole vector back with one component replaced, so the other two angles keep their
    /// values. The stored CamRotationOffsetX does not change, and the next SetCameraFromSettings
    /// overwrites what was set here.
    /// </summary>
    public static void SetCameraRotationX(float rotation, WorldNode cameraTransform) =>
        cameraTransform.LocalEulerAngles = cameraTransform.LocalEulerAngles with { X = rotation };

    public static void SetCameraRotationZ(float rotation, WorldNode cameraTransform) =>
        cameraTransform.LocalEulerAngles = cameraTransform.LocalEulerAngles with { Z = rotation };

    public static void SetCameraOffsetX(float offset, WorldNode cameraTransform) =>
        cameraTransform.LocalPosition = cameraTransform.LocalPosition with { X = offset };

    public static void SetCameraOffsetY(float offset, WorldNode cameraTransform) =>
        cameraTransform.LocalPosition = cameraTransform.LocalPosition with { Y = offset };

    public static void SetCameraOffsetZ(float offset, WorldNode cameraTransform) =>
        cameraTransform.LocalPosition = cameraTransform.LocalPosition with { Z = offset };

    /// <summary>
    /// Sideways offset and roll become 0 in every preset. The values are stored before they are
    /// applied, because SetCameraFromSettings reads them from the settings.
    /// </summary>
    private static void PlaceCamera(float pitch, float y, float z)
    {
        (CamRotationOffsetX, CamRotationOffsetZ) = (pitch, 0);
        (CamPositionOffsetX, CamPositionOffsetY, CamPositionOffsetZ) = (0, y, z);
        SetCameraFromSettings();
    }

    private sealed partial class Values
    {
        public bool CamIsOrthographic;
        public float OrthographicSize = 9;
        /// <summary>
        /// The defaults equal the pose of ResetCameraPosition, so applying untouched settings gives
        /// the home view.
        /// </summary>
        public float CamRotationOffsetX = HomePitch;
        public float CamRotationOffsetZ;
        public float CamPositionOffsetX;
        public float CamPositionOffsetY = HomeY;
        public float CamPositionOffsetZ = HomeZ;
    }
}
