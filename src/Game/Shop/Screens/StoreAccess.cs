namespace FenwaDrift.Game.Shop;

/// <summary>What the selling screens do before they start a purchase.</summary>
public static class StoreAccess
{
    /// <summary>Whether the store can be reached. If not, a toast says why.</summary>
    public static bool Check(string storeNotReadyText = "No Connection")
    {
        var network = Registry.NetworkController;
        var problem = network.IsNetworkConnectionAvailable()
            ? Registry.PurchaseController.IsInitialized()
                ? null
                : storeNotReadyText
            // The connection is watched from another thread, and may have come back this very moment.
            : network.IsNetworkConnectionAvailable()
                ? "Server Error!\nTry Again Later"
                : "No Connection!";
        if (problem is not null)
            Registry.InformationTextController.ShowError(problem);
        return problem is null;
    }

    /// <summary>Looks once a second whether the server has everything, and then calls back.</summary>
    public static IEnumerator<Wait> WaitForFullSync(Action? onSynced)
    {
        while (!Registry.ServerSyncController.IsServerFullySynced())
            yield return Wait.RealSeconds(1);
        onSynced.SafeInvoke();
    }
}
