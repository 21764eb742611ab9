/*
 * Lays out a bottom band of the banner's height, in which a stretched fill, transparent until its
 * colour is set through Background, is added before the card with the balloon, the text and the
 * chip.
 */
namespace FenwaDrift.StandIns;

/// <summary>The strip that stands in for a banner advertisement.</summary>
public sealed class BannerView : Element
{
    public BannerView()
    {
        this.Band(Anchors.Bottom, AdvertisementController.BannerHeight);
        Background = Add(new Fill(Color.White.WithAlpha(0)).Stretch());
        var strip = Add(new Image(Plates.Card(Theme.Navy, radius: 26)).Sized(760, 96));
        strip.Add(new Image("ads/balloon").Sized(76).At(Anchors.Left, 66, 0));
        strip.Add(new Label("Placeholder advertisement", TextStyles.Body(36)).Stretch(120, 0, 120, 0));
        strip.Add(new Chip("AD").Sized(90, 54).At(Anchors.Right, -68, 0));
    }

    public Fill Background { get; }
}
