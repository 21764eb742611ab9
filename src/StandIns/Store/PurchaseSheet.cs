/*
 * Lays out the product's picture, name and price over a dimmed screen and reports the player's
 * choice through Answered. The sheet does not close itself, so whoever opens it must subscribe
 * first and close it on the answer.
 */
namespace FenwaDrift.StandIns;

/// <summary>The store's question before a purchase. It says plainly that nothing is charged.</summary>
public sealed class PurchaseSheet : Overlay
{
    public PurchaseSheet(StoreProduct product, string priceText)
    {
        Add(new Fill(Theme.Dim).Stretch());
        var panel = Add(new PopupPanel("Test Store", 1120, onClose: null, Theme.Navy, Theme.Teal));
        var card = panel.AddCard(720);
        card.Add(new Sunburst(380).At(Anchors.Top, 0, -200));
        card.Add(new Image(ProductArt.Of(product.ProductType)).Sized(320, 280).At(Anchors.Top, 0, -195));
        card.Add(new Label(product.ProductName, TextStyles.Body(56)).Band(Anchors.Top, 70, -365, 40));
        card.Add(new Label(priceText, TextStyles.Heading(72)).Band(Anchors.Top, 90, -435, 40));
        card.Add(new Image(Plates.Slot()).Band(Anchors.Bottom, 140, 36, 36))
            .Add(new Label("This is a pretend purchase.\nNothing is charged.", TextStyles.Body(42)).Inset(14));

        // Cancel shares its handler with the back key, so both give the same refusal.
        panel.AddButton(new KitButton("Cancel", Theme.Red, OnBackKey).Sized(400, 160), -216);
        panel.AddButton(new KitButton("Confirm", Theme.Go, () => Answered?.Invoke(true)).Sized(400, 160), 216);
    }

    /// <summary>Told whether the player accepted.</summary>
    public event Action<bool>? Answered;

    /// <summary>
    /// Backing out counts as an answer, so the subscriber hears false and is not left waiting.
    /// </summary>
    protected internal override void OnBackKey() => Answered?.Invoke(false);
}
