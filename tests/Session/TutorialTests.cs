/*
 * Checks when tutorial cards appear, what their demo picture does and when they count as seen. The
 * tests set the user's level before the start, open the level scene and close the card with
 * Continue, which is what stores its type.
 */
namespace FenwaDrift.Tests.Session;

public class TutorialTests
{
    /// <summary>
    /// Built from the enum, so a new card type is tested without an edit here, and fails if
    /// TutorialCard.Of has no card for it.
    /// </summary>
    public static TheoryData<FTUEDimTypes> Cards => [.. Enum.GetValues<FTUEDimTypes>()];

    [Theory]
    [MemberData(nameof(Cards))]
    public void EachCardOpensOnALevelWithItsObstacleAndPlaysItsSceneAgainAndAgain(FTUEDimTypes type)
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = TutorialCard.Of(type)!.UnlockLevel);
        game.OpenLevelScene();
        var level = game.Board.Levels.GetLevelData();
        Assert.True(Registry.FTUEController.ShouldShowFTUEWithEntireLevelDataCheck(type, level));

        var picture = game.WaitFor<DemoBoard>();
        var firstPiece = picture.Descendants<DemoPiece>().First();
        // A destroyed first piece means the demo has ended a round; pieces found afterwards show
        // that it was set up anew.
        game.WaitUntil(() => firstPiece.IsDestroyed, withinSeconds: 12);
        Assert.NotEmpty(picture.Descendants<DemoPiece>());

        game.Tap("Continue");
        Assert.Equal([type], game.StoredUser.ftueTypesEncounteredList);
    }

    [Fact]
    public void TheCardComesUntilItIsClosedThenTheRatingPromptAndOnlyThenPlay()
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 8);
        game.OpenLevelScene();
        // Opening the scene twice without closing the card shows that merely seeing it does not
        // mark it as done.
        game.OpenLevelScene();

        game.Tap("Continue");
        game.WaitFor<RateUsPopup>(withinSeconds: 0.1f);
        Assert.False(game.Level.IsReady);
        game.Tap("close");
        game.WaitUntil(() => game.Board.Input.IsInputDetectionActive, withinSeconds: 0.1f);

        game.OpenLevelScene();
        Assert.True(game.Level.IsReady);
    }

    [Fact]
    public void ACardOfAnUnknownKindClosesItself()
    {
        using var game = TestGame.Start();
        var isClosed = false;

        // 99 is no defined type. The callback is checked without running a frame, so the popup
        // must close within this call.
        Registry.PopupController.ShowInGameFTUEDimPopupPopup(
            new((FTUEDimTypes)99, onPopupClose: () => isClosed = true)
        );

        Assert.True(isClosed);
        Assert.False(Registry.PopupController.IsPopupActive());
    }
}
