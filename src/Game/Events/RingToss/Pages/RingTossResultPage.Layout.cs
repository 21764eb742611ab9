/*
 * Lays out the result page: rank and reward cards with the objective bar on the deck, the final
 * standings below, and a footer with the button. Some elements share one place, and Arrange picks
 * which of them is active. The leaderboard list and the objective bar are the same classes that
 * the progress page uses.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RingTossResultPage
{
    private const float DeckHeight = 440;
    /// <summary>
    /// Serves both as the list's bottom inset and as the height of the footer, so the last rows end
    /// where the footer begins.
    /// </summary>
    private const float FooterHeight = 230;

    private readonly RingTossLeaderboardList _list;
    private readonly Label _rank;
    private readonly Sunburst _rays;
    private readonly RingTossRewardSlot _reward;
    private readonly Label _dash;
    private readonly RingTossObjectiveProgressBarUI _objectiveBar;
    private readonly KitButton _claim;
    private readonly KitButton _continue;
    private readonly ParticleEmitter _confetti;

    public RingTossResultPage()
    {
        Add(Fairground.Night());
        _list = Add(
            new RingTossLeaderboardList().Stretch(top: Fairground.SceneryHeight + DeckHeight, bottom: FooterHeight)
        );

        var fair = Add(new Fairground(DeckHeight));
        fair.Counter.Add(new Chip("FINISHED").Sized(230, 58).Scaled(1.15f));
        _rank = AddCard(fair.Deck, "Rank", -250).Add(new Label("", TextStyles.Heading(104)).Sized(200, 140));
        var prize = AddCard(fair.Deck, "Reward", 250);
        _rays = prize.Add(new Sunburst(200));
        _reward = prize.Add(new RingTossRewardSlot(opensChests: true).Scaled(1.15f).At(0, 4));
        // Lies in the same place as the reward, and is shown when there is none.
        _dash = prize.Add(new Label("—", TextStyles.Body(90)));
        _objectiveBar = fair.Deck.Add(new RingTossObjectiveProgressBarUI().At(Anchors.Bottom, 0, 96));

        var footer = Add(new Element().Band(Anchors.Bottom, FooterHeight));
        footer.Add(new Frieze("ring-toss/boards").Stretch());
        footer.Add(new Frieze("ring-toss/lights").Band(Anchors.Top, 44, 14));
        // Shares its place with _continue. Arrange activates exactly one of the two.
        _claim = footer.Add(new KitButton("Claim", Theme.Go, OnClaimButtonClicked).Sized(520, 150).At(0, -10));
        _continue = footer.Add(new KitButton("Continue", Theme.Go, OnContinueButtonClicked).Sized(520, 150).At(0, -10));
        _confetti = Add(new ParticleEmitter(Effects.Confetti).At(Anchors.Top, 0, -900));
    }

    /// <summary>Adds a card with a caption on its left, and returns the place on its right for what it shows.</summary>
    private static Element AddCard(Element deck, string caption, float x)
    {
        // The cards are 480 wide and stand at -250 and 250, which leaves a gap of 20 between them.
        var card = deck.Add(new Image(Plates.Card(Theme.Purple)).Sized(480, 200).At(Anchors.Top, x, -152));
        card.Add(new Label(caption, TextStyles.Body(46)).Sized(200, 140).At(-112, 0));
        // An empty element right of the card's middle, so callers can place their content around
        // its own zero point.
        return card.Add(new Element().At(108, 0));
    }
}
