namespace FenwaDrift.Game.Shell;

/// <summary>The plug-in that switches the social service's automatic behaviour.</summary>
public static class OrvexFacebookHelperExtension
{
    private const string ClassName = "com.vx.facebookhelperextension.FacebookHelperExtension";

    public static void ToggleAutoInit(bool toggle) =>
        Service<IPluginBridge>().CallStatic(ClassName, "toggleAutoInit", toggle);

    public static void ToggleAutoLogAppEvents(bool toggle) =>
        Service<IPluginBridge>().CallStatic(ClassName, "toggleAutoLogAppEvents", toggle);
}

/// <summary>The plug-in that opens the device's mail composer.</summary>
public static class OrvexEmailExtension
{
    private const string ClassName = "com.orvex.emailextension.EmailExtension";

    public static void SendEmailWithAttachment(string recipient, string subject, string body, string attachmentPath) =>
        Service<IPluginBridge>()
            .CallStatic(ClassName, "sendEmailWithAttachment", recipient, subject, body, attachmentPath);
}

/// <summary>The plug-in that offers a text to the device's other apps.</summary>
public static class OrvexShareExtension
{
    private const string ClassName = "com.orvex.shareextension.ShareExtension";

    public static void ShareText(string title, string text, string chooserCaption) =>
        Service<IPluginBridge>().CallStatic(ClassName, "shareText", title, text, chooserCaption);
}
