/*
 * Plays a short badge with the new total, the size of the change and an arrow. ShowOverlay first
 * clears what an earlier call left, then starts three sequences side by side: one for the badge as
 * a whole and one counter for each of the two labels. They all get the same choice between game
 * time and real time, so that they keep in step.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Announces a change of some total: a badge pops up, counts from the old value to the new one, and goes.</summary>
public sealed class InformationOverlayController : Component
{
    private const float HoldSeconds = 1.6f;
    private const float CountDelay = 0.5f;
    private const float CountSeconds = 0.5f;

    private static readonly Vector2 Overshoot = new(1.2f);
    private static readonly Vector2 RestingScale = new(1, 1.1f);

    private readonly Element _overlayParent;
    private readonly Label _totalText;
    private readonly Label _differenceText;
    private readonly Image _increaseArrow;
    private readonly Image _decreaseArrow;
    private Tween? _overlaySequence;

    public InformationOverlayController()
    {
        _overlayParent = Add(new Canvas(Layers.Toasts)).Add(new Image(Plates.Raised(Theme.Navy, 60)));
        _overlayParent.Sized(640, 170).Hidden();
        _totalText = _overlayParent.Add(new Label("", TextStyles.Heading(84)).Sized(250, 110).At(-150, 8));
        _increaseArrow = _overlayParent.Add(new Image("icons/arrow-up").Sized(96).At(44, 8));
        _decreaseArrow = _overlayParent.Add(new Image("icons/arrow-down").Sized(96).At(44, 8));
        _differenceText = _overlayParent.Add(new Label("", TextStyles.Heading(60)).Sized(180, 90).At(190, 8));
    }

    /// <summary>
    /// Arrow and colour follow infoTextType alone, not the sign of the change: Success points up,
    /// any other type down. From 100 to 130 the total counts up while the difference runs from 30
    /// to 0.
    /// </summary>
    public void ShowOverlay(
        float prevValue,
        float currentVal,
        InformationTextTypes infoTextType,
        float startPosY,
        bool isTimeIndependent
    )
    {
        // Switches both arrows off, so that only the one chosen below shows.
        HideOverlay();
        _differenceText.Style = _differenceText.Style with { Fill = ColorOf(infoTextType) };
        (infoTextType == InformationTextTypes.Success ? _increaseArrow : _decreaseArrow).Active = true;
        ShowOverlayHolder(startPosY, isTimeIndependent);
        Count(_totalText, prevValue, currentVal, isTimeIndependent);
        Count(_differenceText, MathF.Abs(prevValue - currentVal), 0, isTimeIndependent);
    }

    public void HideOverlay()
    {
        _overlaySequence?.Kill();
        _overlayParent.Active = _increaseArrow.Active = _decreaseArrow.Active = false;
    }

    private static Color ColorOf(InformationTextTypes type) =>
        type switch
        {
            InformationTextTypes.Error => Color.Bytes(255, 0, 0),
            InformationTextTypes.Success => Color.Bytes(0, 255, 0),
            _ => Color.White,
        };

    private static string Format(float value) => value.ToTruncateAndF1AbbreviateFloatToString();

    /// <summary>
    /// Holds the first value for 0.5 s, counts for 0.5 s and ends with a swell of 0.3 s, 1.3 s in
    /// all. The badge starts to leave after 1.85 s, so the count is done by then.
    /// </summary>
    private static void Count(Label label, float from, float to, bool isTimeIndependent)
    {
        // An earlier count may have been cut off in its swell, so its tweens are stopped and the
        // scale goes back to 1.
        label.KillTweens();
        label.Scaled(1).Text = Format(from);
        label
            .Sequence()
            .AppendInterval(CountDelay)
            .Append(label.TweenValue(from, to, CountSeconds, Write).WithEase(Ease.OutQuad))
            .Append(label.ScaleTo(1.5f, 0.15f).WithEase(Ease.InOutQuad))
            .Append(label.ScaleTo(1, 0.15f).WithEase(Ease.InOutQuad))
            .InRealTime(isTimeIndependent);

        // Lets the difference disappear once it has run down to 0.
        void Write(float value) => label.Text = value == 0 ? "" : Format(value);
    }

    private void ShowOverlayHolder(float startPosY, bool isTimeIndependent)
    {
        var badge = _overlayParent.At(0, startPosY).Scaled(0);
        (badge.Active, badge.Alpha) = (true, 0);
        _overlaySequence = this.Sequence()
            .Append(badge.ScaleTo(Overshoot, 0.1f).WithEase(Ease.OutQuad))
            .Join(badge.FadeTo(1, 0.1f).WithEase(Ease.OutQuad))
            .Append(badge.ScaleTo(RestingScale, 0.15f).WithEase(Ease.InOutQuad))
            .AppendInterval(HoldSeconds)
            .Append(badge.ScaleTo(Overshoot, 0.1f).WithEase(Ease.InOutQuad))
            .Append(badge.ScaleTo(0, 0.15f).WithEase(Ease.InOutQuad))
            .Join(badge.FadeTo(0, 0.15f).WithEase(Ease.InOutQuad))
            .InRealTime(isTimeIndependent)
            .OnComplete(() => badge.Active = false);
    }
}
