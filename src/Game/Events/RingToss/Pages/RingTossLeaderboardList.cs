/*
 * Feeds the controller's leaderboard rows to the list's items and opens the list at the player's
 * own row.
 */
namespace FenwaDrift.Game.Events;

/// <summary>The event's leaderboard as a scrolling list.</summary>
public sealed class RingTossLeaderboardList : RingTossList<RingTossLeaderboardPlayerItem>
{
    public RingTossLeaderboardList()
        : base(RingTossLeaderboardPlayerItem.Height + 14, () => new(), ProvideData) =>
        (PaddingTop, PaddingBottom) = (46, 20);

    private static RingTossController RingToss => Registry.RingTossController;

    public void OpenAtPlayer() =>
        OpenAt(RingToss.GetRingTossUserLeaderboardDataIndex(), RingToss.GetRingTossLeaderboardDataList()?.Count ?? 0);

    private static void ProvideData(RingTossLeaderboardPlayerItem item, int index)
    {
        // A missing list or an index past its end leaves the item untouched. Index 0 is shown as
        // rank 1.
        if (RingToss.GetRingTossLeaderboardDataList()?.ElementAtOrDefault(index) is { } row)
            item.Init(row, index + 1, row == RingToss.GetRingTossUserLeaderboardData());
    }
}
