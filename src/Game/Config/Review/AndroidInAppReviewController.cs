/*
 * Gets a ticket from the store and uses it to launch the review sheet. RequestInAppReview launches
 * at once with a fresh ticket, or prepares one and then calls itself again. Both store calls run
 * through Await in routines that are kept in fields, so a newer call can stop an older one. Finish
 * ends a request, opening the store page first if nothing was launched.
 */
namespace FenwaDrift.Game.Config;

/// <summary>Runs the store's review sheet, and opens the game's store page when the sheet cannot be shown.</summary>
public sealed class AndroidInAppReviewController : Component
{
    private const int TicketLifetimeSeconds = 60;

    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(AndroidInAppReviewController));
    private ReviewTicket? _ticket;
    private int _preparedTimestamp;
    private Routine? _request;
    private Routine? _launch;

    private static IStoreReview Store => Service<IStoreReview>();
    private static int Now => Registry.TimeController.GetClientTimestampInSeconds();

    /// <summary>Asks the store ahead of time, so that a request within the next minute launches at once.</summary>
    public void PrepareInAppReview(Action<bool>? onPrepareComplete = null)
    {
        _log.Log(OrvexLogLevels.Warning, "Preparing Android In App Review!");
        // The old ticket goes at once, so a request made while this one is pending prepares anew.
        // That stops this routine, and its callback is then never called.
        _ticket = null;
        _request?.Stop();
        _request = StartRoutine(Await<ReviewTicket?>(Store.RequestReviewFlow, OnPrepared));

        void OnPrepared(ReviewTicket? ticket)
        {
            _log.Log(OrvexLogLevels.Warning, $"Request Review Flow Result -> {ticket is not null}");
            // Ticket and time must be set before the callback runs: RequestInAppReview calls
            // itself from there and would otherwise find no fresh ticket and prepare again.
            _ticket = ticket;
            _preparedTimestamp = Now;
            onPrepareComplete.SafeInvoke(ticket is not null);
        }
    }

    public void RequestInAppReview(Action<bool>? onRequestComplete = null)
    {
        // A ticket prepared at second 1000 is used up to second 1059; from 1060 on a new one is
        // requested.
        if (_ticket is { } ticket && Now - _preparedTimestamp < TicketLifetimeSeconds)
        {
            Launch(ticket, onRequestComplete);
            return;
        }
        PrepareInAppReview(isPrepared =>
        {
            if (isPrepared)
                RequestInAppReview(onRequestComplete);
            else
                Finish(false, onRequestComplete);
        });
    }

    /// <summary>Waits for the store in a routine, so that its answer is dropped once nobody waits for it.</summary>
    private static IEnumerator<Wait> Await<T>(Action<Action<T>> operation, Action<T> onAnswer)
    {
        Action? deliver = null;
        // The store's callback only stores the answer, and the routine delivers it. A stopped
        // routine thus never calls onAnswer, and an answer that comes immediately skips the wait.
        operation(answer => deliver = () => onAnswer(answer));
        while (deliver is null)
            yield return Wait.NextFrame;
        deliver();
    }

    private static void Finish(bool wasLaunched, Action<bool>? onComplete)
    {
        if (!wasLaunched)
            OpenStorePage();
        onComplete.SafeInvoke(wasLaunched);
    }

    private static void OpenStorePage() =>
        Service<ILinkOpener>()
            .Open($"market://details?id={Registry.ProjectConfigController.ProjectConfig.AndroidPackageName}");

    private void Launch(ReviewTicket ticket, Action<bool>? onComplete)
    {
        _log.Log(OrvexLogLevels.Warning, "Requesting Android In App Review!");
        _launch?.Stop();
        _launch = StartRoutine(Await<bool>(answer => Store.LaunchReviewFlow(ticket, answer), OnLaunched));

        void OnLaunched(bool wasLaunched)
        {
            _log.Log(OrvexLogLevels.Warning, $"Launch Review Flow Result -> {wasLaunched}");
            // A ticket serves one launch, whatever the result. It is cleared before Finish, so
            // that a new request from the callback does not reuse it.
            _ticket = null;
            Finish(wasLaunched, onComplete);
        }
    }
}
