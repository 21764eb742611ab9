namespace FenwaDrift.TestHost;

public sealed partial class TestGame
{
    /// <summary>Joins Ring Toss from the menu as a player does, and returns to the menu.</summary>
    public void JoinRingToss()
    {
        Tap("ring-toss");
        Tap("Start");
        WaitFor<RingTossProgressPage>();
        Tap("close");
    }

    /// <summary>Counts a won level that earned so many rings.</summary>
    public void EarnRings(int rings) =>
        Registry.RingTossController.IncreaseRingTossCollectTargetAmountTierOnSuccessfulGameplayIfRequired(1, rings);

    /// <summary>Ends the running event with every rival at the target, and the player on the given rank.</summary>
    public void FinishRingTossAtRank(int rank)
    {
        var ringToss = Registry.RingTossController;
        Clock.Advance(TimeSpan.FromDays(14));
        var rivals = ringToss.GetRingTossLeaderboardDataList()!.Where(row => row.targetTargetCount > 0);
        foreach (var (index, rival) in rivals.Index())
            rival.targetTargetCount = 2500 - 50 * index;
        ringToss.SetRingTossUserCollectedTargetCount(2525 - 50 * (rank - 1));
    }
}
