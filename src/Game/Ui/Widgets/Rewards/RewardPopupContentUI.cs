/*
 * Fills one slot of a rewards popup from an event, an item type and an amount. Chests get a large
 * picture chosen by event and no text; other rewards get a smaller icon with an amount. Picture
 * and title sit in a child element that the popup can take out and move, while the slot stays
 * behind. SetTransformAsInitial brings that child home.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>One reward in the list of a rewards popup: a slot with a picture and an amount that can fly out of it.</summary>
public sealed class RewardPopupContentUI : Element
{
    private const float QuantityShift = 20;
    private const float TitleY = -66;
    private const int GroupedDigits = 3;

    /// <summary>
    /// Handed out by GetParentRectTransform, so it may have another parent for a while.
    /// </summary>
    private readonly Element _content;
    private readonly Image _icon;
    private readonly Label _title;

    public RewardPopupContentUI()
    {
        Size = new Vector2(230);
        Add(new Image(Plates.Slot(44)).Stretch());
        _content = Add(new Element().Sized(200));
        _icon = _content.Add(new Image());
        _title = _content.Add(new Label("", TextStyles.Heading(54)).Sized(190, 76));
    }

    public void Initialize(GameEvents gameEvent, GachaChestItemTypes gachaChestType, int rewardAmount, bool isFree)
    {
        var chests = Registry.GachaChestController;
        var isQuantity = chests.IsGachaChestItemTypeQuantity(gachaChestType);
        _title.At(isQuantity ? QuantityShift : 0, TitleY);
        // Both branches set size, position, picture and title, so a slot can be filled again
        // without traces of the last reward.
        if (IsChest(gachaChestType))
        {
            _icon.Sized(200).At(0, 4).Sprite = chests.GetGachaChestSprite(
                ChestOf(gameEvent, gachaChestType, isFree),
                false
            );
            _title.Text = "";
            return;
        }

        // Lives borrow the picture of unlimited lives, but their text remains a plain count.
        var isLives = gachaChestType == GachaChestItemTypes.Energy;
        _icon.Sized(150).At(0, 16).Sprite = RewardArt.IconOf(
            isLives ? GachaChestItemTypes.InfiniteEnergy : gachaChestType
        );
        _title.Text = (isQuantity ? "x" : "") + AmountText(gachaChestType, rewardAmount);
    }

    public void SetStatus(bool status) => Active = status;

    /// <summary>The picture and amount without the slot, for the popup to move.</summary>
    public Element GetParentRectTransform() => _content;

    /// <summary>Takes the content back from wherever the popup moved it.</summary>
    public void SetTransformAsInitial() => Add(_content).At(Anchors.Center, 0, 0).Scaled(1);

    /// <summary>
    /// The ranges rest on the numeric order of the enum: a value added between two ends would count
    /// as a chest.
    /// </summary>
    private static bool IsChest(GachaChestItemTypes itemType) =>
        itemType
            is (>= GachaChestItemTypes.GachaChest1 and <= GachaChestItemTypes.GachaChest3)
                or (>= GachaChestItemTypes.RingTossGachaChestGold and <= GachaChestItemTypes.RingTossGachaChestBronze);

    /// <summary>
    /// Only the pass looks at isFree. Events without chests of their own fall back to Silver1.
    /// </summary>
    private static GachaChestTypes ChestOf(GameEvents gameEvent, GachaChestItemTypes itemType, bool isFree) =>
        gameEvent switch
        {
            GameEvents.RingToss => Registry.RingTossController.GetChestType(itemType),
            GameEvents.FenwaPass => Registry.FenwaPassController.GetChestType(itemType, isFree),
            _ => GachaChestTypes.Silver1,
        };

    private static string AmountText(GachaChestItemTypes itemType, int amount)
    {
        // "days" has to go before "day", or "2 days" would end up as "2 ds".
        if (itemType == GachaChestItemTypes.InfiniteEnergy)
            return TimeController.GetPrettyTimeTextV4(amount, false).Replace("days", "d").Replace("day", "d");
        var digits = $"{amount}";
        // Gold of 25000 reads "25 000", while 999 has too few digits and stays as it is.
        return itemType == GachaChestItemTypes.Gold && digits.Length > GroupedDigits
            ? digits.Insert(digits.Length - GroupedDigits, " ")
            : digits;
    }
}
