/*
 * Walks a stored state through a fixed chain and sends one funnel event per step. The public
 * methods translate what happens in a level into a Moment, and Advance looks up the step that
 * follows the state kept in the user data. When level and moment both match, it sends the event
 * with the seconds since the previous one and stores the new state. Anything else is ignored, so
 * callers can report every moment without checking.
 */
using static FenwaDrift.Game.Config.AnalyticsFunnelEventTypes;

namespace FenwaDrift.Game.Config;

/// <summary>Follows a new player through the first three levels, one stored step at a time.</summary>
public sealed class AnalyticsFunnelEventController : Component
{
    // No step leads out of FirstTryEnd: the rest of the chain waits for a chest tutorial to move the player on.
    private static readonly Dictionary<AnalyticsFunnelEventTypes, Step> StepAfter = new()
    {
        [None] = new(1, Moment.Start, "first_try_start", FirstTryStart),
        [FirstTryStart] = new(1, Moment.End, "first_try_end", FirstTryEnd),
        [ChestTutorialComplete] = new(1, Moment.Start, "second_try_start", SecondTryStart),
        [SecondTryStart] = new(1, Moment.Minute1, "one_minute_survive", OneMinuteSurvive),
        [OneMinuteSurvive] = new(1, Moment.Minute2, "two_minute_survive", TwoMinuteSurvive),
        [TwoMinuteSurvive] = new(1, Moment.Minute3, "three_minute_survive", ThreeMinuteSurvive),
        [ThreeMinuteSurvive] = new(1, Moment.Minute4, "four_minute_survive", FourMinuteSurvive),
        [FourMinuteSurvive] = new(1, Moment.Win, "level_1_complete", Level1Complete),
        [Level1Complete] = new(2, Moment.Start, "level_2_start", Level2Start),
        [Level2Start] = new(2, Moment.Minute1, "level_2_one_minute_survive", Level2OneMinuteSurvive),
        [Level2OneMinuteSurvive] = new(2, Moment.Minute2, "level_2_two_minute_survive", Level2TwoMinuteSurvive),
        [Level2TwoMinuteSurvive] = new(2, Moment.Minute3, "level_2_three_minute_survive", Level2ThreeMinuteSurvive),
        [Level2ThreeMinuteSurvive] = new(2, Moment.Minute4, "level_2_four_minute_survive", Level2FourMinuteSurvive),
        [Level2FourMinuteSurvive] = new(2, Moment.Win, "level_2_complete", Level2Complete),
        [Level2Complete] = new(3, Moment.Start, "level_3_start", Level3Start),
        [Level3Start] = new(3, Moment.Minute1, "level_3_one_minute_survive", Level3OneMinuteSurvive),
        [Level3OneMinuteSurvive] = new(3, Moment.Minute2, "level_3_two_minute_survive", Level3TwoMinuteSurvive),
        [Level3TwoMinuteSurvive] = new(3, Moment.Minute3, "level_3_three_minute_survive", Level3ThreeMinuteSurvive),
        [Level3ThreeMinuteSurvive] = new(3, Moment.Minute4, "level_3_four_minute_survive", Level3FourMinuteSurvive),
        [Level3FourMinuteSurvive] = new(3, Moment.Win, "level_3_complete", Level3Complete),
    };

    /// <summary>
    /// Lives in memory and starts at 0, so the first step sent by a new instance is measured from
    /// the zero of the stage clock. Steps at 12.4 and 75.0 give 63 for the second.
    /// </summary>
    private double _lastEventTime;

    /// <summary>
    /// The four minutes must directly follow Start, in order, because
    /// SendSurviveFunnelEventIfAvailable computes Start + minute.
    /// </summary>
    private enum Moment
    {
        Start,
        Minute1,
        Minute2,
        Minute3,
        Minute4,
        End,
        Win,
    }

    public void SendLevelStartFunnelEventIfAvailable(int levelId) => Advance(levelId, Moment.Start);

    public void SendLevelCompleteFunnelEventIfAvailable(int levelId) => Advance(levelId, Moment.End);

    public void SendLevelSuccessFunnelEventIfAvailable(int levelId) => Advance(levelId, Moment.Win);

    public void SendSurviveFunnelEventIfAvailable(int levelId, float playTimeSeconds)
    {
        // Cuts to full minutes: 59 seconds gives 0 and is ignored, 130 gives Minute2. Minutes
        // can't be skipped, so if the chain still waits for Minute1, a call at 130 does nothing.
        var minute = (int)(playTimeSeconds / 60);
        if (minute is >= 1 and <= 4)
            Advance(levelId, Moment.Start + minute);
    }

    private void Advance(int levelId, Moment moment)
    {
        var users = Registry.UserController;
        // FirstTryEnd, ChestTutorialStart and Level3Complete have no entry, so nothing is sent in
        // those states.
        if (!StepAfter.TryGetValue(users.GetCurrentAnalyticsFunnelEventType(), out var step))
            return;
        if (step.LevelId != levelId || step.Moment != moment)
            return;
        var now = Stage.Time.Now;
        Registry.AnalyticsController.SendFunnelEvent(step.Name, (int)Math.Round(now - _lastEventTime));
        _lastEventTime = now;
        users.SetCurrentAnalyticsFunnelEventType(step.State);
    }

    /// <summary>
    /// State is what gets stored once the event is sent; the dictionary key is the state before it.
    /// </summary>
    private sealed record Step(int LevelId, Moment Moment, string Name, AnalyticsFunnelEventTypes State);
}
