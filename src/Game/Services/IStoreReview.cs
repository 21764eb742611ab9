namespace FenwaDrift.Game.Services;

/// <summary>The store's sheet for rating the game without leaving it. It calls back on the main thread.</summary>
public interface IStoreReview
{
    /// <summary>Answers with a ticket for one launch or, on an error, with none.</summary>
    void RequestReviewFlow(Action<ReviewTicket?> onComplete);

    /// <summary>Answers false on an error. The store may decide to show nothing, and that is no error.</summary>
    void LaunchReviewFlow(ReviewTicket ticket, Action<bool> onComplete);
}

/// <summary>The store's permission to launch the review sheet once.</summary>
public sealed class ReviewTicket;
