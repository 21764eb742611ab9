namespace FenwaDrift.Game.Shell;

/// <summary>The consent dialog of iOS, which this platform lacks.</summary>
public static class VXNativeGDPRExtension
{
    public static void ShowNativeGDPRDialog(string title, string message, string objectName, string methodName) =>
        Stage.Log.Warning("ShowNativeGDPRDialog is only works on iOS version 14");
}

/// <summary>The in-app store pages of iOS, which this platform lacks.</summary>
public static class OrvexNativeAppStoreExtension
{
    public static bool IsShowFullScreenAvailable()
    {
        Stage.Log.Info("Is Show Full Screen Available Editor!");
        return false;
    }

    public static bool IsShowBannerAvailable()
    {
        Stage.Log.Info("Is Show Banner Available Editor!");
        return false;
    }

    public static void ShowAppStoreBanner(string appId, string objectName, string methodName) =>
        Stage.Log.Info("Show App Store Banner Editor!");

    public static void ShowAppStoreFullScreen(string appId, string objectName, string methodName) =>
        Stage.Log.Info("Show App Store Full Screen Editor!");

    public static void HideAppStoreBanner() => Stage.Log.Info("Hide App Store Banner Editor!");
}

/// <summary>The review prompt of iOS, which this platform lacks.</summary>
public static class NativeReviewRequest
{
    public static bool RequestReview() => false;
}
