/*
 * Turns the JSON of an attribution service into a record with a source, a campaign, a referrer and
 * a first-launch flag. Parse hands the text to Read, and bad JSON or an unexpected shape ends in a
 * record of defaults instead of an exception. Tracker is worked out from the campaign at each
 * access.
 */
using System.Text.Json;

namespace FenwaDrift.Game.Config;

public enum TrackerTypes : byte
{
    None = 0,
    Organic = 1,
    Google = 2,
    Facebook = 3,
}

/// <summary>What the attribution service said about an install or a deep link. Unless it said otherwise, all is organic.</summary>
internal sealed record AttributionData(
    string Source = AttributionData.Organic,
    string Campaign = AttributionData.NoCampaign,
    string? ReferrerUserId = null,
    bool IsFirstLaunch = false
)
{
    public const string ReferrerKey = "ref_user_id";

    private const string Organic = "Organic";
    private const string NoCampaign = "N/A";

    /// <summary>
    /// The campaign decides this, not the source, and the match is exact: "google" gives Google,
    /// while "Google" or "N/A" gives Organic. None is never returned.
    /// </summary>
    public TrackerTypes Tracker =>
        Campaign switch
        {
            "google" => TrackerTypes.Google,
            "facebook" => TrackerTypes.Facebook,
            _ => TrackerTypes.Organic,
        };

    /// <summary>Malformed data goes to crash reporting and counts as saying nothing.</summary>
    public static AttributionData Parse(string json)
    {
        try
        {
            return Read(JsonElement.Parse(json));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            Service<ICrashReporter>().ReportNonFatal(exception);
            return new();
        }
    }

    private static AttributionData Read(JsonElement map)
    {
        // Only a JSON true counts; the text "true" gives false. A root that is no object throws
        // InvalidOperationException here, which Parse catches.
        var isFirstLaunch = map.TryGetProperty("is_first_launch", out var flag) && flag.ValueKind == JsonValueKind.True;
        var data = new AttributionData(ReferrerUserId: Text(ReferrerKey), IsFirstLaunch: isFirstLaunch);
        // An organic or absent status drops the source and campaign in the text, but the referrer
        // and first-launch flag are kept.
        return Text("af_status") is null or Organic
            ? data
            : data with
            {
                Source = Text("media_source") ?? Organic,
                Campaign = Text("campaign") ?? NoCampaign,
            };

        string? Text(string key) =>
            map.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : null;
    }
}
