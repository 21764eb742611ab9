namespace FenwaDrift.Game.Session;

/// <summary>A popup that shows, one press at a time, each thing that giving up would cost, before it lets the player.</summary>
public abstract class LossWalkPopup<TArgs> : Popup<TArgs>
    where TArgs : PopupArgs
{
    private readonly List<GameEndConfirmationTypes> _shownConfirmations = [];
    private bool _isLossItemsShown;

    /// <summary>The step of the race that is being played, and how many there are: "3/7".</summary>
    protected static string RiverRushProgressText
    {
        get
        {
            var race = Registry.RiverRushController;
            return $"{Math.Min(race.GetRiverRushCurrentStreak() + 1, race.StreakToWinAmount)}/{race.StreakToWinAmount}";
        }
    }

    /// <summary>Shows the next loss, or gives up when all have been shown.</summary>
    protected void StepTowardsGivingUp()
    {
        if (NextLoss() is { } loss)
        {
            _shownConfirmations.Add(loss);
            ShowLoss(loss);
        }
        else if (_shownConfirmations.Contains(GameEndConfirmationTypes.RiverRush))
        {
            ClosePopup(closeDark: true, ShowLostRace);
        }
        else
        {
            ClosePopup(closeDark: true, OnGivenUp);
        }
    }

    protected abstract void ShowLoss(GameEndConfirmationTypes loss);

    /// <summary>Runs at the end of the walk, when the popup has closed.</summary>
    protected abstract void OnGivenUp();

    private GameEndConfirmationTypes? NextLoss()
    {
        var confirmations = Registry.KlotGameEndConfirmationsController;
        if (confirmations.GetGameEndConfirmationsList().Except(_shownConfirmations).ToList() is [var eventLoss, ..])
            return eventLoss;
        if (_isLossItemsShown)
            return null;

        _isLossItemsShown = true;
        return confirmations.GetNonLossGameEndConfirmationsList() is [var itemLoss, ..] ? itemLoss : null;
    }

    private void ShowLostRace()
    {
        var race = Registry.RiverRushController;
        race.SetRiverRushLostAtCurrentStreak();

        // A race that ran out while the warning was showing has no fall to show; its page would congratulate.
        if (race.IsRiverRushFailed())
            race.ShowRiverRushPage(true, OnGivenUp);
        else
            OnGivenUp();
    }
}
