namespace FenwaDrift.Game.Session;

public sealed partial class KlotGameplaySceneController : Component
{
    protected override void Start()
    {
        Add(new Canvas(Layers.Background)).Add(new Backdrop());
        var board = Add(new PuzzleBoard());
        board.Levels.LoadLevel(Registry.UserController.LocalUserData.CurrentLevelId, isInitialize: true);
        board.Input.SetInputDetectionStatus(true);
    }
}
