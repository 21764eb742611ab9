namespace FenwaDrift.Game.Services;

/// <summary>Opens web pages and mail drafts outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>False when the link is of a kind that this device does not open.</summary>
    bool Open(string link);
}
