/*
 * Drives three timed events by hand: the Fenwa Pass, River Rush and Ring Toss. The buttons call
 * the controller of their event, which holds the state; nothing is kept here. River Rush needs a
 * started race, and its buttons handle a missing one in two ways: some start it through
 * StartRaceIfNone, others go through StartedRace and do nothing. The Ring Toss collect buttons
 * meet in CollectRings.
 */
using static FenwaDrift.Game.Editor.OptionCategories;

namespace FenwaDrift.Game.Editor;

public sealed partial class DebugOptions
{
    /// <summary>
    /// The two "Last Minute" buttons pass this as well, so they hand over 10 and not 60.
    /// </summary>
    private const int LastSeconds = 10;

    private static FenwaPassController Pass => Registry.FenwaPassController;

    private static RiverRushController Race => Registry.RiverRushController;

    /// <summary>
    /// Null while no race has started, so that a caller can skip its work with "?.". It asks the
    /// controller each time, because a button may just have started or ended the race.
    /// </summary>
    private static RiverRushController? StartedRace => Race.IsRiverRushStarted() ? Race : null;

    private static RingTossController Rings => Registry.RingTossController;

    [Category(FenwaPass), DisplayName("Finish Fenwa Pass")]
    public void FinishFenwaPass() => Pass.FinishFenwaPass();

    [Category(FenwaPass), DisplayName("Set Fenwa Pass Finish To Last Minute")]
    public void SetFenwaPassFinishToLastMinute() => Pass.SetFenwaPassFinishToLastMinute(LastSeconds);

    /// <summary>
    /// Go by the caption and the argument, not by the method name: the methods ending in 1000, 5000
    /// and 100000 add 1, 10 and 100.
    /// </summary>
    [Category(FenwaPass), DisplayName("Increase Fenwa Pass Count 1"), Sort(100)]
    public void IncreaseBattlePassEnemyKill1000() => Pass.IncreaseFenwaPassCurrentProgress(1);

    [Category(FenwaPass), DisplayName("Increase Fenwa Pass Count 10"), Sort(101)]
    public void IncreaseBattlePassEnemyKill5000() => Pass.IncreaseFenwaPassCurrentProgress(10);

    [Category(FenwaPass), DisplayName("Increase Fenwa Pass Count 100"), Sort(102)]
    public void IncreaseBattlePassEnemyKill100000() => Pass.IncreaseFenwaPassCurrentProgress(100);

    [Category(RiverRush), DisplayName("Increase Or Start Current Streak"), Sort(110)]
    public void IncreaseOrStartCurrentStreak()
    {
        // Progress needs a race to count in. With none running, one press both starts the race and
        // adds the first step.
        StartRaceIfNone();
        Race.IncreaseRiverRushCurrentProgress(1);
    }

    /// <summary>
    /// Zero seconds before the end means the race is over at once. Without a race the press has no
    /// effect and raises no Refused.
    /// </summary>
    [Category(RiverRush), DisplayName("Expire River Rush"), Sort(112)]
    public void ExpireRiverRush() => StartedRace?.SetRiverRushFinishToSecondsBeforeEnd(0);

    [Category(RiverRush), DisplayName("Set River Rush Finish To Last 10 Seconds"), Sort(114)]
    public void SetRiverRushFinishToLast10Seconds() => StartedRace?.SetRiverRushFinishToSecondsBeforeEnd(LastSeconds);

    [Category(RiverRush), DisplayName("Show Animated River Rush Page"), Sort(116)]
    public void ShowAnimatedRiverRushPage()
    {
        // Returns before the panel closes, so without a race the panel simply stays open.
        if (StartedRace is null)
            return;
        DebugOptionsPanel.Close();
        Race.ShowRiverRushPage(displayProgress: true, onComplete: null);
    }

    [Category(RiverRush), DisplayName("Lose At Current Streak"), Sort(120)]
    public void LoseAtCurrentStreak()
    {
        StartRaceIfNone();
        Race.SetRiverRushLostAtCurrentStreak();
    }

    [Category(RiverRush), DisplayName("Restart River Rush"), Sort(130)]
    public void RestartRiverRush()
    {
        // Drops the stored race first, so that the start below does not find the old one, whether
        // it was still running or not.
        Users.SetRiverRushData(null);
        Race.StartRiverRush();
    }

    [Category(RiverRush), DisplayName("List River Rush Players"), Sort(140)]
    public void ListRiverRushPlayers() => Race.ListRiverRushPlayers();

    [Category(RingToss), DisplayName("Finish Ring Toss")]
    public void FinishRingToss() => Rings.FinishRingToss();

    [Category(RingToss), DisplayName("Set Ring Toss Finish To Last Minute")]
    public void SetRingTossFinishToLastMinute() => Rings.SetRingTossFinishToLastMinute(LastSeconds);

    [Category(RingToss), DisplayName("Increase Streak and Collect 1")]
    public void IncreaseStreakAndCollect1() => CollectRings(1);

    [Category(RingToss), DisplayName("Increase Streak and Collect 100")]
    public void IncreaseStreakAndCollect100() => CollectRings(100);

    [Category(RingToss), DisplayName("Increase Streak and Collect 1000")]
    public void IncreaseStreakAndCollect1000() => CollectRings(1000);

    [Category(RingToss), DisplayName("Reset Ring Toss Collect Target Amount Tier")]
    public void ResetRingTossCollectTargetAmountTier() => Rings.ResetRingTossCollectTargetAmountTier();

    private static void StartRaceIfNone()
    {
        if (StartedRace is null)
            Race.StartRiverRush();
    }

    /// <summary>
    /// Difficulty is held at 1, so the three collect buttons differ in the amount alone.
    /// </summary>
    private static void CollectRings(int amount) =>
        Rings.IncreaseRingTossCollectTargetAmountTierOnSuccessfulGameplayIfRequired(difficulty: 1, amount);
}
