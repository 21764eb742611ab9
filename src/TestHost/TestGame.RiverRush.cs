namespace FenwaDrift.TestHost;

public sealed partial class TestGame
{
    /// <summary>Starts the game at a level with River Rush, with no season popup and no interstitials in the way.</summary>
    public static TestGame StartAtRiverRush(TestDevice? device = null)
    {
        var game = Start(
            user =>
            {
                user.CurrentLevelId = GameConstants.TOKEN_RIVER_RUSH_UNLOCK_LEVEL;
                user.JoinSeason();
            },
            device
        );
        game.WithoutInterstitials();
        return game;
    }

    /// <summary>Starts a race without its screens, and takes so many of its steps.</summary>
    public RiverRushData JoinRace(int steps = 0)
    {
        Registry.RiverRushController.StartRiverRush();
        Registry.RiverRushController.IncreaseRiverRushCurrentProgress(steps);
        return User.RiverRushData!;
    }
}
