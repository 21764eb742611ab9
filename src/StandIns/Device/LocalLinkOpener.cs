namespace FenwaDrift.StandIns;

/// <summary>Lets only web and mail links through to the desktop; any other kind could start a program.</summary>
public sealed class LocalLinkOpener(DiagnosticLog log) : ILinkOpener
{
    /// <summary>Raised with each accepted link, fully escaped. A host with a desktop opens it.</summary>
    public event Action<string>? Opening;

    /// <summary>The latest accepted link.</summary>
    public string? LastOpened { get; private set; }

    public bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            log.Warning($"This kind of link is not opened here: {link}");
            return false;
        }
        LastOpened = uri.AbsoluteUri;
        Opening?.Invoke(LastOpened);
        return true;
    }
}
