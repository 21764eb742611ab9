namespace FenwaDrift.TestHost;

public sealed partial class TestGame
{
    /// <summary>The live player record.</summary>
    public User User => Registry.UserController.LocalUserData;

    /// <summary>The player record as the settings store holds it now.</summary>
    public User StoredUser => RecordJson.Read<User>(Device.Settings.GetString(UserStore.RecordKey));

    /// <summary>Starts the game for a returning player, and runs it until the menu is ready.</summary>
    /// <param name="arrange">Changes the stored record, which begins as a first start leaves it.</param>
    public static TestGame Start(Action<User>? arrange = null, TestDevice? device = null)
    {
        var game = Launch(device);
        var user = game.ReturningPlayer();
        arrange?.Invoke(user);
        UserStore.Save(user);
        game.WaitForMenu();
        return game;
    }

    /// <summary>Closes the program, lets time pass, starts it again and runs it until the menu is ready.</summary>
    public void Restart(TimeSpan absence = default, bool crash = false)
    {
        Relaunch(absence, crash);
        WaitForMenu();
    }

    /// <summary>Runs until the menu has faded in and waits for the player: unlocked, or behind a screen that it opened.</summary>
    public void WaitForMenu()
    {
        WaitForSwitchTo(SceneNames.Menu);
        WaitUntil(
            () =>
                Registry.MenuSceneController is { IsLocked: false }
                || Registry.PopupController.IsPopupActive()
                || Registry.PageController.IsPageActive(),
            what: "the end of the menu's entry chain"
        );
    }

    /// <summary>Runs until a scene is open and its fade is over, so that it takes input.</summary>
    public void WaitForSwitchTo(string sceneName) =>
        WaitUntil(() => Scene.Name == sceneName && !Registry.SceneLoadingController.IsSwitching, what: sceneName);

    /// <summary>A record as a first start leaves it.</summary>
    public User ReturningPlayer()
    {
        var now = TimeController.DateTimeToTimeStamp(Clock.UtcNow);
        return new User(CommonUtil.GenerateUniqueId(), Device.Options.AppVersion, now)
        {
            Nickname = "Player12345",
            SessionCount = 1,
            ConsecutiveSessionCount = 1,
            RegisterTimestamp = now,
            LastLoginTimestamp = now,
            LastCloseAppTimestamp = now,
            EnergyAmount = GameConstants.TOKEN_ENERGY_MAX_AMOUNT,
            UserProfileData = { ProfileName = "User123456" },
        };
    }
}
