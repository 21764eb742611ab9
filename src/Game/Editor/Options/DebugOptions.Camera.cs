/*
 * Puts the view of the board under the options panel. A setter writes a static setting in
 * KlotDebugSettings and then calls the method there that brings the camera in line with it; that
 * method gets no argument, so the setting has to be written first. This object keeps no copy, so a
 * getter also shows what other code has set. The members carry no Sort attribute, so
 * DebugOption.AllOf gives them priority 0 and lists them as declared, with the two buttons after
 * the properties.
 */
using static FenwaDrift.Game.Editor.OptionCategories;

namespace FenwaDrift.Game.Editor;

public sealed partial class DebugOptions
{
    [Category(View), DisplayName("Is Orthographic")]
    public bool CamIsOrthographic
    {
        get => KlotDebugSettings.CamIsOrthographic;
        set
        {
            KlotDebugSettings.CamIsOrthographic = value;
            KlotDebugSettings.ApplyOrthographic();
        }
    }

    /// <summary>
    /// The range reaches the panel through DebugOption.Range and is not enforced here: code that
    /// assigns 30 stores 30.
    /// </summary>
    [Category(View), DisplayName("Orthographic Size"), NumberRange(5, 20)]
    public float OrthographicSize
    {
        get => KlotDebugSettings.OrthographicSize;
        set
        {
            KlotDebugSettings.OrthographicSize = value;
            KlotDebugSettings.ApplyOrthographicSize();
        }
    }

    /// <summary>
    /// The five offsets are named after the board but stored as camera settings, and they share the
    /// call to SetCameraFromSettings.
    /// </summary>
    [Category(View), DisplayName("Rotation Offset X"), NumberRange(-90, 90)]
    public float BoardRotationOffsetX
    {
        get => KlotDebugSettings.CamRotationOffsetX;
        set
        {
            KlotDebugSettings.CamRotationOffsetX = value;
            KlotDebugSettings.SetCameraFromSettings();
        }
    }

    [Category(View), DisplayName("Rotation Offset Z"), NumberRange(-90, 90)]
    public float BoardRotationOffsetZ
    {
        get => KlotDebugSettings.CamRotationOffsetZ;
        set
        {
            KlotDebugSettings.CamRotationOffsetZ = value;
            KlotDebugSettings.SetCameraFromSettings();
        }
    }

    [Category(View), DisplayName("Position Offset X"), NumberRange(-50, 50)]
    public float BoardPositionOffsetX
    {
        get => KlotDebugSettings.CamPositionOffsetX;
        set
        {
            KlotDebugSettings.CamPositionOffsetX = value;
            KlotDebugSettings.SetCameraFromSettings();
        }
    }

    [Category(View), DisplayName("Position Offset Y"), NumberRange(-50, 50)]
    public float BoardPositionOffsetY
    {
        get => KlotDebugSettings.CamPositionOffsetY;
        set
        {
            KlotDebugSettings.CamPositionOffsetY = value;
            KlotDebugSettings.SetCameraFromSettings();
        }
    }

    [Category(View), DisplayName("Position Offset Z"), NumberRange(-30, 30)]
    public float BoardPositionOffsetZ
    {
        get => KlotDebugSettings.CamPositionOffsetZ;
        set
        {
            KlotDebugSettings.CamPositionOffsetZ = value;
            KlotDebugSettings.SetCameraFromSettings();
        }
    }

    [Category(View), DisplayName("Align Camera As Direct")]
    public void AlignCameraAsDirect() => KlotDebugSettings.AlignCameraAsDirect();

    [Category(View), DisplayName("Reset Camera")]
    public void ResetCamera() => KlotDebugSettings.ResetCameraPosition();
}
