namespace FenwaDrift.Game.Session;

/// <summary>A picture above a sentence, filling the card of a popup that is about losing.</summary>
public sealed class LossPage : Element
{
    /// <param name="figure">A number to stamp on the picture.</param>
    public LossPage(string art, string sentence, string figure = "")
    {
        this.Stretch();
        Picture = Add(new Element().At(0, 74));
        Picture.Add(new Sunburst(400));
        Picture.Add(new Image(art).Sized(310));
        Picture.Add(new Label(figure, TextStyles.Heading(96)).At(180, -105));
        Add(new Label(sentence, TextStyles.Body()) { Wraps = true }.Band(Anchors.Bottom, 120, 40, 50));
    }

    public Element Picture { get; }

    public static LossPage Heart() => new("icons/heart-broken", "You will lose a life!", "-1");

    public static LossPage RiverRush(string sentence, string progress) => new("river-rush/icon", sentence, progress);

    public static LossPage RingToss(string multiplier = "") =>
        new("icons/ring", "You will lose your Ring Toss multiplier!", multiplier);
}
