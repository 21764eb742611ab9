/*
 * Holds what the display does once it is built: choosing the skin, filling in the level number,
 * locking the pause button and darkening the scene. PrepareGameplayUI sets the skin and
 * ShowGameplayUI the number. OnUIUpdated is the common signal for a refresh, and from Awake on it
 * also reapplies the switches that show or hide each bar. Button presses pass through Click, which
 * gives sound and vibration before the public event is raised.
 */
namespace FenwaDrift.Game.Session;

/// <summary>The bars above and below the board: level number, pause and retry, and room for the clock and the boosters.</summary>
public sealed partial class GameplayUI : Canvas
{
    private const float ShowDarkAlpha = 0.75f;
    private const float HideDarkDuration = 0.4f;

    /// <summary>
    /// Read once, so the number on show stays that of this attempt even if the player's level moves
    /// on.
    /// </summary>
    private readonly int _levelNo = Registry.UserController.GetCurrentLevelId();
    /// <summary>
    /// The setting is in hundredths of a second: 75 gives 0.75 seconds. Without it the fade takes
    /// one second.
    /// </summary>
    private readonly float _showDarkTweenDuration = Registry.ConfigController.HasIntConfig(
        ConfigKeys.LevelEndShowDarkDuration
    )
        ? Registry.ConfigController.GetIntConfig(ConfigKeys.LevelEndShowDarkDuration) / 100f
        : 1;

    private readonly Dictionary<Vector2, Element> _references = [];
    private Tween? _showDarkTween;
    private Tween? _hideDarkTween;

    public event Action? OnPauseButtonClick;
    public event Action? OnRetryButtonClick;
    public event Action? OnUIUpdated;

    public HudSkin Skin { get; private set; } = HudSkin.Easy;

    public Canvas GetGameplayCanvas() => this;

    /// <summary>A marker that stays at one of the window's <see cref="Anchors"/>, for things that fly there.</summary>
    public Element GetCanvasReference(Vector2 anchor)
    {
        // One marker is made for each anchor on first use and handed out again afterwards, so
        // callers share it and should not move or destroy it.
        if (!_references.TryGetValue(anchor, out var reference))
            _references[anchor] = reference = Add(new Element().At(anchor, 0, 0));
        return reference;
    }

    public void PrepareGameplayUI(int difficulty)
    {
        // A difficulty of 1 or less gives Easy, 2 gives Hard and anything above gives ExtraHard.
        // ApplySkin reads Skin, so the assignment has to come first.
        Skin = HudSkin.For(difficulty);
        ApplySkin();
    }

    public void ShowGameplayUI()
    {
        _levelNoText.SetTextManagerText($"{_levelNo}");
        SetPauseButtonInteractableStatus(true);
        OnUIUpdated.SafeInvoke();
    }

    public void HideGameplayUI() => SetPauseButtonInteractableStatus(false);

    public void ActivateRetryButton() => OnUIUpdated.SafeInvoke();

    public void DeactivateRetryButton() => OnUIUpdated.SafeInvoke();

    /// <summary>Shows the bars that the makers' switches allow.</summary>
    public void SetBarsActivation()
    {
        _barObjectsExcludingTime.Active = KlotDebugSettings._displayTopBar;
        _timeUiObjects.Active = KlotDebugSettings._displayTimeBar;
        _bottomBarParent.Active = KlotDebugSettings._displayBottomBar;
    }

    // Locking the holder keeps the button's colour, which would otherwise turn grey at every finish.
    public void SetPauseButtonInteractableStatus(bool status) => _pauseHolder.Interactable = status;

    public void SetPauseButtonStatus(bool status) => _pauseHolder.Active = status;

    public void ShowDark() => (_darkImage.Alpha, _darkImage.Active) = (ShowDarkAlpha, true);

    public void HideDark() => (_darkImage.Alpha, _darkImage.Active) = (0, false);

    public void StartShowDark(Action? onComplete)
    {
        // A call during a running fade starts nothing, and its callback is not attached. Showing
        // and hiding are tracked apart, so starting one does not stop the other; StopShowDark and
        // StopHideDark are there for that.
        if (_showDarkTween is not { IsActive: true })
            _showDarkTween = FadeDark(ShowDarkAlpha, _showDarkTweenDuration).OnComplete(onComplete);
    }

    public void StartHideDark(Action? onComplete)
    {
        if (_hideDarkTween is not { IsActive: true })
            _hideDarkTween = FadeDark(0, HideDarkDuration).OnComplete(onComplete);
    }

    public void StopShowDark() => _showDarkTween?.Kill();

    public void StopHideDark() => _hideDarkTween?.Kill();

    protected override void Awake() => OnUIUpdated += SetBarsActivation;

    private static void Click(Action? buttonEvent)
    {
        Registry.AudioController.PlayButtonClickSound();
        Registry.VibrationController.PlayDefaultButtonClickVibration();
        buttonEvent.SafeInvoke();
    }

    private Tween FadeDark(float alpha, float duration)
    {
        // The image starts out hidden, so it must be active for the fade to be seen.
        _darkImage.Active = true;
        return _darkImage.FadeTo(alpha, duration).WithEase(Ease.InSine);
    }
}
