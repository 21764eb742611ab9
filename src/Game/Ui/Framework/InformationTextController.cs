/*
 * Shows short messages in a single label, which is restyled for each one. ShowInfoText replaces
 * whatever is up, so messages do not queue, and its sequence ends in HideInfoText. That method
 * also answers the close events of popups, pages and warnings, from Start until the object is
 * destroyed.
 */
namespace FenwaDrift.Game.Ui;

public enum InformationTextTypes
{
    Error = 0,
    Warning = 1,
    Success = 2,
    DailyChallenge = 3,
}

/// <summary>Shows the toast: one message at a time that pops up, rises and fades, or goes when any screen closes.</summary>
public sealed class InformationTextController : Component
{
    private const float PopSeconds = 0.1f;
    private const float RiseSeconds = 2.6f;
    private const float FadeSeconds = 0.2f;

    private static readonly TextStyle Lettering = TextStyles.Heading(68) with { OutlineWidth = 0.13f, Drop = 0.1f };

    private readonly Label _toast;
    private Tween? _informationTextSequence;

    public InformationTextController() =>
        _toast = Add(new Canvas(Layers.Toasts))
            .Add(
                new Label("", default) { Wraps = true }
                    .Sized(960, 300)
                    .Hidden()
            );

    /// <summary>Raised before a tooltip opens, so that any other closes.</summary>
    public event Action? OnTooltipClicked;

    /// <summary>
    /// Only the declaring class can raise an event, so other classes ask for it here.
    /// </summary>
    public void InvokeOnTooltipClicked() => OnTooltipClicked.SafeInvoke();

    /// <summary>The usual toast of a screen that could not do what was asked.</summary>
    public void ShowError(string text) =>
        ShowInfoText(text, InformationTextTypes.Error, -80, 30, isTimeIndependent: true);

    /// <summary>
    /// Takes 0.1 s to pop, 2.6 s to rise and 0.2 s to fade, 2.9 s in all. ShowError starts at -80
    /// and rises by 30 to -50.
    /// </summary>
    public void ShowInfoText(
        string infoText,
        InformationTextTypes infoTextType,
        float startPosY,
        float moveOffsetY,
        bool isTimeIndependent
    )
    {
        // Has to come first: the old sequence would go on moving the shared label and hide the new
        // message when it ended. Its fade may also have left the label transparent, hence the
        // alpha of 1.
        HideInfoText();
        (_toast.Text, _toast.Alpha) = (infoText, 1);
        SetInfoTextColorByInfoType(infoTextType);
        _toast.At(0, startPosY).Scaled(0).Active = true;
        _informationTextSequence = this.Sequence()
            .Append(_toast.ScaleTo(1, PopSeconds))
            .Append(_toast.MoveYTo(startPosY + moveOffsetY, RiseSeconds))
            .Append(_toast.FadeTo(0, FadeSeconds))
            .InRealTime(isTimeIndependent)
            .OnComplete(HideInfoText);
    }

    public void HideInfoText()
    {
        _informationTextSequence?.Kill();
        _toast.Active = false;
    }

    protected override void Start() => RegisterEvents();

    protected override void OnDestroy() => UnregisterEvents();

    /// <summary>
    /// Error has no case of its own and takes the red default.
    /// </summary>
    private static (Color Shade, Color Outline) OutlinesOf(InformationTextTypes type) =>
        type switch
        {
            InformationTextTypes.Warning => (Color.Bytes(87, 61, 0), Color.Bytes(255, 180, 0)),
            InformationTextTypes.Success => (Color.Bytes(12, 91, 34), Color.Bytes(41, 149, 29)),
            InformationTextTypes.DailyChallenge => (Color.Bytes(128, 52, 33), Color.Bytes(253, 102, 0)),
            _ => (Color.Bytes(58, 0, 0), Color.Bytes(200, 0, 0)),
        };

    private void SetInfoTextColorByInfoType(InformationTextTypes infoType)
    {
        var (shade, outline) = OutlinesOf(infoType);
        // Replaces the default style the label was built with; only outline and drop colour differ
        // between types.
        _toast.Style = Lettering with { Outline = outline, DropColor = shade };
    }

    /// <summary>
    /// The three controllers must be in Registry by the time of Start.
    /// </summary>
    private void RegisterEvents()
    {
        Registry.PopupController.OnPopupClosed += HideInfoText;
        Registry.PageController.OnPageClosed += HideInfoText;
        Registry.WarningController.OnWarningClosed += HideInfoText;
    }

    private void UnregisterEvents()
    {
        Registry.PopupController.OnPopupClosed -= HideInfoText;
        Registry.PageController.OnPageClosed -= HideInfoText;
        Registry.WarningController.OnWarningClosed -= HideInfoText;
    }
}
