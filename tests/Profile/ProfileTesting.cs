using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Profile;

/// <summary>What the tests of the player's profile share.</summary>
internal static class ProfileTesting
{
    public static UserController Users => Registry.UserController;

    /// <summary>Launches on a stored record text, or on none, and stops in the frame that loads it.</summary>
    public static TestGame LoadRecord(string? text)
    {
        var game = TestGame.Launch();
        if (text is not null)
            game.Device.Settings.SetString("current_user", text);
        game.WaitForRecord();
        return game;
    }

    public static void WaitForRecord(this TestGame game) =>
        game.WaitUntil(() => ControllerManager.Instance?.UserController.IsUserDataLoaded == true);

    /// <summary>Restarts the game on a remote configuration, and waits until that is fetched.</summary>
    public static void RestartWithRemoteConfig(this TestGame game, string json)
    {
        File.WriteAllText(Path.Combine(game.Device.DataFolder, LocalRemoteConfig.FileName), json);
        game.Restart();
        game.WaitUntil(() => Registry.ConfigController.IsRemoteFetchedSuccessfully);
    }

    public static string SupportLog()
    {
        Registry.SupportLogController.SaveLog();
        return File.ReadAllText(Registry.SupportLogController.GetProgressDataPath());
    }
}
