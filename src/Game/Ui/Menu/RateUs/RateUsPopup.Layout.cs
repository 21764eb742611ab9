/*
 * Lays out the card, the row of stars and the rate button, whose clicks are handled in the popup's
 * other half.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class RateUsPopup
{
    private readonly Image[] _fillStars;

    public RateUsPopup()
    {
        var panel = Add(new PopupPanel("Rate Us", 1100, OnCloseButtonClicked));
        var card = panel.AddCard(700);
        card.Add(new Sunburst(460).At(Anchors.Top, 0, -210));
        card.Add(new Image("brand/icon").Sized(240).At(Anchors.Top, 0, -210).Rotated(-6));
        card.Add(new Label("Are you enjoying the game?", TextStyles.Body()).Band(Anchors.Bottom, 70, 220, 40));

        var stars = card.Add(new Row(10).At(Anchors.Bottom, 0, 125));
        // Counts run from 1 and the array from 0, so _fillStars[2] is the filling of the button
        // that reports 3 stars. TakeAnswer relies on this order.
        _fillStars = [.. Enumerable.Range(1, StarCount).Select(count => AddStar(stars, count))];

        panel.AddButton(new KitButton("Rate", Theme.Go, OnRateButtonClicked));
    }

    private Image AddStar(Row row, int count)
    {
        var button = new PressButton("icons/star-empty", () => OnStarButtonClicked(count));
        return row.Add(button.Named($"star-{count}").Sized(140)).Face.Add(new Image("icons/star").Stretch().Hidden());
    }
}
