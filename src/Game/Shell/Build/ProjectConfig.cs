/*
 * Holds the game's identity as plain fields, which ProjectConfigController loads once under the
 * name "project" and then keeps. BuildConfig prefers a record offered by the host over the shipped
 * config/project.json, and the fields mirror those of ProjectConfigJSON.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>The names and store identifiers of the game.</summary>
public sealed class ProjectConfig
{
    public string GameId = "";
    public string GameName = "";
    public string GameNameWithSpace = "";
    public string AnalyticsName = "";
    public string AnalyticsNamePlain = "";
    public string AnalyticsNameLowercase = "";
    public string AnalyticsNameWithUnderline = "";
    public string SaveProgressName = "";
    public string IosCompanyName = "";
    public string IosAppId = "";
    public string IosBundleId = "";
    public string IosTeamId = "";
    public string IosSplashId = "";
    public string AndroidCompanyName = "";
    public string AndroidPackageName = "";
    public string AndroidSplashId = "";
    public string GooglePublicKey = "";
    public bool IsServerEventActive;
}
