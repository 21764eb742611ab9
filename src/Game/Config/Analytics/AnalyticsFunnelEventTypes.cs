/*
 * Gives the states that AnalyticsFunnelEventController moves through and that the user data keeps.
 * Changing a number would put players with saved progress at a different step.
 */
namespace FenwaDrift.Game.Config;

/// <summary>The steps of a new player's first session. The numbers are stored.</summary>
public enum AnalyticsFunnelEventTypes : byte
{
    None = 0,
    FirstTryStart = 1,
    FirstTryEnd = 2,
    /// <summary>
    /// The funnel's own steps never store this state or the next; ChestTutorialComplete is just
    /// where the second try picks up.
    /// </summary>
    ChestTutorialStart = 3,
    ChestTutorialComplete = 4,
    SecondTryStart = 5,
    OneMinuteSurvive = 6,
    TwoMinuteSurvive = 7,
    ThreeMinuteSurvive = 8,
    FourMinuteSurvive = 9,
    Level1Complete = 10,
    Level2Start = 11,
    Level2OneMinuteSurvive = 12,
    Level2TwoMinuteSurvive = 13,
    Level2ThreeMinuteSurvive = 14,
    Level2FourMinuteSurvive = 15,
    Level2Complete = 16,
    Level3Start = 17,
    Level3OneMinuteSurvive = 18,
    Level3TwoMinuteSurvive = 19,
    Level3ThreeMinuteSurvive = 20,
    Level3FourMinuteSurvive = 21,
    Level3Complete = 22,
}
