/*
 * Lays out the progress page: the leaderboard below the fairground's deck, the pinned row in a
 * band at the bottom, and the countdown, objective bar and streak bar on the fairground. The
 * elements start without event data; Arrange in the other half of the class fills them.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RingTossProgressPage
{
    private const float DeckHeight = 350;
    /// <summary>
    /// Half the height of the pin's band, which is 192 in all. OnScrollValueChanged also uses it to
    /// tell when the real row is hidden by the pin.
    /// </summary>
    private const float PinnedRowY = 96;

    private readonly RingTossLeaderboardList _list;
    private readonly RingTossLeaderboardPlayerItem _pinnedRow;
    private readonly Element _pin;
    private readonly Chip _countdown;
    private readonly RingTossObjectiveProgressBarUI _objectiveBar;
    private readonly RingTossStreakBar _streakBar;

    public RingTossProgressPage()
    {
        Add(Fairground.Night());
        // Starts where the deck ends, so DeckHeight has to be the one given to the Fairground.
        _list = Add(new RingTossLeaderboardList().Stretch(top: Fairground.SceneryHeight + DeckHeight));
        _pin = Add(new Element().Band(Anchors.Bottom, 2 * PinnedRowY));
        _pin.Add(new Fill(Theme.Ink).Stretch(top: PinnedRowY / 3));
        _pin.Add(new Fill(Theme.Ink.WithAlpha(0), Theme.Ink).Band(Anchors.Top, PinnedRowY, PinnedRowY * 2 / 3));
        _pinnedRow = _pin.Add(new RingTossLeaderboardPlayerItem().Named("pinned-row"));

        var fair = Add(new Fairground(DeckHeight));
        _countdown = fair.Counter.Add(new Chip(icon: "icons/clock").Scaled(1.15f).At(12, 0));
        _objectiveBar = fair.Deck.Add(new RingTossObjectiveProgressBarUI().At(Anchors.Top, 0, -116));
        _streakBar = fair.Deck.Add(new RingTossStreakBar().At(Anchors.Bottom, 0, 84));

        Add(KitButton.Glyph("info", Theme.Blue, OnShowRingTossInfoButtonClicked, 112, isRound: true))
            .At(Anchors.TopLeft, 88, -90);
        Add(KitButton.Close(OnCloseButtonClicked).At(Anchors.TopRight, -88, -90));
    }
}
