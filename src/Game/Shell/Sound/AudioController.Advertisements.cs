/*
 * Ties the game's sound to the life of a full-screen advertisement. A prepared advertisement turns
 * the listener down, and each way it can end, by closing, failing or failing to display, turns it
 * up again. Start subscribes and OnDestroy unsubscribes, so the two lists must stay matched.
 */
namespace FenwaDrift.Game.Shell;

// A full-screen advertisement brings its own sound, so the game is silent while one shows.
public sealed partial class AudioController
{
    private void RegisterEvents()
    {
        Stage.Scenes.SceneLoaded += OnSceneLoaded;
        var ads = Registry.AdvertisementController;
        ads.OnInterstitialAdPrepared += Silence;
        ads.OnRewardedAdPrepared += Silence;
        ads.OnInterstitialAdFailed += Restore;
        ads.OnInterstitialAdFailedToDisplay += Restore;
        ads.OnInterstitialAdClosed += Restore;
        ads.OnRewardedAdFailed += Restore;
        ads.OnRewardedAdFailedToDisplay += Restore;
        ads.OnRewardedAdClosed += Restore;
    }

    private void UnregisterEvents()
    {
        Stage.Scenes.SceneLoaded -= OnSceneLoaded;
        // The advertisement controller outlives a registry, but may itself be gone by now, which
        // leaves nothing to detach from.
        if (Registry.AdvertisementController.OrNull() is not { } ads)
            return;
        ads.OnInterstitialAdPrepared -= Silence;
        ads.OnRewardedAdPrepared -= Silence;
        ads.OnInterstitialAdFailed -= Restore;
        ads.OnInterstitialAdFailedToDisplay -= Restore;
        ads.OnInterstitialAdClosed -= Restore;
        ads.OnRewardedAdFailed -= Restore;
        ads.OnRewardedAdFailedToDisplay -= Restore;
        ads.OnRewardedAdClosed -= Restore;
    }

    private void Silence() => SetAllAudioMuteStatus(true);

    /// <summary>
    /// Touches only the listener, so a group the player muted stays silent.
    /// </summary>
    private void Restore() => SetAllAudioMuteStatus(false);
}
