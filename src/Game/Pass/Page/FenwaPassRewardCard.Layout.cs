/*
 * Builds the look of a reward card: a pressable face with the prize, and over it the lock,
 * checkmark, claim button and sparks. The parts for all states are created up front, and Refresh
 * later shows those that fit the reward's state. The free and premium sides share this code and
 * differ in plate, lock picture and the side on which lock and checkmark sit.
 */
namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassRewardCard
{
    private readonly Element _glow;
    private readonly KitButton _claimButton;
    private readonly Element _lock;
    private readonly Image _closedLock;
    private readonly Image _openLock;
    private readonly Image _checkmark;
    private readonly ParticleEmitter _sparks;

    public FenwaPassRewardCard(
        FenwaPassRewardData tier,
        bool isFree,
        Action<FenwaPassRewardCard> onReward,
        Action<FenwaPassRewardCard> onClaim
    )
    {
        (Tier, IsFree) = (tier, isFree);
        // Tier and IsFree are set before this point because Kind, Amount, Chest, Icon and
        // WindowPlate all derive from them.
        Size = new Vector2(360, 216);
        // Tier 3 gives "free-3" or "premium-3", and the claim button below adds its own prefix, so
        // the buttons can be told apart by name.
        var name = $"{(isFree ? "free" : "premium")}-{tier.itemIndex}";
        var face = Add(new PressButton(() => onReward(this)).Stretch().Named(name)).Face;
        face.Add(new Image(Plates.Raised(isFree ? Theme.Ice : Theme.Gold, 46, lip: 12, gloss: 0)).Stretch());
        var window = face.Add(new Image(WindowPlate()).Stretch(16, 16, 16, 27));
        window.Add(new Image("effects/glow") { Color = Color.White.WithAlpha(0.6f) }.Sized(200));
        _glow = window.Add(new Element { ClipsChildren = true }.Inset(5));
        _glow.Add(new Sunburst(360));

        // The first premium reward shows its picture alone, without an amount.
        var amount = !isFree && tier.itemIndex == 0 ? "" : AmountText(Kind, Amount);
        var prize = window.Add(new Row(10).At(0, 6));
        // The picture shrinks to make room for an amount, except for a chest, which keeps the full
        // size.
        prize.Add(new Image(Icon()).Sized(Chest is null && amount.Length > 0 ? 132 : 168));
        // Text over four characters gets the smaller size: "x100" is set at 58, "1 000" at 50.
        if (amount.Length > 0)
            prize.Add(new Label(amount, TextStyles.Heading(amount.Length > 4 ? 50 : 58)));

        // Free cards stand left of the medal and premium cards right of it, so the sign puts the
        // lock and checkmark on the side away from the medal.
        var outward = isFree ? -1 : 1;
        _lock = Add(new Element().At(outward * 166, 84));
        _closedLock = _lock.Add(new Image(isFree ? "pass/lock-steel" : "icons/lock").Sized(92));
        // Starts at the scale to which the closed lock swells, so the swap during the unlock shows
        // no jump in size.
        _openLock = _lock.Add(new Image("icons/lock-open").Sized(92).Scaled(SwollenLock).Hidden());
        _checkmark = Add(new Image("icons/check").Sized(108).At(outward * 150, -74));
        _claimButton = Add(new KitButton("Claim", Theme.Go, () => onClaim(this)).Sized(204, 78).At(0, -98));
        _claimButton.Name = $"claim-{name}";
        _sparks = Add(new ParticleEmitter(Effects.Sparks));
    }

    private Plate WindowPlate() =>
        IsFree
            ? Plates.Card(Theme.Ice, 32)
            : new Plate(
                new(default, 32, Theme.OutlineOf(Theme.Purple)),
                new(new(5, 5, 5, 5), 27, Theme.Purple.Lighter(0.2f), Theme.LipOf(Theme.Purple))
            );

    /// <summary>
    /// The order matters: chests come first, whatever their kind, and the ticket picture is used on
    /// the premium side alone. A kind with no widget item type yields null.
    /// </summary>
    private Sprite? Icon() =>
        Chest is { } chest ? Registry.GachaChestController.GetGachaChestSprite(chest, isOpened: false)
        : !IsFree && Kind == FenwaPassItemTypes.GoldenTicketAndFreeze ? Sprite.Load("pass/golden-ticket")
        : Kind == FenwaPassItemTypes.Gold ? Sprite.Load(GoldArt(Amount))
        : Pass.GetWidgetItemType(Kind) is { } itemType ? RewardArt.IconOf(itemType)
        : null;

    /// <summary>
    /// The upper bounds are exclusive: 99 is the smallest pile, 100 the second, and 1500 or more
    /// the largest.
    /// </summary>
    private static string GoldArt(int amount) =>
        amount switch
        {
            < 100 => "rewards/coins-1",
            < 300 => "rewards/coins-2",
            < 750 => "rewards/coins-3",
            < 1500 => "rewards/coins-4",
            _ => "rewards/coins-5",
        };
}
