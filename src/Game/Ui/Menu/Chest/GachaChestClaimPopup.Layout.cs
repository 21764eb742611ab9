/*
 * Builds the chest popup and holds the geometry of its animation. The panel and the chest share
 * one frame, while the rewards have a container of their own, so the frame can vanish while the
 * rewards are still flying.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class GachaChestClaimPopup
{
    private const float CollectItemScale = 1.3f;
    private const float DegreesBetweenRewards = 33;

    private static readonly Vector2 ChestRest = new(0, -70);
    /// <summary>
    /// Three points make two legs: up from below to a peak, then down to the resting place.
    /// </summary>
    private static readonly Vector2[] ChestPath = [new(-260, -760), new(-150, 190), ChestRest];
    private static readonly Vector2 RewardArc = new(292, 350);

    private readonly Element _frame;
    private readonly Label _greeting;
    private readonly Image _chest;
    private readonly ParticleEmitter _trail;
    private readonly Element _rewardsContainer;

    public GachaChestClaimPopup()
    {
        _frame = Add(new Element());
        var panel = _frame.Add(new PopupPanel("Treasure", 1260, onClose: null, Theme.Purple, Theme.Gold));
        var card = panel.AddCard(860);
        panel.AddButton(new KitButton("Claim", Theme.Go, OnClaimButtonClicked));
        _greeting = card.Add(new Label("You earned a chest!", TextStyles.Body(56)).Band(Anchors.Top, 90, -90, 40));
        // The rays are clipped to the card's inside and centred on the spot where the chest comes
        // to rest.
        card.Add(new Element { ClipsChildren = true }.Inset(6)).Add(new Sunburst(820)).WorldPosition = ChestRest;
        _chest = _frame.Add(new Image().Sized(310));
        _trail = _chest.Add(new ParticleEmitter(Effects.Twinkle with { Rate = 12 }).Inset(-30));
        _rewardsContainer = Add(new Element());
    }

    /// <summary>A place on the arc over the open chest.</summary>
    private static Vector2 RewardPoint(int index, int count)
    {
        // Angles are measured from straight up and spread evenly about the middle reward. Three
        // rewards stand at -33, 0 and 33 degrees, which gives about (-159, 308), (0, 364) and
        // (159, 308); a single one stands at (0, 364).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians((index - (count - 1) / 2f) * DegreesBetweenRewards));
        return ChestRest + new Vector2(sin, cos) * RewardArc + new Vector2(0, 84);
    }
}
