/*
 * Draws a product card with a buy button, and lets its owner set the price text and the busy
 * state. The constructor is private: EndGameOffer and SeasonPass each build the common frame
 * through it and then fill the contents plate their own way. A press on the button goes straight
 * to the onBuy callback that the factory was given.
 */
namespace FenwaDrift.Game.Session;

/// <summary>A store product on the continue offer: its name, what is in it, and its price.</summary>
public sealed class OfferCard : Element
{
    public const float Width = 830;
    public const float Height = 340;

    private readonly Image _contents;
    private readonly WaitingButton _buyButton;

    private OfferCard(string title, Color hue, string buttonName, Action onBuy)
    {
        this.Sized(Width, Height);
        Add(new Image(Plates.Raised(hue, 52, lip: 18, gloss: 0)).Stretch());
        _contents = Add(new Image(Plates.Card(hue, 38)).Band(Anchors.Top, 172, -20, 20));
        Add(
            new Label(title, TextStyles.Heading(50, hue)) { Alignment = Anchors.Left }
                .Sized(480, 90)
                .Dock(Anchors.BottomLeft, 40, 38)
        );
        _buyButton = Add(
            new WaitingButton("Buy", Theme.Go, onBuy)
                .Named(buttonName)
                .Sized(260, 108)
                .Dock(Anchors.BottomRight, -26, 32)
        );
    }

    public string Price
    {
        set => _buyButton.Text = value;
    }

    public bool IsBusy
    {
        // Passed on to the button alone, so the rest of the card looks the same during a purchase.
        set => _buyButton.IsWaiting = value;
    }

    public static OfferCard EndGameOffer(Action onBuy)
    {
        var card = new OfferCard("Rescue + Play On", Theme.Purple, "buy-offer", onBuy);
        // The reward for this product must exist and must have a booster list, since both are used
        // without a null check.
        var reward = Registry.InAppPurchaseRewardController.GetAppropriateIAPRewardFromProductType(
            ProductTypes.EndGameOffer
        )!;
        card.AddItem("rewards/coins-2", $"{reward.goldAmount}", -270);
        // Boosters follow the coins from left to right, 170 apart: the first three stand at -60,
        // 110 and 280.
        foreach (var (index, booster) in reward.boosterRewards!.Index())
            card.AddItem(booster.boosterType.ToArt(), $"x{booster.boosterAmount}", -60 + 170 * index);
        return card;
    }

    public static OfferCard SeasonPass(Action onBuy)
    {
        var card = new OfferCard("Pass + Play On", Theme.Orange, "buy-pass", onBuy);
        card._contents.Add(new Image("pass/golden-ticket").Sized(170).At(-280, 0));
        card._contents.Add(
            new Label("Unlock all premium Fenwa Pass rewards!", TextStyles.Body(40)) { Wraps = true }.Stretch(
                220,
                14,
                24,
                14
            )
        );
        return card;
    }

    private void AddItem(string art, string amount, float x)
    {
        // The amount is added after the picture and sits to its lower right, overlapping it.
        _contents.Add(new Image(art).Sized(124).At(x, 8));
        _contents.Add(new Label(amount, TextStyles.Heading(46)).At(x + 40, -44));
    }
}
