/*
 * Loads each service's settings on first access and keeps them in the property's backing field, so
 * later reads return the same object. The string passed to BuildConfig.Load must match the file
 * name under config.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>Hands out the settings of the outside services.</summary>
public sealed class SDKConfigController : Component
{
    public AppsFlyerSDKConfig AppsFlyerSDKConfig => field ??= BuildConfig.Load<AppsFlyerSDKConfig>("sdk-attribution");
    public FacebookSDKConfig FacebookSDKConfig => field ??= BuildConfig.Load<FacebookSDKConfig>("sdk-social");
    public FirebaseSDKConfig FirebaseSDKConfig => field ??= BuildConfig.Load<FirebaseSDKConfig>("sdk-authentication");
    public MaxSDKConfig MaxSDKConfig => field ??= BuildConfig.Load<MaxSDKConfig>("sdk-ads");
    public OneSignalSDKConfig OneSignalSDKConfig => field ??= BuildConfig.Load<OneSignalSDKConfig>("sdk-push");
}
