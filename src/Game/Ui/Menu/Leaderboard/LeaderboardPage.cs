/*
 * Builds a fixed picture in its constructor: a panel with a card, a podium scene at the top of it
 * and two lines of text below. Nothing here loads scores or changes after construction.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The menu's right-hand page. The game keeps no ranking of its own, so it shows an empty podium.</summary>
public sealed class LeaderboardPage : BaseMenuPage
{
    public LeaderboardPage()
        : base(MenuPages.LeaderboardMenu)
    {
        Add(new CloudBank()).SendToBack();
        var panel = Content.Add(new PopupPanel("Leaderboard", 1250, onClose: null, ribbon: Theme.Orange).At(0, -10));
        var card = panel.AddCard(1058);

        var picture = card.Add(new Element().Sized(780, 700).Dock(Anchors.Top, 0, -30));
        picture.Add(new Sunburst(600).At(0, 60));
        picture.Add(new Image("menu/podium").Dock(Anchors.Bottom));
        picture.Add(new Image("icons/trophy").Sized(290).At(0, 116));
        // The offsets stand the numbers on the podium's steps: first in the middle and highest at
        // -180, second to the left at -222, third to the right and lowest at -246. First place is
        // also drawn larger.
        foreach (
            var (place, x, y) in (ReadOnlySpan<(int, float, float)>)[(1, 0, -180), (2, -236, -222), (3, 236, -246)]
        )
            picture.Add(new Label($"{place}", TextStyles.Heading(place == 1 ? 130 : 96)).At(x, y));
        picture.Add(
            new ParticleEmitter(Effects.Twinkle with { Rate = 3 }) { PlaysOnEnable = true }
                .Sized(520, 380)
                .At(0, 130)
        );

        card.Add(new Label("No rankings yet", TextStyles.Heading(72)).Band(Anchors.Bottom, 90, 200, 40));
        card.Add(
            new Label("The podium is polished and waiting.\nKeep those blocks moving!", TextStyles.Body(42)).Band(
                Anchors.Bottom,
                130,
                56,
                40
            )
        );
    }
}
