/*
 * Builds the page of a lost level in its constructor: a dimmed window, a panel titled with the
 * current level, a card and the retry button. The heart and the message stay blank there, because
 * they depend on the energy state when the page is shown; Arrange reads that state and passes it
 * to ShowLives.
 */
namespace FenwaDrift.Game.Session;

public sealed partial class LevelFailPage
{
    private readonly Image _heart;
    private readonly Label _message;

    public LevelFailPage()
    {
        Add(new FullWindow()).Add(new Fill(Theme.Dim).Stretch());
        var panel = Add(
            new PopupPanel(
                $"Level {Registry.UserController.GetCurrentLevelId()}",
                1100,
                OnCloseButtonClicked,
                ribbon: Theme.Red
            )
        );
        var card = panel.AddCard(700);
        card.Add(new Label("Level Failed!", TextStyles.Heading(80, Theme.Red)).Band(Anchors.Top, 110, -36, 40));
        card.Add(new Sunburst(420, Theme.Sand).At(0, -5));
        _heart = card.Add(new Image().Sized(320).At(0, -5));
        _message = card.Add(new Label("", TextStyles.Body()).Band(Anchors.Bottom, 70, 44, 40));
        panel.AddButton(
            new KitButton("Try Again", Theme.Go, OnRetryButtonClicked, "glyphs/retry")
                .Named("try-again")
                .Sized(620, 170)
        );
    }

    private void ShowLives(bool areUnlimited)
    {
        // Unlimited lives get the infinite energy art, since a broken heart would suggest that one
        // was lost.
        _heart.Sprite = Sprite.Load(areUnlimited ? RewardArt.InfiniteEnergy : "icons/heart-broken");
        _message.Text = areUnlimited ? "Your lives are unlimited!" : "Don't give up, you can do it!";
        _heart.PunchRotation(9, 0.6f).InRealTime();
    }
}
