using FenwaDrift.StandIns;

namespace FenwaDrift.Tools.Soak;

/// <summary>All that happens to the game from outside: time, the window, the process and the services.</summary>
public sealed class World(Trial trial)
{
    private readonly HashSet<Outage> _outages = [];
    private TimeSpan _clockError;

    private TestGame Game => trial.Game;

    /// <summary>Puts a run's services into the state that this world is in.</summary>
    public void ApplyOutages(Runtime runtime)
    {
        runtime.Services.Get<LocalGameServer>().ClockOffset = -_clockError;
        foreach (var outage in Outage.All.Where(_outages.Contains))
            outage.Set(runtime.Services, true);
    }

    public void ToggleOutage()
    {
        var current = Outage.All.Where(_outages.Contains).ToList();
        var outage = trial.Random.Pick(current.Count > 0 && trial.Chance(0.55f) ? current : Outage.All);
        var begins = _outages.Add(outage) || !_outages.Remove(outage);
        trial.Note($"{(begins ? "from now on" : "no longer")} {outage.Name}");
        trial.Count("service changes");
        outage.Set(Game.Runtime.Services, begins);
        Game.WaitsForBackgroundWork = !_outages.Any(each => each.IsStall);
    }

    public void TurnAway()
    {
        var absence = AnySpan();
        trial.Note($"turn away for {absence}");
        trial.Count("focus changes");
        Game.LeaveFor(absence);
    }

    /// <summary>Sets the device's clock forward, back or right again. The server's keeps the true time.</summary>
    public void SetClock()
    {
        var error = AnySpan() * trial.OneOf(-1, 0, 1);
        var isAway = trial.Chance(0.5f);
        trial.Note($"set the clock to {error} from the true time{(isAway ? ", in another window" : "")}");
        trial.Count("clock jumps");
        Game.Runtime.SetFocus(!isAway);
        Game.Clock.UtcNow += error - _clockError;
        _clockError = error;
        Game.Server.ClockOffset = -error;
        Game.Runtime.SetFocus(true);
    }

    /// <summary>Comes back just before a season, a week or a race ends, so that it ends under the player's hands.</summary>
    public void AwaitDeadline()
    {
        if (!Trial.IsPlayerLoaded)
            return;
        var user = Game.User;
        var deadline = trial.OneOf(
            user.FenwaPassData?.EndTimestamp,
            user.RingTossData?.RingTossFinishTimestamp,
            user.RiverRushData?.EndTimestamp
        );
        if (
            deadline - Registry.TimeController.GetClientTimestampInSeconds() - trial.Random.Range(1, 6)
            is not (> 0 and var seconds)
        )
            return;
        trial.Note($"turn away for {seconds} s, until just before a deadline");
        Game.LeaveFor(TimeSpan.FromSeconds(seconds));
    }

    public void Restart()
    {
        var (absence, isCrash) = (AnySpan(), trial.Chance(0.5f));
        trial.Note($"{(isCrash ? "crash" : "quit")}, and start again after {absence}");
        trial.Count(isCrash ? "crashes" : "restarts");
        Game.Relaunch(absence, isCrash);
        Game.Run(trial.OneOf(0.1f, 1, 3, 3));
    }

    public void ResizeWindow()
    {
        var (width, height) = trial.OneOf((540, 960), (270, 480), (1920, 1080), (400, 1200));
        trial.Note($"resize to {width}x{height}");
        Game.Runtime.Display.Resize(width, height);
    }

    /// <returns>The gold granted, which is none until the player has an account.</returns>
    public int GrantGift()
    {
        const int gold = 250;
        if (!Trial.IsPlayerLoaded || Registry.UserController.GetUserId() is not { Length: > 0 } userId)
            return 0;
        trial.Note("the support staff grant a gift");
        Game.Server.Store.GrantGift(userId, "Sorry", "For your trouble.", gold);
        Registry.ServerSupportController.RequestServerSupportGiftsIfNecessary();
        return gold;
    }

    private TimeSpan AnySpan() =>
        TimeSpan.FromSeconds(
            trial.Random.Range(1, trial.OneOf(10, 10, 600, 7200, 2 * 86_400, 10 * 86_400, 45 * 86_400))
        );
}
