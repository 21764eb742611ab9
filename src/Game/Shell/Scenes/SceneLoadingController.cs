namespace FenwaDrift.Game.Shell;

/// <summary>Moves the game from one scene to the next behind a fade, and leaves no screen of the old one open.</summary>
public sealed class SceneLoadingController : Component
{
    private readonly SceneCurtain _curtain;
    private Tween? _fadeIn;
    private bool _openWithFadeAnim;
    private string _previousOpenSceneName = "";

    public SceneLoadingController() => _curtain = Add(new SceneCurtain());

    /// <summary>Raised when a switch starts, with the names of the current scene and the target.</summary>
    public event Action<string, string>? SceneChanging;

    /// <summary>Raised when a switch has finished, with the scene left and the new one.</summary>
    public event Action<Scene, Scene>? SceneChanged;

    /// <summary>From the start of a switch to the end of its fade. The pointer and the back key do nothing meanwhile.</summary>
    public bool IsSwitching => _curtain.Active;

    public string GetPreviousOpenSceneName() => _previousOpenSceneName;

    /// <summary>Starts a switch. It takes the place of one that is still fading.</summary>
    public void OpenScene(string sceneName, bool openWithFadeAnim = true)
    {
        _previousOpenSceneName = Stage.Scenes.Active.Name;
        Registry.UserController.SetLastOpenSceneName(sceneName);
        SceneChanging.SafeInvoke(_previousOpenSceneName, sceneName);
        _openWithFadeAnim = openWithFadeAnim;
        Stage.Time.Scale = 1;
        _curtain.Raise(_curtain.Darkness);
        if (!openWithFadeAnim)
        {
            LoadNextScene(sceneName);
            return;
        }
        _fadeIn = _curtain
            .Close()
            .OnComplete(() =>
            {
                Registry.VibrationController.PlayDefaultSceneChangeVibration();
                LoadNextScene(sceneName);
            });
    }

    // The registry's controllers update before any screen, so none of those sees the key.
    protected override void Update()
    {
        if (IsSwitching)
            Stage.Input.ConsumePress(Key.Escape);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            Stage.Settings.Flush();
    }

    protected override void OnDestroy() => Stage.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;

    private void LoadNextScene(string sceneName)
    {
        Stage.Time.Scale = 1;
        Stage.Settings.Flush();
        Stage.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
        Stage.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
        Stage.Scenes.Load(sceneName);
    }

    private void OnActiveSceneChanged(Scene left, Scene entered)
    {
        Stage.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
        Registry.PopupController.ClearPopupQueue();
        Registry.PopupController.CloseActivePopupImmediate();
        Registry.PageController.ClearPageQueue();
        Registry.PageController.CloseActivePageImmediate();
        Stage.Time.Scale = 1;

        // The next switch has begun already, and the curtain is its business.
        if (_fadeIn is { IsActive: true })
            return;
        if (_openWithFadeAnim)
            _curtain.Open(Finish);
        else
            Finish();

        void Finish()
        {
            _curtain.Remove();
            SceneChanged.SafeInvoke(left, entered);
        }
    }
}
