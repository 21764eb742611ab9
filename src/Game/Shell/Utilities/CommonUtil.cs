namespace FenwaDrift.Game.Shell;

/// <summary>The small helpers that the whole game shares. This file holds those about the device and the scenes.</summary>
public static partial class CommonUtil
{
    /// <summary>Width over height. It follows the window, which the player can resize.</summary>
    public static float AspectRatio => Stage.Display.Aspect;

    private static float ShortOverLongSide => AspectRatio > 1 ? 1 / AspectRatio : AspectRatio;

    public static bool IsUltraWide() => ShortOverLongSide < 0.56f;

    public static bool IsTablet() => ShortOverLongSide > 0.69f;

    public static float GetBannerHeight() => MathF.Round(Service<IDeviceInfo>().DotsPerInch * 50 / 160);

    public static string GetCurrentPlatform() => "android";

    public static string GetSystemLanguage() => Service<IDeviceInfo>().Language;

    public static int GetSceneBuildIndex(string? sceneName) => Array.IndexOf(GetSceneNamesInBuildSettings(), sceneName);

    public static bool IsSceneExist(string? sceneName) => GetSceneBuildIndex(sceneName) >= 0;

    public static string[] GetScenePathsInBuildSettings() =>
        Array.ConvertAll(GetSceneNamesInBuildSettings(), name => $"Scenes/{name}");

    public static string[] GetSceneNamesInBuildSettings() =>
        [SceneNames.GameLoader, SceneNames.Starter, SceneNames.Menu, SceneNames.Gameplay];
}
