namespace FenwaDrift.Game.Profile;

/// <summary>Keeps the player record in the settings store, with a spare copy in case its text is damaged.</summary>
public static class UserStore
{
    public const string RecordKey = "current_user";
    public const string LastGoodKey = "current_user_last_good";
    public const string DamagedKey = "current_user_damaged";

    public static void Save(User user)
    {
        var text = RecordJson.Write(user);
        Stage.Settings.SetString(RecordKey, text);
        Stage.Settings.SetString(LastGoodKey, text);
    }

    /// <summary>The stored record, or its last good copy when it does not parse. None means a new player.</summary>
    public static User? Load()
    {
        var settings = Stage.Settings;
        if (!settings.HasKey(RecordKey))
            return null;
        var text = settings.GetString(RecordKey);
        if (RecordJson.TryRead<User>(text, out var user))
            return user;

        settings.SetString(DamagedKey, text);
        var remedy = RecordJson.TryRead(settings.GetString(LastGoodKey), out user)
            ? "The last good copy is used"
            : "A new player is started";
        Stage.Log.Error($"The player record cannot be read. {remedy}; the damaged text is kept as \"{DamagedKey}\".");
        return user;
    }
}
