namespace FenwaDrift.Game.Shell;

/// <summary>The makers' addresses, and the secrets of the older form of the stored sound settings.</summary>
public sealed class AppConfig
{
    public string SupportMailAddress = "";

    /// <summary>The makers' web site, ending with a slash.</summary>
    public string WebAddress = "";
    public string PingAddress = "";
    public string LocalCipherPassword = "";

    /// <summary>In hexadecimal.</summary>
    public string LocalCipherSalt = "";

    public string PrivacyPolicyAddress => WebAddress + "privacy";
    public string TermsOfServiceAddress => WebAddress + "term-of-service";
}
