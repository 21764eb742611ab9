namespace FenwaDrift.Game.Ui;

/// <summary>What pages, popups and warnings share. A screen fills its layer's safe area and keeps clicks from what is behind.</summary>
public abstract class Screen : Element
{
    private const float ScaleInFrom = 1.04f;
    private const float ScaleInSeconds = 0.22f;

    protected Screen()
    {
        this.Stretch();
        Add(new FullWindow { BlocksPointer = true });
    }

    /// <summary>Set from the moment the screen starts to close.</summary>
    protected bool IsClosing { get; private protected set; }

    /// <summary>What the close button and, for popups and warnings, the back key do.</summary>
    public virtual void OnCloseButtonClicked() { }

    /// <summary>Runs the hide step and destroys the screen at the end of the frame. There is no closing animation.</summary>
    public void Hide(Action onComplete)
    {
        IsClosing = true;
        OnHideStarted();
        onComplete();
        Destroy();
    }

    protected static void PlayClickButtonAudio() => Registry.AudioController.PlayButtonClickSound();

    protected static void PlayClickButtonVibration() => Registry.VibrationController.PlayDefaultButtonClickVibration();

    protected static void PlayClickCloseButtonVibration() =>
        Registry.VibrationController.PlayDefaultCloseButtonClickVibration();

    /// <summary>The sound and haptics of an ordinary button.</summary>
    protected static void PlayClickFeedback()
    {
        PlayClickButtonAudio();
        PlayClickButtonVibration();
    }

    /// <summary>The sound and haptics of a close button.</summary>
    protected static void PlayCloseFeedback()
    {
        PlayClickButtonAudio();
        PlayClickCloseButtonVibration();
    }

    protected Routine InvokeActionAfterGivenTime(float waitTime, Action? actionToInvoke) =>
        After(Wait.Seconds(waitTime), actionToInvoke);

    protected Routine InvokeActionAfterRealGivenTime(float waitTime, Action? actionToInvoke) =>
        After(Wait.RealSeconds(waitTime), actionToInvoke);

    protected Routine InvokeActionAfterOneFrame(Action? actionToInvoke) => After(Wait.EndOfFrame, actionToInvoke);

    protected void InvokeActionAfterTwoFrames(Action? actionToInvoke) =>
        InvokeActionAfterOneFrame(() => InvokeActionAfterOneFrame(actionToInvoke));

    private protected abstract void OnHideStarted();

    private protected void ScaleIn(Action onComplete)
    {
        Alpha = 1;
        this.ScaleTo(1, ScaleInSeconds)
            .From(new Vector2(ScaleInFrom))
            .WithEase(Ease.OutBack)
            .InRealTime()
            .OnComplete(onComplete);
    }

    /// <summary>Takes the back key, so that one press reaches one screen. A screen that takes no clicks takes no key either.</summary>
    private protected void CheckBackKey()
    {
        if (!IsClosing && Stage.Input.ConsumePress(Key.Escape) && Interactable)
            OnCloseButtonClicked();
    }
}
