namespace FenwaDrift.StandIns;

/// <summary>One call of a native plug-in.</summary>
public sealed record PluginCall(string ClassName, string Method, IReadOnlyList<object?> Arguments);

/// <summary>Does the nearest desktop thing: a mail becomes a draft in the mail program, and sharing copies the text.</summary>
public sealed class LocalPlugins(ServiceRegistry services) : IPluginBridge
{
    public List<PluginCall> Calls { get; } = [];

    public void CallStatic(string className, string method, params object?[] arguments)
    {
        Calls.Add(new PluginCall(className, method, arguments));
        switch (method, arguments)
        {
            case ("sendEmailWithAttachment", [string recipient, string subject, string body, string attachment]):
                DraftMail(recipient, subject, body, attachment);
                break;
            case ("shareText", [_, string text, _]):
                services.Find<IClipboard>()?.Text = text;
                break;
        }
    }

    // A mail link cannot carry a file, so the draft says where it is.
    private void DraftMail(string recipient, string subject, string body, string attachment)
    {
        var text = Uri.EscapeDataString($"{body}\nPlease attach this file: {attachment}");
        services.Get<ILinkOpener>().Open($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={text}");
    }
}
