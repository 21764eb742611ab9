/*
 * Puts a user into a chosen state of the season, then pictures the pass page, its popups and the
 * season's end. OnPage, Info and AtSeasonEnd hold the steps that several shots share, while the
 * list supplies the badges, taps and settling times.
 */
namespace FenwaDrift.Tools;

/// <summary>The season pass: its page, bars and popups, and the how-to popups of the events.</summary>
public sealed class PassShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.FromMenu("pass-menu-bars", _ => { }, user => user.JoinSeason(badges: 16).DisplayOnMenuCount = 2) with
            {
                Settle = 0.5f,
            },
            OnPage("pass-page-fresh", _ => { }, badges: 0),
            OnPage("pass-page", game => game.Tap("claim-free-6"), badges: 27) with
            {
                Settle = 1.6f,
            },
            OnPage("pass-page-premium", game => game.Tap("claim-premium-11"), badges: 61, premium: true),
            OnPage("pass-page-tooltip", game => game.Tap("premium-15"), badges: 100),
            OnPage("pass-page-bank", game => game.TurnWheel(default, -40), badges: 337, premium: true),
            OnPage("pass-purchase", game => game.Tap("Activate"), badges: 21),
            Info("pass-info", () => Popups.ShowFenwaPassInfoPopup(new())),
            Info("pass-info-ring-toss", () => Popups.ShowRingTossInfoPopup(new())),
            Info("pass-info-river-rush", () => Popups.ShowRiverRushInfoPopup(new())),
            Shot.FromMenu("pass-new-season", game => game.WaitFor<SeasonOverPopup>(), user => user.CurrentLevelId = 25),
            Shot.FromMenu("pass-rewards-ring-toss", _ => Popups.ShowRewardsPopup(RingTossRewards)),
            AtSeasonEnd("pass-season-over"),
            AtSeasonEnd("pass-season-rewards", "Go"),
            AtSeasonEnd("pass-season-bank", "Go", "Claim", "bank") with
            {
                Settle = 3,
            },
        ];

    private static PopupController Popups => Registry.PopupController;

    private static RewardsPopupArgs RingTossRewards =>
        new(GameEvents.RingToss)
        {
            RingTossMergedRewardDataList = [new(RingTossItemTypes.Gold, 250), new(RingTossItemTypes.Magnet, 1)],
        };

    /// <summary>
    /// Badges above 300 set the bonus bank count: 337 gives 37, while 61 gives 0, because Max keeps
    /// the count from going negative.
    /// </summary>
    private static Shot OnPage(string name, Action<TestGame> play, int badges, bool premium = false) =>
        Shot.FromMenu(
            name,
            game =>
            {
                game.Tap("pass-bar");
                // Gives the page 0.6 seconds to open before play acts on it.
                game.Run(0.6f);
                play(game);
            },
            user => user.JoinSeason(badges, premium).BonusBankClaimCount = Math.Max(0, badges - 300)
        );

    /// <summary>
    /// The action runs only when the shot is staged, so Popups is not read while the list is being
    /// built.
    /// </summary>
    private static Shot Info(string name, Action show) => Shot.FromMenu(name, _ => show()) with { Settle = 3 };

    private static Shot AtSeasonEnd(string name, params string[] taps) =>
        Shot.FromMenu(
            name,
            game =>
            {
                game.WaitFor<SeasonOverPopup>();
                // The taps run in the order given, and later ones need what earlier ones opened:
                // Go, then Claim, then bank.
                Array.ForEach(taps, game.Tap);
            },
            user =>
            {
                // The bank count of 125 follows the same rule as in OnPage, 425 - 300. An end time
                // of 1 lies long in the past, so the season is already over for the game.
                var season = user.JoinSeason(badges: 425, premium: true);
                (season.BonusBankClaimCount, season.EndTimestamp) = (125, 1);
            }
        );
}
