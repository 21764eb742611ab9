namespace FenwaDrift.StandIns;

/// <summary>The server's record of one player.</summary>
public sealed class ServerPlayer(string userId)
{
    public string UserId = userId;

    /// <summary>The device that sent the last sync; empty before the first.</summary>
    public string LastDeviceId = "";

    /// <summary>Whether some request has carried every field, so that <see cref="Data"/> could replace a device's.</summary>
    public bool HasFullSnapshot;

    /// <summary>What was synced, over a new player's values. It never holds credentials.</summary>
    public UserDataDTO Data = Overlay(new UserDataDTO(), new User("", "", 0));

    /// <summary>Takes over what a request's parameters say about the player.</summary>
    public void Keep(object parameters)
    {
        Overlay(Data, parameters);
        (Data.email, Data.password) = ("", "");
        HasFullSnapshot |= parameters is AccountRequestParamsDTO or SyncEverythingRequestParamsDTO;
    }

    /// <summary>The part of the player that a response record has fields for.</summary>
    public T DescribeAs<T>()
        where T : class => RecordJson.Read<T>(RecordJson.Write(Data));

    private static UserDataDTO Overlay(UserDataDTO data, object source)
    {
        var sourceFields = source
            .GetType()
            .GetFields()
            .ToDictionary(field => field.Name, StringComparer.OrdinalIgnoreCase);
        foreach (var target in typeof(UserDataDTO).GetFields())
        {
            if (sourceFields.TryGetValue(target.Name, out var field) && field.FieldType == target.FieldType)
                target.SetValue(data, field.GetValue(source));
        }
        return data;
    }
}
