/*
 * Checks behaviour of the editor that depends on time or on the pointer: delayed calls, the change
 * between editing and play, and a node that follows the mouse.
 */
namespace FenwaDrift.Tests.Editor;

public class EditorFrameTests
{
    [Fact]
    public void TheEditingLockEndsHalfASecondAfterTheLatestRequest()
    {
        using var game = TestGame.StartInEditor();
        var settings = game.Editor.SettingsService!;
        settings.SetEditingDisabled(true);

        for (var request = 0; request < 2; request++)
        {
            settings.SetEditingAsNotDisabledInvoke();
            game.Run(0.4f);
        }
        // The second request came at 0.4 seconds and moved the end to 0.9. It is now 0.8, so the
        // lock holds; at 1.0 it must be gone.
        Assert.True(settings.IsEditingDisabled);

        game.Run(0.2f);
        Assert.False(settings.IsEditingDisabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimedCallRunsUnlessItIsCancelled(bool isCancelled)
    {
        using var game = TestGame.StartInEditor();
        var scene = game.Scene;

        EditorSettingsService.Invoke(nameof(KlotLevelEditorController.ResetScene), 0.2f);
        if (isCancelled)
            EditorSettingsService.CancelInvoke(nameof(KlotLevelEditorController.ResetScene));
        game.Run(0.5f);

        // The reset replaces the scene, so the same scene is still there only if the call was
        // cancelled.
        Assert.Equal(isCancelled, game.Scene == scene);
    }

    [Fact]
    public void TheBannerOfPlayDoesNotStayOverTheInstructions()
    {
        using var game = TestGame.StartInEditor(levelId: 40);
        game.PressAndReload(Key.O);
        game.WaitForLevel();
        game.WaitFor<StandIns.BannerView>();

        // The first press started play, and this one goes back to the editor.
        game.PressAndReload(Key.O);

        Assert.Null(game.Find<StandIns.BannerView>());
    }

    [Fact]
    public void AFollowerGoesToTheColliderUnderThePointerAndStaysWhenThereIsNone()
    {
        using var game = TestGame.StartOnBoard(new LevelSketch("#R##", "#r.#", "####"));
        var follower = game.Scene.Add(new WorldNode());
        follower.Add(new KlotFollowMouseController(BoardLayers.Pieces));

        game.MoveTo(game.CanvasPointOf(1, 1));
        // Cell (1, 2) is empty floor with no piece to hit, so the follower must stay on top of the
        // block.
        game.MoveTo(game.CanvasPointOf(1, 2));

        var top = game.Board.BlockAt((1, 1))!.Position + BoardMetrics.Above(BoardMetrics.BlockHeight);
        Assert.InRange(Vector3.Distance(top, follower.Position), 0, 0.01f);
    }
}
