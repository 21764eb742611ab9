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

    /// <summary>
    /// The newest stored record that reads: the record, its last good copy, then those of the file before. When none
    /// reads whole, the newest that is a JSON object is read a field at a time. None means a new player. In both cases
    /// the files that held a record are kept aside first.
    /// </summary>
    /// <param name="newUser">A new player's record, whose values stand in for those that cannot be read.</param>
    public static User? Load(User newUser)
    {
        var settings = Stage.Settings;
        var record = settings.HasKey(RecordKey) ? settings.GetString(RecordKey) : null;
        (string Name, string? Text)[] copies =
        [
            ("its last good copy", Stored(settings.GetString(LastGoodKey))),
            ("the one in the file before", Stored(settings.GetPreviousString(RecordKey))),
            ("the last good copy in the file before", Stored(settings.GetPreviousString(LastGoodKey))),
        ];
        if (RecordJson.TryRead<User>(record, out var user))
        {
            settings.SettleOpening([]);
            return user;
        }

        var trouble = record is null ? "The player record is missing" : "The player record cannot be read";
        var damage = record is null ? "" : $"; the damaged text is kept as \"{DamagedKey}\"";
        foreach (var (name, text) in copies)
        {
            if (!RecordJson.TryRead(text, out user))
                continue;
            settings.SettleOpening([]);
            Report($"{trouble}, so {name} is used{damage}.");
            return user;
        }

        var files = settings.SettleOpening([RecordKey, LastGoodKey]);
        var kept = files.Count == 0 ? "." : $". The files that held one are kept as {string.Join(" and ", files)}.";
        foreach (var text in copies.Select(copy => copy.Text).Prepend(record))
        {
            List<string> unread = [];
            if (text is null || RecordJson.ReadFieldByField(text, unread, newUser) is not { } partial)
                continue;
            Report(
                "No copy of the player record reads whole, so the newest that is JSON is read a field at a time: "
                    + $"{Listed(unread)} cannot be read and are left at their defaults{damage}{kept}"
            );
            return partial;
        }
        if (record is not null || files.Count > 0)
            Report($"No copy of the player record can be read, so a new player is started{damage}{kept}");
        return null;

        void Report(string message)
        {
            if (record is not null)
                settings.SetString(DamagedKey, record);
            Stage.Log.Error(message);
        }
    }

    private static string? Stored(string text) => text.Length == 0 ? null : text;

    // A record broken all through would otherwise make a line of megabytes.
    private static string Listed(List<string> fields) =>
        fields.Count switch
        {
            0 => "no field",
            <= 10 => string.Join(", ", fields),
            _ => $"{string.Join(", ", fields.Take(10))} and {fields.Count - 10} more",
        };
}
