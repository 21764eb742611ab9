/*
 * Sets up and drives games for the pass tests. StartInSeason builds a user who has joined a season
 * and, if a table is given, a device whose remote config file holds it. The extension methods then
 * work the running game through its controls, waiting for pages and popups between taps. Wallet
 * turns the user's amounts into one value, so a test can add expected rewards to StartingWallet
 * and compare once.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Game.Pass.FenwaPassItemTypes;

namespace FenwaDrift.Tests.Pass;

/// <summary>What the player owns of everything that the pass can pay, but for lives.</summary>
internal readonly record struct Wallet(int Gold = 0, int Freeze = 0, int Hammer = 0, int Magnet = 0)
{
    public static Wallet Of(User user) => new(user.GoldAmount, user.FreezeAmount, user.HammerAmount, user.MagnetAmount);

    public static Wallet operator +(Wallet a, Wallet b) =>
        new(a.Gold + b.Gold, a.Freeze + b.Freeze, a.Hammer + b.Hammer, a.Magnet + b.Magnet);
}

internal static class PassPlay
{
    public static readonly Wallet StartingWallet = new(1000, 2, 2, 2);

    /// <summary>Tiers that ask for 0, 10, 10 and 15 badges.</summary>
    public static readonly FenwaPassRewardData[] SmallTable =
    [
        Tier(0, (Gold, 100), (GoldenTicketAndFreeze, 1)),
        Tier(10, (Freeze, 1), (Gold, 200)),
        Tier(10, (Gold, 50), (Hammer, 2)),
        Tier(15, (GachaChest1, 1), (GachaChest2, 1)),
    ];

    /// <summary>
    /// Looked up on every use rather than kept, so that a test which restarts its game reads the
    /// controller registered at that moment.
    /// </summary>
    public static FenwaPassController Season => Registry.FenwaPassController;

    public static FenwaPassRewardData Tier(
        int badges,
        (FenwaPassItemTypes Kind, int Amount) free,
        (FenwaPassItemTypes Kind, int Amount) premium
    ) =>
        new()
        {
            unlockFrequency = badges,
            itemType = free.Kind,
            freeReward = free.Amount,
            premiumItemType = premium.Kind,
            premiumReward = premium.Amount,
        };

    public static TestGame StartInSeason(int badges = 0, bool premium = false, FenwaPassRewardData?[]? table = null) =>
        TestGame.Start(
            user => user.JoinSeason(badges, premium),
            table is null ? null : DeviceWithTable(RecordJson.Write(new FenwaPassConfig { fenwaPassRewards = table }))
        );

    /// <summary>
    /// The file has to be in the data folder before the game starts with this device. It maps the
    /// config key to the table's JSON as a string, so the table is JSON inside JSON.
    /// </summary>
    public static TestDevice DeviceWithTable(string json)
    {
        var device = new TestDevice();
        var remote = new Dictionary<string, string> { [ConfigKeys.FenwaPassConfigJson] = json };
        File.WriteAllText(Path.Combine(device.DataFolder, LocalRemoteConfig.FileName), RecordJson.Write(remote));
        return device;
    }

    extension(TestGame game)
    {
        public FenwaPassPage OpenPass()
        {
            game.Tap("pass-bar");
            game.Run(0.5f);
            return game.WaitFor<FenwaPassPage>();
        }

        /// <summary>Scrolls to the control and taps it.</summary>
        public void TapOnTrack(string name)
        {
            var track = game.WaitFor<FenwaPassTrack>();
            var control = track.Descendants<Button>().Single(button => button.Name == name);
            // Brings the control to the middle of the track: with an offset of 100, a centre at
            // 400 and the control at 150, the track jumps to 350.
            track.JumpTo(track.Offset + track.WorldRect.Center.Y - control.WorldPosition.Y);
            game.Tap(name);
        }

        public void OpenChest()
        {
            // Held from before the tap, so that the wait is for this very popup to go.
            var popup = game.WaitFor<GachaChestClaimPopup>();
            game.Tap("Claim");
            game.WaitUntil(() => popup.IsDestroyed);
        }

        /// <summary>The number on the menu bar's badge, if it shows one.</summary>
        public string? ClaimableOnMenu() =>
            game.Find<MenuFenwaPassBarUI>()!
                .Descendants<MenuExclamationUI>()
                .SingleOrDefault(badge => badge.Active)
                ?.AmountText;

        public void WaitForText(string text) => game.WaitUntil(() => game.Texts.Contains(text), what: text);

        public void PassSeasonEnd() => game.Clock.Advance(TimeLeft);
    }

    /// <summary>
    /// The extra 60 seconds put the clock clearly past the end instead of on its last second.
    /// </summary>
    public static TimeSpan TimeLeft => TimeSpan.FromSeconds(Season.GetRemainingTimestampToFenwaPassFinish() + 60);
}
