namespace FenwaDrift.Game.Ui;

/// <summary>The way a token dives into its bar. The value is the sign of that direction.</summary>
public enum CollectObjectiveDirections
{
    Left = -1,
    Right = 1,
}

/// <summary>The "+N" token that slides out beside an event's menu bar, swings, and dives into it.</summary>
public abstract class BaseMenuCollectObjectiveItemUI : Element
{
    private const float StartOffset = -194;
    private const float RestOffset = -164;
    private const float ImageStartX = 30;
    private const float ImageRestX = 38;
    private const float ImageDiveX = ImageStartX + 100;
    private const float ImageY = 3;
    private const float ImageTilt = 12;
    private const float LabelX = -78;

    private static readonly Easing Swing = Ease.Keyed((0, 0), (0.4f, 1.9f), (0.72f, 0.6f), (1, 1));

    private readonly Label _amountText;
    private int _sign = (int)CollectObjectiveDirections.Right;
    private Vector2 _target;
    private Sequence? _sequence;

    protected BaseMenuCollectObjectiveItemUI(string art)
    {
        Size = new Vector2(220, 110);
        _amountText = Add(new Label("", TextStyles.Heading(56)).Sized(130, 80));
        ObjectiveImage = Add(new Image(art).Sized(104));
    }

    public Image ObjectiveImage { get; }

    /// <summary>The bar element that the token belongs to.</summary>
    public Element? TargetElement { get; private set; }

    /// <param name="targetCollectObjectiveItemPosition">Where the bar is, in the space of the token's parent.</param>
    public virtual void PrepareObjectiveItem(
        CollectObjectiveDirections collectObjectiveDirection,
        int objectiveCollectAmount,
        bool showObjectiveCollectAmountText,
        Vector2 targetCollectObjectiveItemPosition,
        Element? targetCollectObjectiveItemRectTransform
    )
    {
        StopAllSequences(false);
        (Alpha, _target, TargetElement) = (
            0,
            targetCollectObjectiveItemPosition,
            targetCollectObjectiveItemRectTransform
        );
        SetCollectObjectiveDirections(collectObjectiveDirection);
        SetObjectiveCollectAmountText(objectiveCollectAmount);
        _amountText.At(LabelX * _sign, 0).Active = showObjectiveCollectAmountText;
        LocalPosition = Beside(StartOffset);
        // A pooled token comes back with its image shrunk away inside the bar.
        ObjectiveImage.At(ImageStartX * _sign, ImageY).Scaled(1).Rotated(ImageTilt * _sign);
    }

    /// <summary>Plays the animation. Hiding the token or giving it back afterwards is up to the caller.</summary>
    public Sequence StartCollectObjectiveItemSequence(Action? onCollectObjectiveItemSequenceComplete)
    {
        StopAllSequences(false);
        var image = ObjectiveImage;
        var slide = this.TweenValue(() => LocalPosition, point => LocalPosition = point, Beside(RestOffset), 0.16f);
        return _sequence = this.Sequence()
            .Insert(0, FadeCanvasGroup(0.12f, 1, Ease.Linear))
            .Insert(0, slide.WithEase(Ease.Linear))
            .Insert(0.16f, image.MoveTo(new Vector2(ImageRestX * _sign, ImageY), 0.34f).WithEase(Ease.OutBack))
            .Insert(0.26f, image.RotateTo(0, 0.54f).WithEase(Swing))
            .Insert(0.64f, image.MoveTo(new Vector2(ImageDiveX * _sign, ImageY), 0.46f).WithEase(Ease.InBack))
            .Insert(0.9f, image.ScaleTo(0, 0.26f).WithEase(Ease.InBack))
            .OnComplete(onCollectObjectiveItemSequenceComplete);
    }

    public void StopCollectObjectiveItemSequence(bool completeSequence) => _sequence?.Kill(completeSequence);

    public void StopAllSequences(bool completeSequence) => StopCollectObjectiveItemSequence(completeSequence);

    public void SetObjectiveCollectAmountText(int objectiveCollectAmount) =>
        _amountText.Text = $"+{objectiveCollectAmount}";

    public void SetCollectObjectiveDirections(CollectObjectiveDirections collectObjectiveDirection) =>
        _sign = (int)collectObjectiveDirection;

    public Element GetObjectiveItemRectTransform() => this;

    public void SetObjectiveItemStatus(bool status) => Active = status;

    public void SetCanvasGroupAlpha(float alpha) => Alpha = alpha;

    public Tween FadeCanvasGroup(float duration, float endValue, Easing ease) =>
        this.FadeTo(endValue, duration).WithEase(ease);

    protected override void OnDisable() => StopAllSequences(false);

    private Vector2 Beside(float offset) => _target + new Vector2(offset * _sign, 0);
}

/// <summary>The token of rings won for Ring Toss.</summary>
public sealed class RingTossMenuCollectObjectiveItemUI() : BaseMenuCollectObjectiveItemUI("icons/ring");
