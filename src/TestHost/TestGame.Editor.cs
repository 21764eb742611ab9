namespace FenwaDrift.TestHost;

// Using the makers' tools by real key and pointer events.
public sealed partial class TestGame
{
    public KlotLevelEditorController Editor =>
        KlotLevelEditorController.Instance
        ?? throw new InvalidOperationException($"There is no editor in {Scene.Name}.");

    /// <summary>The level as the editor holds it now.</summary>
    public LevelCreationData EditedLevel =>
        Editor.DataService?.CurrentLevelData ?? throw new InvalidOperationException("No level is being edited.");

    /// <summary>Starts a maker's run, and runs it until the menu is ready.</summary>
    public static TestGame StartAsMaker(Action<User>? arrange = null, TestDevice? device = null)
    {
        device ??= new TestDevice();
        device.Options = device.Options with { IsMaker = true };
        return Start(arrange, device);
    }

    /// <summary>Starts a maker's run with a level open in the editor: the one given, else the one stored under the number.</summary>
    public static TestGame StartInEditor(LevelCreationData? level = null, int levelId = 1, TestDevice? device = null)
    {
        var game = StartAsMaker(device: device);
        Registry.UserController.SetCurrentLevelId(levelId);
        KlotDebugSettings.isLevelEditorEnabled = true;
        KlotDebugSettings.CurrentLevelData = level is null ? null : RecordJson.Write(level);
        game.OpenLevelScene();
        return game;
    }

    /// <summary>Presses a key or a shortcut that builds the scene anew, and waits for that.</summary>
    public void PressAndReload(params Key[] keys)
    {
        var scene = Scene;
        Press(keys);
        WaitUntil(() => Scene != scene, withinSeconds: 1);
        Step(2);
    }

    public void PointAt(KlotGridLoc cell)
    {
        var visuals = Board.Visuals;
        var place = visuals.KlotGridToWorldPos(cell);
        // An exit fills only the inner half of its cell.
        if (Board.GridController.Grid.GetGoalFromGridLoc(cell) is { } exit)
            place -= (exit.GetRotationType().Outward().ToPlane() / 4).AtHeight(0);
        var point = visuals.Camera.WorldToScreenPoint(place + BoardMetrics.Above(BoardMetrics.PlatformHeight));
        MoveTo(Runtime.Display.ToCanvas(point.AsVector2()));
    }

    public void ClickCells(params KlotGridLoc[] cells)
    {
        foreach (var cell in cells)
        {
            PointAt(cell);
            Press(Key.Pointer);
        }
    }

    /// <summary>Passes over the cells with the right button held.</summary>
    public void SweepCells(params KlotGridLoc[] cells)
    {
        PointAt(cells[0]);
        Runtime.Input.QueuePress(Key.RightButton);
        foreach (var cell in cells)
        {
            PointAt(cell);
            Step(2);
        }
        Runtime.Input.QueueRelease(Key.RightButton);
        Step();
    }

    /// <summary>Turns the wheel notch by notch, slowly enough for the editor, perhaps with a key held.</summary>
    public void Dial(int notches, Key held = Key.None)
    {
        if (held != Key.None)
            Runtime.Input.QueuePress(held);
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Run(0.05f);
            Runtime.Input.QueueWheel(Math.Sign(notches));
            Step();
        }
        Runtime.Input.QueueRelease(held);
        Step();
    }

    /// <summary>Opens the options panel at a category, unless it is open, and scrolls to a control if one is named.</summary>
    public void ShowOptions(string category, string? control = null)
    {
        if (!DebugOptionsPanel.IsOpen)
            Press(Key.F1);
        Tap(category);
        for (var turns = 0; control is not null && turns < 20 && !CanTap(control); turns++)
        {
            TurnWheel(Vector2.Zero, -2);
            Run(0.5f);
        }
    }

    public void UseOption(string category, string control)
    {
        ShowOptions(category, control);
        Tap(control);
    }

    /// <summary>Pastes a text over that of an option, and enters it.</summary>
    public void EnterOption(string category, string control, string text)
    {
        UseOption(category, control);
        Service<IClipboard>().Text = text;
        Press(Key.Control, Key.A);
        Press(Key.Control, Key.V);
        Press(Key.Enter);
    }
}
