/*
 * Builds the shop's contents from top to bottom: the stall, the pass and the offers against ads,
 * the bundles, and a grid of coin packs. The shelves are one scrolling column, so the order of the
 * Add calls is the order on screen. When all are in place, the constructor gathers the cards into
 * one array, wires their buttons and adds the hidden preloader. FitShelves has to run again
 * whenever cards appear or disappear.
 */
namespace FenwaDrift.Game.Shop;

public sealed partial class ShopFront
{
    private const float StallHeight = 500;
    private const float Gap = 30;

    private readonly ScrollView _shopScrollRect;
    private readonly Column _shelves;
    private readonly Element _purchasePreloader;
    /// <summary>
    /// All cards in one flat list, whether they sit on a shelf or in the grid. Prices, visibility
    /// and clicks go through it.
    /// </summary>
    private readonly ProductCard[] _cards;

    /// <param name="goldBar">The bar that a purchase's coins fly to.</param>
    public ShopFront(Func<BaseGoldBarUI> goldBar)
    {
        _goldBar = goldBar;
        this.Stretch();
        _shopScrollRect = Add(new ScrollView().Stretch());
        _shelves = _shopScrollRect.Content.Add(new Column(Gap) { FitsContent = true }.Dock(Anchors.Top, 0, -Gap));

        AddStall();
        _shelves.Add(
            ProductCard.Feature(ProductTypes.FenwaPass, Theme.Purple, "Golden rewards and\nextra lives this season")
        );
        _shelves.Add(ProductCard.Feature(ProductTypes.RemoveAds, Theme.Red, "No more banners\nor ad breaks"));
        _shelves.Add(ProductCard.Bundle(ProductTypes.RemoveAdsBundle1, Theme.Red));

        AddHeading("Bundles", Theme.Purple);
        _shelves.Add(ProductCard.Bundle(ProductTypes.EndGameOffer, Theme.Teal));
        _shelves.Add(ProductCard.Bundle(ProductTypes.CarpentersBagBundle, Theme.Orange));
        _shelves.Add(ProductCard.Bundle(ProductTypes.ToolboxOfGoldBundle, Theme.Pink));
        _shelves.Add(ProductCard.Bundle(ProductTypes.TreasureCrateBundle, Theme.Navy));
        _shelves.Add(ProductCard.Bundle(ProductTypes.MastersVaultBundle, Theme.Purple));
        _shelves.Add(ProductCard.Bundle(ProductTypes.GoldenWorkshopChestBundle, Theme.Gold, tag: "Best Value"));

        AddHeading("Coins", Theme.Orange);
        // Three packs and two gaps fill the width of a bundle: 3 * 316 + 2 * 26 = 1000.
        var coinPacks = _shelves.Add(
            new Grid(3, ProductCard.CoinPackSize, new Vector2(26, Gap)) { FitsContent = true }
        );
        // The packs are chosen by number, not by name: each product whose enum value is not above
        // CoinPack6 lands in the grid, in ascending order. A new product numbered in that range
        // would become a coin pack as well.
        foreach (var product in Enum.GetValues<ProductTypes>().Where(product => product <= ProductTypes.CoinPack6))
            coinPacks.Add(ProductCard.CoinPack(product));

        // This must follow the last card. One added later would have no click handler, would get
        // no price and could not be hidden.
        _cards = [.. Descendants<ProductCard>()];
        foreach (var card in _cards)
            card.Button.Clicked += () => OnProductClicked(card.Product);

        // Its Active state doubles as the record of whether a purchase is under way, so it starts
        // hidden.
        _purchasePreloader = Add(new Image(Plates.Flat(Theme.Dim, 56)).Sized(280).Hidden());
        _purchasePreloader.Add(new Spinner(170));
    }

    private void AddStall()
    {
        var stall = _shelves.Add(new Element().Sized(Display.ReferenceSize.X, StallHeight));
        stall.Add(new Image("shop/stall").Stretch());
        stall.Add(
            new ParticleEmitter(Effects.Twinkle with { Rate = 2 }) { PlaysOnEnable = true }
                .Sized(760, 150)
                .At(Anchors.Bottom, 0, 190)
        );
        stall.Add(new Ribbon("Shop", Theme.Gold).Sized(420, 150).Scaled(0.86f).At(Anchors.Top, 0, -78));
    }

    private void AddHeading(string title, Color hue)
    {
        var heading = _shelves.Add(new Element().Sized(ProductCard.Width, 130));
        heading.Add(new Image(Plates.Flat(Color.White.WithAlpha(0.3f), 6)).Band(Anchors.Center, 12, -6));
        heading.Add(new Ribbon(title, hue).Scaled(0.7f).At(0, -6));
    }

    /// <summary>
    /// The column is arranged first, because its size is read on the next line and would otherwise
    /// still be that of the earlier set of cards. Three gaps, 90 in all, are added as spare room.
    /// </summary>
    private void FitShelves()
    {
        _shelves.Arrange();
        _shopScrollRect.ContentHeight = _shelves.ContentSize.Y + 3 * Gap;
    }
}
