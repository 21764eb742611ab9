namespace FenwaDrift.Tools.Soak;

/// <summary>Fails a trial that pays twice for one win, purchase, gift, race, bonus bank or tier of the pass.</summary>
public sealed class PaymentAudit(Trial trial)
{
    private const int GoldOfDoubledWin = 80;

    private readonly Dictionary<object, int> _goldByCause = [];
    private readonly HashSet<string> _sales = [];
    private CurrencyDataController? _watched;
    private int _paidSales;
    private int _giftGoldOwed;

    private TestGame Game => trial.Game;

    public void Watch() => Game.Device.AfterFrame += _ => OnFrameEnded();

    public void ExpectGift(int gold) => _giftGoldOwed += gold;

    private static void Require(bool holds, string what)
    {
        if (!holds)
            throw new SoakException($"Paid twice: {what}.");
    }

    private void OnFrameEnded()
    {
        if (!Trial.IsPlayerLoaded)
            return;
        if (_watched != Registry.CurrencyDataController)
            WatchNewRun();
        if (Game.User.FenwaPassData is not { } pass)
            return;
        foreach (var tiers in new[] { pass.FreeRewardClaimIndexList, pass.PremiumRewardClaimIndexList })
            Require(tiers.Count < 2 || tiers.IndexOf(tiers[^1]) == tiers.Count - 1, "a tier of the pass");
    }

    private void WatchNewRun()
    {
        _watched = Registry.CurrencyDataController;
        _watched.OnGoldEarned += OnGoldEarned;

        // A fresh installation cannot know what the old one paid, and the store hands over again what is unconfirmed.
        if (Registry.UserController.IsFirstOpening)
        {
            _goldByCause.Clear();
            _paidSales -= Game.Store.UnconfirmedCount;
        }
        Game.Store.Tamper = purchase =>
        {
            if (_sales.Add(purchase.TransactionId))
                trial.Count("purchases");
            return purchase;
        };
    }

    private void OnGoldEarned(int gold, string location)
    {
        trial.Note($"earn {gold} gold from {location}");
        var user = Game.User;
        switch (location)
        {
            case "gameplay":
                Require(Book(Game.Scene, gold) <= GoldOfDoubledWin, "a win");
                break;
            case "in-app-purchase":
                Require(++_paidSales <= _sales.Count, "a purchase");
                break;
            case "server-support":
                Require((_giftGoldOwed -= gold) >= 0, "a gift");
                break;
            case "Bonus Bank":
                Require(Book((location, user.FenwaPassData!.EndTimestamp), gold) == gold, "a bonus bank");
                break;
            case RiverRushController.GoldLocation:
                Require(Book((location, user.RiverRushData!.StartTimestamp), gold) == gold, "a race");
                break;
        }
    }

    private int Book(object cause, int gold) => _goldByCause[cause] = _goldByCause.GetValueOrDefault(cause) + gold;
}
