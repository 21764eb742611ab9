/*
 * Tests when ads load, when they may be shown and what the player and the reports get from them.
 * Tests call the controller through Ads and play the advertising service through game.Ads, where
 * they set errors, stalls and revenue; WatchAd and SkipAd end the ad on screen. Show notes the
 * opened and closed answers in order, in a list that goes on filling after it has returned. Counts
 * are then read from game.User and events from game.Reports.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Shop;

public class AdvertisementTests
{
    /// <summary>
    /// Must be gone once an ad has ended or failed. If the game dies under an ad, the next start
    /// finds it and can report the freeze.
    /// </summary>
    private const string FreezeStatusKey = "AdvertisementFreezeStatus";
    private static readonly AdError Failure = new("NoFill", "Nothing to show.");

    private static AdvertisementController Ads => Registry.AdvertisementController;

    [Fact]
    public void TheFirstSessionHasAMinuteWithoutTheService()
    {
        // Ten frames a second keep the number of steps low for a run of a minute.
        using var game = TestGame.Launch(new TestDevice { FramesPerSecond = 10 });
        game.Run(59);
        Assert.False(game.Ads.IsInitialized);

        game.WaitUntil(() => game.Ads.IsInitialized, withinSeconds: 4);
    }

    /// <summary>
    /// Interstitials begin at level 15 and banners at 16. Removed ads switch off both, but rewarded
    /// videos load in all four cases.
    /// </summary>
    [Theory]
    [InlineData(14, false, false, false)]
    [InlineData(15, false, true, false)]
    [InlineData(16, false, true, true)]
    [InlineData(16, true, false, false)]
    public void WhatLoadsDependsOnTheLevelAndOnRemovedAds(int level, bool isAdsRemoved, bool interstitial, bool banner)
    {
        using var game = TestGame.Start(user => (user.CurrentLevelId, user.IsAdsRemoved) = (level, isAdsRemoved));
        game.Run(7);

        Ads.ShowBanner();

        Assert.Equal((interstitial, banner), (Ads.IsInterstitialLoaded(), game.Find<BannerView>() is not null));
        Assert.True(Ads.IsRewardedVideoLoaded());
    }

    [Fact]
    public void TheBannerAppearsInALevelAndCoversNoControl()
    {
        using var game = TestGame.StartInLevel(24);

        var banner = game.WaitFor<BannerView>().WorldRect;

        var controls = game.Scene.Descendants<Button>().Where(button => button.IsActiveInTree).ToList();
        Assert.NotEmpty(controls);
        // Y grows upwards, so the lower edge of each control must lie at or above the upper edge
        // of the banner.
        Assert.All(controls, control => Assert.True(control.WorldRect.Min.Y >= banner.Max.Y, $"{control} is covered"));
    }

    [Fact]
    public void InterstitialsAwayFromAnAdBreakWaitForPlayTimeAndForEachOther()
    {
        using var game = TestGame.Start(user => (user.CurrentLevelId, user.TotalPlayTime) = (15, 220));
        game.WaitUntil(Ads.IsInterstitialLoaded);
        // A refusal still answers both callbacks with False, so callers that wait for the closing
        // are not left hanging.
        Assert.Equal(["opened False", "closed False"], Show(Ads.ShowInterstitial));

        // Adds to the 220 seconds of play time set above, which were too few for an ad.
        game.Run(20);
        var answers = Show(Ads.ShowInterstitial);
        // The second answer is added to the same list only now, when the ad closes.
        game.WatchAd();
        Assert.Equal(["opened True", "closed True"], answers);

        // The gap between two interstitials is 600 seconds: 599 are too few and one more is
        // enough. An ad break does not wait for it.
        game.Clock.Advance(TimeSpan.FromSeconds(599));
        Assert.False(Ads.IsInterstitialShowAvailable(AdLocations.Common));
        Assert.True(Ads.IsInterstitialShowAvailable(AdLocations.AdBreak));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Ads.IsInterstitialShowAvailable(AdLocations.Common));

        Assert.Equal((1, 1), (game.User.TotalInterstitialWatchCount, game.User.InterstitialShowCountPerDay));
        game.Restart(TimeSpan.FromDays(1));
        // The next day sets the daily count back to 0 and leaves the total.
        Assert.Equal((1, 0), (game.User.TotalInterstitialWatchCount, game.User.InterstitialShowCountPerDay));
    }

    [Fact]
    public void AnInterstitialHoldsAndSilencesTheGameForThreeSeconds()
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 15);
        game.WaitUntil(Ads.IsInterstitialLoaded);
        game.Tap("remove-ads");
        var gameTime = Stage.Time.Now;

        Ads.ShowInterstitial(AdLocations.AdBreak, null, null);
        // Escape must not shorten the ad.
        game.Press(Key.Escape);
        game.Run(2.8f);
        // Comparing the time for equality shows that the game stood still and did not merely slow
        // down.
        Assert.Equal((gameTime, 0f, false), (Stage.Time.Now, Stage.Audio.ListenerVolume, game.CanTap("close")));

        // Makes 3.1 seconds in all, just past the hold, so sound, input and game time must be
        // back.
        game.Run(0.3f);
        Assert.Equal((1f, true), (Stage.Audio.ListenerVolume, game.CanTap("close")));
        Assert.True(Stage.Time.Now > gameTime);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void AVideoLeftEarlyStillPaysAfterTwentySeconds(int seconds, bool isRewarded)
    {
        using var game = TestGame.Start().WaitForRewardedVideo();
        var openedAt = game.Clock.UtcNow = game.Clock.UtcNow.Date.AddHours(13);
        var answers = Show(Ads.ShowRewardedVideo);

        // Moves the clock without running the game, so the video is open for exactly the given
        // seconds.
        game.Clock.UtcNow = openedAt.AddSeconds(seconds);
        game.SkipAd();

        Assert.Equal(["opened True", $"closed {isRewarded}"], answers);
        // Counts as watched in both cases, also when it paid nothing.
        Assert.Equal(1, game.User.TotalRewardedVideoWatchCount);
    }

    [Fact]
    public void AVideoRewardsOnceHoweverLongItWasOpenAndHoweverOftenTheServiceWasStarted()
    {
        // Prepare acts before the start, so the first initialization already stalls.
        using var game = TestGame.Start(
            device: new() { Prepare = run => run.Services.Get<LocalAdMediation>().StallsAtStart = true }
        );
        game.Ads.StallsAtStart = false;
        // The second start of the service. If it attached the handlers again, the one video below
        // would give two rewards.
        Ads.InitializeMAX();
        Assert.Equal(["opened False", "closed False"], Show(Ads.ShowRewardedVideo));
        var rewards = 0;
        Ads.OnRewardedAdRewarded += () => rewards++;

        game.WaitForRewardedVideo();
        Show(Ads.ShowRewardedVideo);
        game.LeaveFor(TimeSpan.FromMinutes(1));
        game.WatchAd();

        Assert.Equal((1, 1), (rewards, game.User.TotalRewardedVideoWatchCount));
        Assert.False(Stage.Settings.HasKey(FreezeStatusKey));
    }

    [Fact]
    public void AVideoThatFailsToShowCountsNothingAndLoadsAreRetriedEveryTenSeconds()
    {
        using var game = TestGame.Start().WaitForRewardedVideo();
        var videos = game.Ads.RewardedVideo;
        videos.DisplayError = videos.LoadError = Failure;

        var answers = Show(Ads.ShowRewardedVideo);
        game.Run(22);

        Assert.Equal(["opened False", "closed False"], answers);
        Assert.Equal(
            (false, 0, 1f),
            (Ads.IsRewardedVideoShowing, game.User.TotalRewardedVideoWatchCount, Stage.Audio.ListenerVolume)
        );
        Assert.False(Stage.Settings.HasKey(FreezeStatusKey));
        // One load came before the failure. In the 22 seconds after it there are three more: one
        // at once and two after 10 and 20 seconds.
        Assert.Equal(1 + 3, videos.LoadCount);
    }

    [Fact]
    public void RevenueIsGatheredUntilItIsWorthReporting()
    {
        using var game = TestGame.Start().WaitForSinks();
        List<float> gathered = [];

        // 0.04 is kept back, -1 adds nothing, and 0.07 brings the sum to 0.11, which is reported
        // and sets the gathered value to 0.
        foreach (var revenue in (double[])[0.04, -1, 0.07])
        {
            game.WaitForRewardedVideo().Ads.RewardedVideo.Revenue = revenue;
            Show(Ads.ShowRewardedVideo);
            game.SkipAd();
            gathered.Add(game.User.CurrentAdLifeTimeValue);
        }

        Assert.Equal([0.04f, 0.04f, 0], gathered);
        // The total is not reset by the report.
        Assert.Equal(0.11f, game.User.TotalAdLifeTimeValue, 0.0001);
        Assert.Contains("value=0.11", Assert.Single(game.Reports(startingWith: "orvex_ad_revenue")));
        // The video with a revenue of -1 is still reported as an impression.
        Assert.Equal(3, game.Reports(startingWith: "ad_impression").Count);
        Assert.Equal(3, game.Reports(LocalAttribution.Sink, "ad_revenue").Count);
    }

    /// <summary>
    /// The limit lies between 115 and 121 seconds away. In both cases the stored status must be
    /// gone, so that it is not reported later.
    /// </summary>
    [Theory]
    [InlineData(115, 1)]
    [InlineData(121, 0)]
    public void AGameThatDiedUnderAnAdReportsItIfItIsSoonStartedAgain(int secondsAway, int reports)
    {
        using var game = TestGame.Start().WaitForRewardedVideo();
        Show(Ads.ShowRewardedVideo);

        game.Restart(TimeSpan.FromSeconds(secondsAway), crash: true);
        game.Run(2);

        Assert.Equal(
            reports,
            game.Reports(startingWith: "ad_freeze ad_type=RewardedVideo network_name=Placeholder").Count
        );
        Assert.False(Stage.Settings.HasKey(FreezeStatusKey));
    }

    /// <summary>
    /// Fits both show methods, as they take a location and the two callbacks. The list is returned
    /// before the ad closes, so hold on to it and compare it after the ad has ended.
    /// </summary>
    private static List<string> Show(Action<string, Action<bool>, Action<bool>> show)
    {
        List<string> answers = [];
        show(AdLocations.Common, opened => answers.Add($"opened {opened}"), closed => answers.Add($"closed {closed}"));
        return answers;
    }
}
