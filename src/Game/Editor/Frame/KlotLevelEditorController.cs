namespace FenwaDrift.Game.Editor;

/// <summary>The level editor's place in the level scene: builds its services and drives them. A player's run has none.</summary>
public sealed class KlotLevelEditorController(KlotGameplaySceneController sceneController) : Component
{
    private static readonly StageLocal<KlotLevelEditorController?> s_instance = new();

    private readonly List<(string Method, Routine Routine)> _timedCalls = [];
    private LevelEditorInputHandler? _inputHandler;

    public static KlotLevelEditorController? Instance => s_instance.Value.OrNull();

    /// <summary>The services are there only while the level is being edited, not while it is played.</summary>
    public LevelDataService? DataService { get; private set; }

    public GhostPieceService? GhostPieceService { get; private set; }

    public SelectionService? SelectionService { get; private set; }

    public EditorSettingsService? SettingsService { get; private set; }

    private bool IsEditing => _inputHandler is not null;

    private static bool IsCovered =>
        DebugOptionsPanel.IsOpen
        || Stage.Time.IsHeld
        || Registry.PopupController.IsPopupActive()
        || Registry.PageController.IsPageActive()
        || Registry.WarningController.IsWarningActive()
        || Registry.SceneLoadingController.IsSwitching;

    /// <summary>Takes the scene over if the editor is switched on, and tells whether it did.</summary>
    public bool TryBeginEditing()
    {
        if (Instance != this || !EditorSettingsService.IsEditorEnabled())
            return false;
        InitializeServices().Initialize();
        return true;
    }

    /// <summary>Builds the scene anew. The level is lost unless it was saved or kept as a draft.</summary>
    public void ResetScene() =>
        Registry.SceneLoadingController.OpenScene(Stage.Scenes.Active.Name, openWithFadeAnim: false);

    /// <summary>Calls a public operation of the editor by its name, after a delay in seconds.</summary>
    public void Invoke(string method, float delay) =>
        _timedCalls.Add(
            (method, After(Wait.Seconds(delay), (Action)Delegate.CreateDelegate(typeof(Action), this, method)))
        );

    public void CancelInvoke(string method)
    {
        foreach (var call in _timedCalls.Where(call => call.Method == method))
            call.Routine.Stop();
    }

    protected override void Awake()
    {
        if (!MakerTools.AreEnabled)
        {
            Active = false;
            Destroy();
            return;
        }
        s_instance.Value = this;
        LevelDrafts.EndStaleTrial();
    }

    protected override void Update()
    {
        if (IsCovered)
            return;
        // The switch is followed from here, since the options panel flips it too.
        if (Stage.Input.WasPressed(Key.O))
            EditorSettingsService.ToggleEditorEnabled();
        if (IsEditing != EditorSettingsService.IsEditorEnabled())
            SwitchBetweenEditingAndPlaying();
        else
            _inputHandler?.ProcessUpdate();
    }

    protected override void OnDestroy() => EditorSettingsService.UnregisterEvents();

    private LevelEditorInitializer InitializeServices()
    {
        var board = sceneController.Board;
        var (grid, visuals) = (board.GridController, board.Visuals);
        var instructions = new KlotLevelEditorInstructionsController(this);

        var settings = SettingsService = new EditorSettingsService(instructions.CounterLabel, sceneController);
        var data = DataService = new LevelDataService(grid, visuals, board.Levels);
        var ghost = GhostPieceService = new GhostPieceService(grid, visuals);
        var elements = new LevelEditorElementManager(visuals, data);
        var selection = SelectionService = new SelectionService(elements);
        _inputHandler = new LevelEditorInputHandler(
            ghost,
            data,
            settings,
            new ElementVisualizerService(grid, visuals, data, ghost),
            elements,
            new BlockCombineService(grid, data, elements),
            new EditorTransformService(data),
            this,
            selection
        );
        LevelDataService.InjectDependencies(elements, ghost, selection);
        return new LevelEditorInitializer(instructions, sceneController, data);
    }

    private void SwitchBetweenEditingAndPlaying()
    {
        DataService?.SetLevelDataToDebugSettings();
        DataService?.KeepDraft();
        ResetScene();
    }
}
