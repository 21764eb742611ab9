/*
 * Gathers the options that reach out to the device and to outside services: haptics, ad mediation,
 * consent, attribution, sharing and notifications. The two haptic settings are properties over the
 * VibrationController; the rest are buttons that hand over to a service or controller.
 * DebugOption.AllOf finds them by reflection, so a public method without parameters that is added
 * here turns into a button by itself.
 */
using static FenwaDrift.Game.Editor.OptionCategories;

namespace FenwaDrift.Game.Editor;

public sealed partial class DebugOptions
{
    /// <summary>
    /// Both notification buttons pass this on, so one change moves both tests.
    /// </summary>
    private const int TestNotificationSeconds = 10;

    /// <summary>
    /// Caption and priority are the same as those of the option below, so only the declared order
    /// puts this switch above the preset.
    /// </summary>
    [Category(Haptics), DisplayName("Vibration Preset"), Sort(115)]
    public bool EnabledButtonVibrationPresetDefault
    {
        get => Registry.VibrationController.GetIsButtonVibrationPresetDefault();
        set => Registry.VibrationController.SetIsButtonVibrationPresetDefault(value);
    }

    [Category(Haptics), DisplayName("Vibration Preset"), Sort(115)]
    public HapticPreset ButtonVibrationPresetDefault
    {
        get => Registry.VibrationController.GetButtonVibrationPresetDefault();
        set => Registry.VibrationController.SetButtonVibrationPresetDefault(value);
    }

    [Category(Misc), DisplayName("Show Mediation Debugger"), Sort(0)]
    public void ShowMediationDebugger()
    {
        // Takes the panel off the screen before the debugger comes up.
        DebugOptionsPanel.Close();
        Service<IAdMediation>().ShowDebugger();
    }

    [Category(Misc), DisplayName("Reset Google Consent"), Sort(10)]
    public void ResetGoogleConsent() => Service<IConsentService>().ResetInformation();

    /// <summary>Does nothing: no store on this platform shows a banner.</summary>
    [Category(Misc), DisplayName("Hide App Store Banner"), Sort(45)]
    public void HideNativeStoreBanner() { }

    [Category(Misc), DisplayName("AttributeAndOpenStoreViaRequest"), Sort(50)]
    public void AttributeAndOpenStoreViaRequest() =>
        Registry.AppsFlyerController.AttributeAndOpenStoreViaRequest(onComplete: null);

    [Category(Misc), DisplayName("RecordCrossPromoteImpressionViaRequest"), Sort(60)]
    public void RecordCrossPromoteImpressionViaRequest() =>
        Registry.AppsFlyerController.RecordCrossPromoteImpressionViaRequest(onComplete: null);

    /// <summary>
    /// The exception must leave this method uncaught; DebugOption.Run then lets it through as this
    /// InvalidOperationException.
    /// </summary>
    [Category(Misc), DisplayName("Test Crash"), Sort(200)]
    public void TestCrash() => throw new InvalidOperationException("test exception please ignore");

    /// <summary>
    /// The link arrives in a callback, so the share sheet opens only after it has been generated. A
    /// failure goes to the log alone and raises no Refused, so the panel shows nothing.
    /// </summary>
    [Category(Misc), DisplayName("Share Invite Link"), Sort(220)]
    public void ShareInviteLink() =>
        Registry.AppsFlyerController.GenerateUserInviteLink(
            link => OrvexShareExtension.ShareText("Fenwa Drift: Hue Rush", link, "Invite Friend"),
            _ => Stage.Log.Error("ShareInviteLink Error!")
        );

    [Category(Notification), DisplayName("Test Life Fill Notification"), Sort(51)]
    public void TestLifeFillNotification() =>
        Registry.NotificationController.SetLifeFillNotification(TestNotificationSeconds);

    [Category(Notification), DisplayName("Test Life Full Notification"), Sort(51)]
    public void TestLifeFullNotification() =>
        Registry.NotificationController.SetLifeFullNotification(TestNotificationSeconds);
}
