/*
 * Stages levels in play, their popups and the tutorials. InLevel starts a game directly in a
 * numbered level, with an optional change to the user, and then runs the shot's action; the level
 * cards and tutorials begin in the menu instead. The helpers share a pattern: bring the level to a
 * state, such as won, lost or nearly out of time, then tap onward to the screen wanted. Shots that
 * must catch a brief moment override the default settle time of 0.8.
 */
namespace FenwaDrift.Tools;

/// <summary>A level in play, its boosters and tutorials, and every screen on the way out of it.</summary>
public sealed class SessionShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            InLevel("level-easy", 3, _ => { }),
            InLevel("level-late", 224, _ => { }, user => user.IsAdsRemoved = true),
            InLevel("level-hard", 10, _ => { }),
            InLevel("level-extra-hard", 21, _ => { }),
            InLevel("level-last-seconds", 5, RunLow) with
            {
                Settle = 0.2f,
            },
            InLevel(
                "level-warning",
                5,
                game => game.Level.GameplayUI.WarningBar.StartWarningSequence("Hurry Up!", null)
            ),
            InLevel("level-freeze", 6, game => game.Tap("freeze")) with
            {
                Settle = 2.5f,
            },
            InLevel("level-magnet-selected", 6, game => game.Tap("magnet")),
            InLevel("level-hammer-strike", 6, game => Strike(game, "hammer")) with
            {
                Settle = 0.08f,
            },
            InLevel("level-magnet-strike", 7, game => Strike(game, "magnet")) with
            {
                Settle = 0.25f,
            },
            InLevel("level-buy-booster", 6, game => game.Tap("hammer"), user => user.HammerAmount = 0),
            InLevel("level-won", 6, game => game.WinLevel()),
            InLevel("level-won-coins", 6, Claim) with
            {
                Settle = 1,
            },
            InLevel("level-continue-time", 6, game => game.LoseLevel()),
            InLevel("level-continue-bomb", 26, game => Lose(game, FailTypes.Bomb), user => user.JoinSeason()),
            InLevel("level-continue-door", 26, game => Lose(game, FailTypes.Gate), user => user.JoinSeason()) with
            {
                Settle = 5,
            },
            InLevel("level-continue-warning", 6, game => LoseAnd(game, () => game.Tap("close"))) with
            {
                Settle = 1,
            },
            new("level-continue-river-rush", device => WarnOfEvents(device, presses: 1)) { Settle = 1 },
            new("level-continue-ring-toss", device => WarnOfEvents(device, presses: 2)) { Settle = 1.5f },
            InLevel("level-failed", 6, game => LoseAnd(game, game.GiveUp)),
            InLevel("level-quit", 6, Quit),
            Shot.FromMenu("level-card-progress", _ => Registry.PopupController.ShowLevelProgressPopup(new())),
            Shot.FromMenu("level-card-start", _ => Registry.PopupController.ShowLevelStartPopup(new(12, 1.5f))),
            Shot.FromMenu("level-card-info", _ => Registry.PopupController.ShowLevelInfoPopup(new())),
            .. Enum.GetValues<FTUEDimTypes>().Select(Tutorial),
        ];

    /// <summary>
    /// The arrange action goes to StartInLevel, while play receives the started game, so changes
    /// the level must see at its start, such as a hammer amount of 0, belong in arrange.
    /// </summary>
    private static Shot InLevel(string name, int levelId, Action<TestGame> play, Action<User>? arrange = null) =>
        new(
            name,
            device =>
            {
                var game = TestGame.StartInLevel(levelId, arrange, device);
                play(game);
                return game;
            }
        );

    private static Shot Tutorial(FTUEDimTypes type)
    {
        // A card must exist for each FTUEDimTypes value. It is read while the list of shots is
        // being built, because the shot's name comes from it, so a missing card would stop the
        // whole section and not one picture.
        var card = TutorialCard.Of(type)!;
        // A card named "Big Door" would give "tutorial-big-door".
        var name = $"tutorial-{card.Name.ToLowerInvariant().Replace(' ', '-')}";
        // The user is put at the card's unlock level before the level scene opens, so that the
        // scene starts on the level the tutorial belongs to.
        return Shot.FromMenu(name, game => game.OpenLevelScene(), user => user.CurrentLevelId = card.UnlockLevel);
    }

    private static void RunLow(TestGame game)
    {
        game.MakeFirstMove();
        // The shot settles for only 0.2 seconds, so the countdown is still close to 8 in the
        // picture.
        game.Level.SetCountdownSeconds(8, updateCountdownText: false);
    }

    private static void Strike(TestGame game, string booster)
    {
        game.Tap(booster);
        var placement = game.Board.Placement;
        // The strike goes to the block at index 2, so a level used here needs at least three
        // blocks. The booster is tapped first, since the cell tap is meant as its target.
        game.TapCell(placement.GetBlockLoc(placement.Blocks[2].GetKlotAbstractBlock()));
    }

    private static void Claim(TestGame game)
    {
        game.WinLevel();
        // The claim button belongs to the win screen, so the game runs on between the win and the
        // tap.
        game.Run(3);
        game.Tap("claim");
    }

    private static void Lose(TestGame game, FailTypes reason)
    {
        game.MakeFirstMove();
        game.Level.FinishGameFailByReason(reason);
        // Waiting for the popup makes the settle time count from its arrival and not from the
        // failure.
        game.WaitFor<LevelEGOPopup>();
    }

    private static void LoseAnd(TestGame game, Action then)
    {
        game.LoseLevel();
        then();
    }

    private static TestGame WarnOfEvents(TestDevice device, int presses)
    {
        var game = TestGame.StartAtRiverRush(device);
        game.EnterLevelWithStreaks();
        game.LoseLevel();
        // Each press on close moves one warning further: one press stops at the river rush
        // warning, two at the ring toss one.
        for (var press = 0; press < presses; press++)
            game.Tap("close");
        return game;
    }

    private static void Quit(TestGame game)
    {
        game.MakeFirstMove();
        game.Tap("pause");
        game.Tap("Quit");
    }
}
