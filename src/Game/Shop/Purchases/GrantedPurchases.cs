namespace FenwaDrift.Game.Shop;

/// <summary>The transactions whose rewards the player has been given.</summary>
/// <remarks>
/// The server cannot tell a repeated receipt whose reward was granted from one whose answer was lost. This list can:
/// it is in the same store as the player record, and is written to the disk together with the reward.
/// </remarks>
internal static class GrantedPurchases
{
    private const string Key = "granted_purchases";
    private const char Separator = '\n';

    /// <summary>False when the transaction was granted before.</summary>
    public static bool TryAdd(string transactionId)
    {
        var granted = Stage.Settings.GetString(Key);
        if (granted.Split(Separator, StringSplitOptions.RemoveEmptyEntries).Contains(transactionId))
            return false;
        Stage.Settings.SetString(Key, granted + transactionId + Separator);
        return true;
    }
}
