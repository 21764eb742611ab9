/*
 * Gates the rating popup by level and by what the user data remembers, then turns the popup's
 * callbacks into stored state, analytics reports and events. ShowRateUs opens the popup with local
 * functions as its handlers. Both ways of rating meet in Rate, which leaves the outcome in
 * _isRated and _starAmount for OnClose to pass on. At each step the caller's own callback runs
 * before the public event.
 */
namespace FenwaDrift.Game.Config;

/// <summary>Decides when the player is asked for a rating, and records the answer.</summary>
public sealed class RateUsController : Component
{
    private const int FirstLevel = 8;
    private const int LevelsBetweenPrompts = 30;
    private const float MostStarsToAskAgain = 3;
    private const float NotAskedStars = -1;

    private bool _isRated;
    /// <summary>
    /// Keeps the last rating between showings, so it means something only while _isRated is true.
    /// </summary>
    private float _starAmount = 5;

    public event Action? OnRateUsPopupLater;
    public event Action<float>? OnRateUsPopupRate;
    public event Action? OnRateUsPopupOpen;
    public event Action<bool, float>? OnRateUsPopupClose;

    private static UserController Users => Registry.UserController;

    public bool ShouldShowRateUs()
    {
        var level = Users.GetCurrentLevelId();
        // Levels 8, 38, 68 and so on qualify, as 38 % 30 = 8. The strict comparison stops a second
        // prompt on the level that showed the last one.
        return !Users.GetIsGameRated()
            && level > Users.GetLastRateUsWasOpenedOnLevel()
            && level % LevelsBetweenPrompts == FirstLevel;
    }

    /// <summary>Shows the popup when it is due. Otherwise it calls the open and close callbacks at once.</summary>
    /// <param name="onClose">Told whether the player rated, and the stars.</param>
    public void ShowRateUs(
        Action? onLater = null,
        Action<float>? onRate = null,
        Action? onOpen = null,
        Action<bool, float>? onClose = null
    )
    {
        if (!ShouldShowRateUs())
        {
            // Only the caller's callbacks run here; the public events stay silent, since no popup
            // was shown.
            onOpen.SafeInvoke();
            onClose.SafeInvoke(false, NotAskedStars);
            return;
        }
        _isRated = false;
        Registry.PopupController.ShowRateUsPopup(new RateUsPopupArgs(OnLater, OnStar, OnRateButton, OnOpen, OnClose));

        void OnOpen()
        {
            Users.SetLastRateUsWasOpenedOnLevel(Users.GetCurrentLevelId());
            onOpen.SafeInvoke();
            OnRateUsPopupOpen.SafeInvoke();
        }

        void OnLater()
        {
            onLater.SafeInvoke();
            OnRateUsPopupLater.SafeInvoke();
        }

        void OnStar(float stars) =>
            Rate(stars, () => Registry.AnalyticsController.SendRateUsStarAmountClickedEvent(stars), onRate);

        void OnRateButton(float stars) =>
            Rate(stars, Registry.AnalyticsController.SendRateUsRateButtonClickedEvent, onRate);

        void OnClose()
        {
            onClose.SafeInvoke(_isRated, _starAmount);
            OnRateUsPopupClose.SafeInvoke(_isRated, _starAmount);
        }
    }

    private void Rate(float stars, Action report, Action<float>? onRate)
    {
        _isRated = true;
        _starAmount = stars;
        // Above 3 stars the game counts as rated and ShouldShowRateUs turns false. At 3 or below
        // the flag is left alone, so the next due level asks again.
        if (stars > MostStarsToAskAgain)
            Users.SetIsGameRated(true);
        report();
        onRate.SafeInvoke(stars);
        OnRateUsPopupRate.SafeInvoke(stars);
    }
}
