namespace FenwaDrift.Game.Shell;

/// <summary>The registry of the game's controllers. It survives scene changes and lasts until the game restarts.</summary>
public sealed partial class ControllerManager : Node
{
    private const int DownscaleFromWidth = 1000;
    private const double DownscaleFactor = 0.75;

    private static readonly StageLocal<ControllerManager?> s_latest = new();
    private static readonly StageLocal<Action?> s_onInitialized = new();

    private bool _destroyAtLateUpdate;

    /// <summary>Raised by a registry when it becomes <see cref="Instance"/>. Its subscribers survive a restart.</summary>
    public static event Action? OnInitialized
    {
        add => s_onInitialized.Value += value;
        remove => s_onInitialized.Value -= value;
    }

    public static ControllerManager? Instance => s_latest.Value.OrNull();

    /// <summary>The last registry that became <see cref="Instance"/>, even while a restart takes it down.</summary>
    internal static ControllerManager? Latest => s_latest.Value;

    /// <summary>Throws the registry and its controllers away and runs the whole start-up again.</summary>
    public void RestartGame()
    {
        Stage.Scenes.Load(SceneNames.GameLoader);
        _destroyAtLateUpdate = true;
    }

    protected override void Awake()
    {
        if (Instance is null)
        {
            s_latest.Value = this;
            KeepAcrossScenes();
            s_onInitialized.Value.SafeInvoke();
        }
        else
        {
            Stage.Log.Error("ControllerManager already exist!");
        }
        OrvexLogController.IsLoggingEnabled = false;
        ApplyAppropriateGameSettings();
    }

    protected override void LateUpdate()
    {
        if (_destroyAtLateUpdate)
            Destroy();
    }

    // A scene switch of the same frame may have asked for another scene, which would then run with no registry.
    protected override void OnDestroy()
    {
        if (_destroyAtLateUpdate)
            Stage.Scenes.Load(SceneNames.GameLoader);
    }

    private static void ApplyAppropriateGameSettings()
    {
        Stage.Display.RunsInBackground = false;
        Stage.Display.TargetFrameRate = 60;
        Stage.Display.KeepAwake = true;
        Stage.Random.Seed(Stage.Clock.LocalNow.Millisecond);
        ReArrangeGameResolution();
    }

    private static void ReArrangeGameResolution()
    {
        var display = Stage.Display;
        Stage.Log.Info($"Original Resolution width: {display.Width}, height {display.Height}");
        if (display.Width < DownscaleFromWidth)
            return;
        var (width, height) = (display.Width * DownscaleFactor, display.Height * DownscaleFactor);
        Stage.Log.Info($"New Resolution width: {width}, height {height}");
        display.RequestedResolution = ((int)width, (int)height);
    }
}
