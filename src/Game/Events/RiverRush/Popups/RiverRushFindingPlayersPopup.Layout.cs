/*
 * Builds the pool, the raft and the counter of the gathering show, and seats racers on the raft.
 * Seat takes place and size from Slots, whose length also limits how many rivals Arrange asks for,
 * so a new slot brings one more rival into view.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RiverRushFindingPlayersPopup
{
    /// <summary>The player's slot, then the rivals', row by row to the back of the raft.</summary>
    private static readonly (float X, float Y, float Size)[] Slots =
    [
        (0, -20, 230),
        (-205, -36, 170),
        (205, -36, 170),
        (-112, 116, 160),
        (112, 116, 160),
        (-276, 100, 156),
        (276, 100, 156),
        (0, 232, 150),
        (-164, 232, 146),
        (164, 232, 146),
        (-82, 344, 136),
        (82, 344, 136),
    ];

    private readonly Element _crowd;
    private readonly Label _counter;

    public RiverRushFindingPlayersPopup()
    {
        this.AddDeepWater();
        Add(new Sunburst(1200, Theme.Ice.WithAlpha(0.35f)).At(0, 60));
        Add(new Ribbon(RiverRushLook.Title, RiverRushLook.Hue).At(0, 740));
        Add(new Label("Finding players on your level", TextStyles.Heading(58)).At(0, 570));
        Add(new Image("river-rush/pool").Scaled(1.06f).At(0, -150));
        this.AddRaft(760, -80);
        // Added after the raft, so that the racers are drawn over it.
        _crowd = Add(new Element());

        var plate = Add(new Image(Plates.Raised(Theme.Blue, 64)).Sized(660, 180).At(0, -590));
        plate.Add(new Image("river-rush/racers").Sized(140).At(-228, 8));
        _counter = plate.Add(new Label("", TextStyles.Heading(96, Theme.Blue)).Sized(440, 130).At(72, 8));
        this.AddTapAnywhere("Tap to continue", OnCloseButtonClicked);
    }

    private RiverRushProfileBarUI Seat(RiverRushUserData racer, int slot)
    {
        // The slot must be an index within Slots; anything else throws.
        var (x, y, size) = Slots[slot];
        var avatar = _crowd.AddRacer(racer, size).At(x, y);
        // Slots run from front to back, so each new racer has to go behind those seated before.
        avatar.SendToBack();
        return avatar;
    }
}
