namespace FenwaDrift.Game.Profile;

/// <summary>The device on which the player record was made.</summary>
public sealed class UserDeviceInfo
{
    public string devicePlatform = "";
    public string deviceName = "";
    public string deviceModel = "";
    public string operatingSystem = "";
    public string language = "";
}

/// <summary>Where the player is. Part of the stored format, though nothing fills it.</summary>
public sealed class UserLocationInfo
{
    public string status = "";
    public string continent = "";
    public string continentCode = "";
    public string country = "";
    public string countryCode = "";
    public string region = "";
    public string regionName = "";
    public string city = "";
    public string zip = "";
    public string timezone = "";
    public string currency = "";
    public string query = "";
    public float lat;
    public float lon;
    public int offset;
}
