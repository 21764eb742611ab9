namespace FenwaDrift.Game.Session;

/// <summary>The shipped record of advertisement placements. The rules in force are the advertisement controller's.</summary>
public sealed class AdvertisementConfig
{
    public bool ShouldShowBanner;
    public int MinLevelToShowBanner;
    public bool ShouldShowInterstitial;
    public int MinLevelToShowInterstitial;
    public int FirstInterstitialShowFrequency;
    public int InterstitialShowFrequency;
    public bool ShouldShowAdBreak;
    public int MinLevelToShowAdBreak;
    public int FirstAdBreakShowFrequency;
    public int AdBreakShowFrequency;
    public bool ShouldShowRewardedVideo;
}

/// <summary><see cref="AdvertisementConfig"/> as tools outside the game write it.</summary>
public sealed class AdvertisementConfigJSON
{
    public bool shouldShowBanner;
    public int minLevelToShowBanner;
    public bool shouldShowInterstitial;
    public int minLevelToShowInterstitial;
    public int firstInterstitialShowFrequency;
    public int interstitialShowFrequency;
    public bool shouldShowAdBreak;
    public int minLevelToShowAdBreak;
    public int firstAdBreakShowFrequency;
    public int adBreakShowFrequency;
    public bool shouldShowRewardedVideo;
}
