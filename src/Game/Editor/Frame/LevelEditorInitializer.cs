namespace FenwaDrift.Game.Editor;

/// <summary>Turns the level scene into the editor's: its instructions in place of the bars, and its level on the board.</summary>
public sealed class LevelEditorInitializer(
    KlotLevelEditorInstructionsController instructions,
    KlotGameplaySceneController sceneController,
    LevelDataService dataService
)
{
    private const float TopMargin = 90;

    public void Initialize()
    {
        InitializeInstructions();
        dataService.InitializeLevelData();
        dataService.RegisterEvents();
        dataService.RefreshLevel();
    }

    private void InitializeInstructions()
    {
        sceneController.GameplayUI.Active = false;
        sceneController.Add(new Canvas(Layers.Scene)).Add(instructions);
        sceneController.Board.Visuals.SetScreenBorders(TopMargin, KlotLevelEditorInstructionsController.RoomTaken);
    }
}
