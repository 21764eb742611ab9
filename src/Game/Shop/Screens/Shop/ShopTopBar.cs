namespace FenwaDrift.Game.Shop;

/// <summary>The beam across the top of the window, under which the shop's shelves scroll away.</summary>
public sealed class ShopTopBar : FullWindow
{
    private const float Overhang = 40;

    public ShopTopBar(float height) =>
        Add(
            new Image(Plates.Raised(Theme.Navy, 8, lip: 12, gloss: 0)).Band(
                Anchors.Top,
                height + Overhang,
                Overhang,
                -Overhang
            )
        );
}
