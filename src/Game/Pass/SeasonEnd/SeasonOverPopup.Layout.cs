/*
 * Builds the popup's elements once, in the constructor: a titled panel, a card with a framed
 * picture, and the Go button. The explanations for a season's end and for a new season are
 * stretched over the same card, so Arrange must leave just one of them active. The buttons call
 * OnCloseButtonClicked and OnGoButtonClicked.
 */
namespace FenwaDrift.Game.Pass;

public sealed partial class SeasonOverPopup
{
    private const float PictureHeight = 520;

    private readonly Label _title;
    private readonly Element _seasonOverPanel;
    private readonly Element _newSeasonPanel;

    public SeasonOverPopup()
    {
        // The title starts empty because Arrange sets its text from Args.
        var panel = Add(new PopupPanel("", 1240, OnCloseButtonClicked, Theme.Purple, Theme.Gold));
        _title = panel.Title.Sized(690, 164).Label;
        var card = panel.AddCard(840);
        panel.AddButton(new KitButton("Go", Theme.Go, OnGoButtonClicked));

        var frame = card.Add(new Image(Plates.Raised(Theme.Gold, 30, lip: 8, gloss: 0)));
        var picture = frame
            .Band(Anchors.Top, PictureHeight + 40, -28, 28)
            .Add(new PassLandscape().Stretch(18, 18, 18, 26));

        _newSeasonPanel = AddExplanation(card, "Beat levels, collect badges and\nwin rewards all month long!");
        _newSeasonPanel.Add(new Image("icons/pass-badge").Sized(190).At(-260, -70).Rotated(12));
        _newSeasonPanel.Add(new Image("pass/golden-ticket").Sized(260).At(250, -80));

        _seasonOverPanel = AddExplanation(card, "Well played! Everything you earned\nthis season is yours to keep.");
        _seasonOverPanel.Add(new Image("chests/gold-3-open").Sized(270).At(-240, -50).Rotated(6));
        _seasonOverPanel.Add(new Image("rewards/coins-4").Sized(260).At(250, -60));
        // The confetti belongs to the picture, not to either explanation, so it is there for both
        // kinds of season.
        picture.Add(
            new ParticleEmitter(Effects.Confetti) { PlaysOnEnable = true }
                .Scaled(0.6f)
                .At(Anchors.Bottom, 0, 0)
        );
    }

    /// <summary>
    /// The stretched holder keeps a text and its pictures together, so that one Active flag
    /// switches them all.
    /// </summary>
    private static Element AddExplanation(Element card, string text)
    {
        var explanation = card.Add(new Element().Stretch());
        explanation.Add(new Label(text, TextStyles.Body()).Band(Anchors.Bottom, 150, 40, 30));
        return explanation;
    }
}
