/*
 * Draws a product in one of three shapes: a small coin pack, a wide bundle with its contents, or a
 * feature described in words. The static factories are the way in; each calls the private
 * constructor, which looks up the reward and makes the plate and the button, and then lays out the
 * rest. The card doesn't handle its own button: whoever holds the card subscribes to it and
 * replaces its caption with a price. Registry's controllers must be ready before a card is made.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>One product on the shop's shelves: its picture, what it grants, and a button named after it.</summary>
public sealed class ProductCard : Element
{
    public const float Width = 1000;
    public static readonly Vector2 CoinPackSize = new(316, 480);

    private const float Margin = 22;
    /// <summary>
    /// A float, so that part hours survive the division: 7200 seconds give 2 and 5400 give 1.5.
    /// </summary>
    private const float SecondsPerHour = 3600;

    private readonly IAPRewardDTO _reward;

    private ProductCard(ProductTypes product, Color hue, Vector2 size)
    {
        (Product, Size) = (product, size);
        // A product without a reward gets an empty one, so the layout code can read its fields
        // without a null check.
        _reward = Registry.InAppPurchaseRewardController.GetAppropriateIAPRewardFromProductType(product) ?? new();
        Add(new Image(Plates.Raised(hue, 52, lip: 16, gloss: 0)).Stretch());
        // The handler is null because clicks are subscribed to from outside through Clicked. The
        // button's name is the enum member's name, such as CoinPack1.
        Button = new KitButton("Buy", Theme.Go, null).Named($"{product}");
    }

    public ProductTypes Product { get; }
    public KitButton Button { get; }

    /// <summary>
    /// Goes from product to store id to catalogue entry. If there is no entry, or it has no name,
    /// the title is empty. The factories read it once, so a later change in the catalogue doesn't
    /// reach a card that is already built.
    /// </summary>
    private string Title =>
        Registry
            .PurchaseController.FindStoreProductFromProductId(
                Registry.PurchaseController.GetProductIdFromProductType(Product)
            )
            ?.ProductName
        ?? "";

    /// <summary>
    /// Shows the picture and the amount of gold, without a title. The button is made by the
    /// constructor but placed here, since each shape has its own spot for it.
    /// </summary>
    public static ProductCard CoinPack(ProductTypes product)
    {
        var card = new ProductCard(product, Theme.Gold, CoinPackSize);
        var window = card.Add(new Image(Plates.Card(Theme.Gold, 38)).Band(Anchors.Top, 316, -16, 16));
        window.Add(
            new Image("effects/rays") { Color = Theme.Sunlight }
                .Sized(260)
                .At(0, 22)
        );
        window.Add(new Image(ProductArt.Of(product)).Sized(232).At(0, 36));
        window.Add(new Label($"{card._reward.goldAmount}", TextStyles.Heading(58)).Band(Anchors.Bottom, 76, 8, 16));
        card.Add(card.Button.Sized(272, 108).At(Anchors.Bottom, 0, 86));
        return card;
    }

    /// <param name="tag">A few words on a flag at its corner.</param>
    public static ProductCard Bundle(ProductTypes product, Color hue, string? tag = null)
    {
        var card = new ProductCard(product, hue, new Vector2(Width, 470));
        var window = card.Add(new Image(Plates.Card(hue, 36)).Band(Anchors.Top, 290, -Margin, Margin));
        window.Add(new Image(ProductArt.Of(product)).Sized(312, 268).At(Anchors.Left, 180, 0));
        // The contents go in a child area that is inset from the window's edges to leave room for
        // the picture.
        card.AddContents(window.Add(new Element().Stretch(356, 18, 22, 22)));

        var name = new Label(card.Title, TextStyles.Heading(54, hue)) { Alignment = Anchors.Left };
        card.Add(name.Sized(600, 90).Dock(Anchors.BottomLeft, 42, 44));
        card.Add(card.Button.Sized(300, 116).At(Anchors.BottomRight, -178, 90));
        if (tag is not null)
            card.AddTag(tag);
        return card;
    }

    /// <summary>A product that is described in words, since it grants nothing to count.</summary>
    public static ProductCard Feature(ProductTypes product, Color hue, string description)
    {
        // The reward is loaded here too but not shown; the description stands in its place.
        var card = new ProductCard(product, hue, new Vector2(Width, 250));
        card.Add(new Sunburst(220, Color.White.WithAlpha(0.45f)).At(Anchors.Left, 130, 8));
        card.Add(new Image(ProductArt.Of(product)).Sized(176).At(Anchors.Left, 130, 8));
        var title = new Label(card.Title, TextStyles.Heading(62, hue)) { Alignment = Anchors.Left };
        card.Add(title.Sized(410, 84).Dock(Anchors.TopLeft, 250, -26));
        var text = new Label(description, TextStyles.Heading(34, hue)) { Alignment = Anchors.Left };
        card.Add(text.Sized(410, 96).Dock(Anchors.TopLeft, 250, -108));
        card.Add(card.Button.Sized(300, 116).At(Anchors.Right, -178, 8));
        return card;
    }

    /// <summary>
    /// The gold line is always added, whatever its amount. The plate below holds only what the
    /// reward really grants, in a fixed order: no ads, infinite lives, boosters.
    /// </summary>
    private void AddContents(Element area)
    {
        var gold = area.Add(new Row(12).Band(Anchors.Top, 96));
        gold.Add(new Image(RewardArt.Gold).Sized(84));
        gold.Add(new Label($"{_reward.goldAmount}", TextStyles.Heading(76)));

        var items = area.Add(new Image(Plates.Slot(28)).Band(Anchors.Bottom, 148)).Add(new Row(6).Stretch());
        if (_reward.isAdsRemoved)
            items.Add(Item(ProductArt.Of(ProductTypes.RemoveAds), "No Ads"));
        if (_reward.infiniteEnergySeconds > 0)
            items.Add(Item(RewardArt.InfiniteEnergy, $"{_reward.infiniteEnergySeconds / SecondsPerHour}h"));
        // A null list of boosters counts as an empty one.
        foreach (var booster in _reward.boosterRewards ?? [])
            items.Add(Item(IconOf(booster.boosterType), $"x{booster.boosterAmount}"));
    }

    /// <summary>
    /// The label is a child of the tilted plate, so the text leans with it.
    /// </summary>
    private void AddTag(string text) =>
        Add(
                new Image(Plates.Raised(Theme.Red, 24, lip: 6, gloss: 12))
                    .Sized(230, 66)
                    .At(Anchors.TopRight, -104, -12)
                    .Rotated(-6)
            )
            .Add(new Label(text, TextStyles.Heading(34, Theme.Red)).Stretch(14, 4, 14, 10));

    /// <summary>
    /// Each item has the same size, so a longer amount doesn't push its neighbours along the row.
    /// </summary>
    private static Element Item(string art, string amount)
    {
        var item = new Element().Sized(132, 140);
        item.Add(new Image(art).Sized(104).At(0, 12));
        item.Add(new Label(amount, TextStyles.Heading(42)).Band(Anchors.Bottom, 54));
        return item;
    }

    /// <summary>
    /// A booster without an arm of its own is drawn as a magnet, so a new type must be added here
    /// to get the right icon.
    /// </summary>
    private static string IconOf(BoosterTypes booster) =>
        booster switch
        {
            BoosterTypes.Freeze => RewardArt.Freeze,
            BoosterTypes.Hammer => RewardArt.Hammer,
            _ => RewardArt.Magnet,
        };
}
