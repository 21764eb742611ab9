/*
 * Defines what a platform's terms dialog offers and implements it through a native Android
 * plug-in. The call returns no answer here; the plug-in is given the names of a node and a method
 * for its reply.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>A platform's own dialog for the terms notice.</summary>
public abstract class BaseGDPR
{
    public abstract void Initialize();
    public abstract void ShowGDPR();
}

/// <summary>The terms notice as a native Android alert.</summary>
public sealed class AndroidGDPR : BaseGDPR
{
    private const int DialogTheme = 0x0103007C;

    public override void Initialize() { }

    public override void ShowGDPR()
    {
        var config = Registry.ProjectConfigController.AppConfig;
        var terms = $"<a href=\"{config.TermsOfServiceAddress}\"><u>Terms of Service</u></a>";
        var privacy = $"<a href=\"{config.PrivacyPolicyAddress}\"><u>Privacy Policy</u></a>";
        // The reply is matched by text: the node must be named like the GDPRController class, and
        // that class compares the method name before it accepts the answer.
        Service<IPluginBridge>()
            .CallStatic(
                "com.vx.nativedialogextension.NativeDialogExtension",
                "showNativeAlertDialog",
                "<b>Notice</b>",
                $"Tap OK to accept our<br/>{terms} and {privacy}",
                "OK",
                null,
                null,
                0,
                DialogTheme,
                nameof(GDPRController),
                nameof(GDPRController.OnGDPRShowResponse)
            );
    }
}
