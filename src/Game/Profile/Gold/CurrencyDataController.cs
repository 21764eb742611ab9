namespace FenwaDrift.Game.Profile;

/// <summary>The one way gold enters and leaves. Each movement is written to the support log with its location tag.</summary>
public sealed class CurrencyDataController : Component
{
    /// <summary>Passes the amount and its location tag.</summary>
    public event Action<int, string>? OnGoldEarned;

    private static UserController Users => Registry.UserController;

    public void EarnGold(int goldAmount, string earnGoldLocation, bool shouldIncreaseSessionCollectAmount = false)
    {
        if (goldAmount <= 0)
            return;
        LogMovement("Earn Gold", goldAmount, earnGoldLocation);
        Users.EarnGold(goldAmount);
        OnGoldEarned.SafeInvoke(goldAmount, earnGoldLocation);
        if (shouldIncreaseSessionCollectAmount)
            Registry.SessionDataController.LastGameplayGoldCollectAmount += goldAmount;
    }

    /// <summary>Spends the gold, and answers whether it was spent.</summary>
    public bool ConsumeGold(int goldAmount, string consumeGoldLocation)
    {
        if (goldAmount <= 0)
            return false;
        LogMovement("Consume Gold In Game", goldAmount, consumeGoldLocation);
        if (Users.GetGold() < goldAmount)
            return false;
        Users.ConsumeGold(goldAmount);
        Users.IncreaseLastLevelGoldSpendAmount(goldAmount);
        Users.IncreaseLastLevelTotalGoldSpendAmount(goldAmount);
        return true;
    }

    private static void LogMovement(string kind, int goldAmount, string location) =>
        Registry.SupportLogController.Log(
            $"{kind} -> User Gold Amount: {Users.GetGold()} - Earn Gold Amount: {goldAmount} - Loc: {location}",
            typeof(CurrencyDataController),
            SupportLogType.INFO
        );
}
