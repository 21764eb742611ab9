/*
 * Lays out a square item whose picture fills it and whose label starts empty, for subclasses to
 * choose the art and write the text.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>A reward's picture with a label across its foot. Scale it for another size.</summary>
public abstract class RewardItem : Element
{
    public const float Side = 120;

    protected RewardItem(string art)
    {
        Size = new Vector2(Side);
        Icon = Add(new Image(art).Stretch());
        Label = Add(new Label("", TextStyles.Heading(44)).Band(Anchors.Bottom, 60, -26, margin: -14));
    }

    public Image Icon { get; }
    public Label Label { get; }

    public Element GetRectTransform() => this;

    public void SetRewardItemStatus(bool status) => Active = status;

    public void SetCanvasGroupAlpha(float alpha) => Alpha = alpha;

    /// <summary>
    /// Returns the tween so that a caller can place it in a longer sequence, as the collect
    /// animation does.
    /// </summary>
    public Tween FadeCanvasGroup(float duration, float endValue, Easing ease) =>
        this.FadeTo(endValue, duration).WithEase(ease);
}
