/*
 * Keeps a ledger of the gold paid for each cause and throws a SoakException when a cause is paid
 * again. Watch hooks the end of each frame, where OnFrameEnded subscribes to the controllers of a
 * new run. Their events then either book gold against its cause or mark the frame as rewarded, and
 * a rewarded frame must end with other claims in the stored record than the frame before. The
 * ledger is carried from run to run, so a payment repeated after a restart is noticed.
 */
namespace FenwaDrift.Tools.Soak;

/// <summary>Fails a trial that pays twice for one win, purchase, gift, race, bonus bank or claim.</summary>
public sealed class PaymentAudit(Trial trial)
{
    private const int GoldOfDoubledWin = 80;

    /// <summary>
    /// Strings and tuples compare by value, which is how a purchase, a bonus bank or a race is
    /// recognised in a later run.
    /// </summary>
    private readonly Dictionary<object, int> _goldByCause = [];
    private CurrencyDataController? _watched;
    private string _recordBeforeFrame = "";
    private bool _isRewarded;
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
        // A new run brings a new controller. Subscribing once for each keeps a payment from being
        // booked twice by the audit itself.
        if (_watched != Registry.CurrencyDataController)
            WatchNewRun();

        // A reward whose claim is not stored along with it can be had again, after a crash if not before.
        var record = Game.Device.Settings.GetString(UserStore.RecordKey);
        if (_isRewarded)
            Require(!ClaimsIn(record).Equals(ClaimsIn(_recordBeforeFrame)), "a reward came with no claim stored");
        (_isRewarded, _recordBeforeFrame) = (false, record);
    }

    /// <summary>
    /// Reduces a record to counts and flags that compare by value, even as an object. A difference
    /// in any one of them passes as a stored claim; a player without a pass or ring toss has nulls
    /// there.
    /// </summary>
    private static object ClaimsIn(string record)
    {
        var user = RecordJson.Read<User>(record);
        var (pass, ringToss) = (user.FenwaPassData, user.RingTossData);
        return (
            (
                pass?.FreeRewardClaimIndexList.Count,
                pass?.PremiumRewardClaimIndexList.Count,
                pass?.IsSeasonOverDisplayed
            ),
            (
                ringToss?.RingTossObjectives.Count(each => each.IsRewardClaimed),
                ringToss?.IsRingTossRankingRewardClaimed
            ),
            (user.TotalPaymentCount, user.LastLevelTotalGoldSpendAmount)
        );
    }

    private void WatchNewRun()
    {
        _watched = Registry.CurrencyDataController;
        _watched.OnGoldEarned += OnGoldEarned;
        var users = Registry.UserController;
        users.OnFreezeUpdated += OnBoostersChanged;
        users.OnHammerUpdated += OnBoostersChanged;
        users.OnMagnetUpdated += OnBoostersChanged;

        // A fresh installation cannot know what the old one paid, and the store hands over again what is unconfirmed.
        if (users.IsFirstOpening)
            _goldByCause.Clear();
    }

    /// <summary>
    /// Only a gain counts, not the use of a booster. The mark stays set through later events until
    /// the frame ends.
    /// </summary>
    private void OnBoostersChanged(int difference, int amount) => _isRewarded |= difference > 0;

    private void OnGoldEarned(int gold, string location)
    {
        trial.Note($"earn {gold} gold from {location}");
        trial.Count($"payments from {location}");
        var user = Game.User;
        switch (location)
        {
            case "gameplay":
                // A win may be paid in parts, so the sum for the scene has only to stay within the
                // limit: 40 and 40 pass, another 40 makes 120 and throws.
                Require(Book(Game.Scene, gold) <= GoldOfDoubledWin, "a win");
                break;
            case "in-app-purchase":
                Require(
                    Book(Registry.PurchaseController.GetCurrentProduct()!.TransactionId, gold) == gold,
                    "a purchase"
                );
                break;
            case "server-support":
                // After a grant of 250 the first payment leaves 0, and a second would leave -250
                // and throw.
                Require((_giftGoldOwed -= gold) >= 0, "a gift");
                break;
            case "Bonus Bank":
                Require(Book((location, user.FenwaPassData!.EndTimestamp), gold) == gold, "a bonus bank");
                break;
            case RiverRushController.GoldLocation:
                Require(Book((location, user.RiverRushData!.StartTimestamp), gold) == gold, "a race");
                break;
            default:
                // Gold from elsewhere has no cause to book it under, so it is held to the check on
                // stored claims at the end of the frame.
                _isRewarded = true;
                break;
        }
    }

    /// <summary>
    /// Returns the new sum for the cause. A caller that requires it to equal the payment allows
    /// just one: 500 gives 500, a second 500 gives 1000.
    /// </summary>
    private int Book(object cause, int gold) => _goldByCause[cause] = _goldByCause.GetValueOrDefault(cause) + gold;
}
