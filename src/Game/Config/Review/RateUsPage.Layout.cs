/*
 * Builds the rate-us page in its constructor: backdrop, sunburst and logo, then a panel with a
 * card of stars and text above two buttons that call the page's click handlers.
 */
namespace FenwaDrift.Game.Config;

public sealed partial class RateUsPage
{
    public RateUsPage()
    {
        Add(new Backdrop());
        Add(new Sunburst(1040, Color.White.WithAlpha(0.3f)).At(0, 490));
        Add(new Image("brand/logo").Sized(810, 504).At(0, 510));

        var panel = Add(new PopupPanel("Rate Us", 920, onClose: null).At(0, -360));
        var card = panel.AddCard(520);
        AddArchOfStars(card);
        card.Add(new Label("Are you enjoying the game?", TextStyles.Body(52)).Band(Anchors.Bottom, 70, 120, 40));
        card.Add(new Label("Your rating helps others find it!", TextStyles.Body(40)).Band(Anchors.Bottom, 60, 50, 40));

        panel.AddButton(new KitButton("Later", Theme.Gold, OnLaterButtonClicked).Sized(340, 170), -246);
        panel.AddButton(new KitButton("Rate", Theme.Go, OnRateButtonClicked).Sized(464, 170), 184);
    }

    private static void AddArchOfStars(Element card)
    {
        // Runs from the outer pair to the middle, so the middle star is added last.
        foreach (var place in (int[])[-2, 2, -1, 1, 0])
        {
            // Stars shrink, tilt and drop away from the middle: place 0 is 190 wide at (0, -145),
            // while place 2 is 134 wide, turned by -22, at (308, -221).
            var star = new Image("icons/star").Sized(190 - 28 * Math.Abs(place)).Rotated(-11 * place);
            card.Add(star.At(Anchors.Top, place * (176 - 11 * Math.Abs(place)), -145 - 19 * place * place));
        }
        card.Add(new ParticleEmitter(Effects.Twinkle).Sized(720, 220).At(Anchors.Top, 0, -170));
    }
}
