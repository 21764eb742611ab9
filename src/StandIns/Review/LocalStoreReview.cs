namespace FenwaDrift.StandIns;

/// <summary>A store that accepts every request for a review and chooses to show no sheet.</summary>
public sealed class LocalStoreReview(Runtime runtime) : IStoreReview
{
    public bool FailsRequests { get; set; }
    public bool FailsLaunches { get; set; }
    public int RequestCount { get; private set; }
    public int LaunchCount { get; private set; }

    public void RequestReviewFlow(Action<ReviewTicket?> onComplete)
    {
        RequestCount++;
        runtime.Post(() => onComplete(FailsRequests ? null : new ReviewTicket()));
    }

    public void LaunchReviewFlow(ReviewTicket ticket, Action<bool> onComplete)
    {
        LaunchCount++;
        runtime.Post(() => onComplete(!FailsLaunches));
    }
}
