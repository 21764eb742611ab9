using System.Text.RegularExpressions;

namespace FenwaDrift.Game.Shell;

/// <summary>Keeps credentials out of text that leaves the device, such as a service's error that quotes one.</summary>
internal static partial class SecretMask
{
    private const string Hidden = "[hidden]";

    public static string Apply(string text) => SignedToken.Replace(NamedSecret.Replace(text, "$1" + Hidden), Hidden);

    [GeneratedRegex(
        """((?:password|token|secret|__session)"?\s*(?:->|[:=])\s*)(?:"[^"]*"|[^\s,;&]+)""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex NamedSecret { get; }

    [GeneratedRegex(@"\beyJ[\w-]+\.[\w-]+(?:\.[\w-]*)?")]
    private static partial Regex SignedToken { get; }
}
