/*
 * Builds the page's fixed elements once, in the constructor, from the scenery at the back to the
 * tap area in front. Everything but the scenery and the tap area hangs in one band of reference
 * height, so the positions in it hold in a window of any height. The progress and fail layouts put
 * their headers in the same place, so they are meant to be shown one at a time.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RiverRushPage
{
    private readonly RiverRushCourse _course;
    private readonly Element _crowd;
    private readonly Element _splashes;
    private readonly Element _progressLayout;
    private readonly Element _failLayout;
    private readonly Label _explanation;
    private readonly RiverRushCounter _stepCounter;
    private readonly RiverRushCounter _racerCounter;
    private readonly Element _buttons;
    private readonly Element _tapToContinue;

    public RiverRushPage()
    {
        Add(new RiverScenery());

        // In a window taller than the course, the course keeps to the top with the scenery's hills.
        var course = Add(new Element().Band(Anchors.Top, Display.ReferenceSize.Y));
        _course = course.Add(new RiverRushCourse(RiverRush.GetTotalGoldReward()));
        // Added after the course, so that racers stand in front of the rafts, with the splashes in
        // front of both.
        _crowd = course.Add(new Element());
        _splashes = course.Add(new Element());

        _progressLayout = course.Add(new Element());
        // Starts empty and is kept in a field because its text changes, unlike that of the fail
        // header.
        _explanation = AddHeader(_progressLayout, RiverRushLook.Hue, "");
        _stepCounter = _progressLayout.Add(new RiverRushCounter("Levels", "icons/star", Steps).At(-370, 540));
        _racerCounter = _progressLayout.Add(
            new RiverRushCounter("Players", "river-rush/racers", RiverRush.GetTotalPlayerCount()).At(370, 540)
        );

        _failLayout = course.Add(new Element());
        AddHeader(_failLayout, Theme.Red, "You missed the raft!\nBetter luck in the next race.");
        foreach (var side in (int[])[-1, 1])
            _failLayout.Add(new Image("river-rush/buoy").Sized(116).At(side * 366, 728).Rotated(side * 12));

        // Belongs to the band rather than to either layout, so switching layouts leaves it in
        // place.
        course.Add(new RiverRushCountdown().At(0, 640));

        _buttons = course.Add(new Element());
        _buttons.Add(KitButton.Glyph("info", Theme.Blue, OnInfoButtonClicked, 112, isRound: true).At(-452, 868));
        _buttons.Add(KitButton.Close(OnCloseButtonClicked).At(452, 868));
        _tapToContinue = this.AddTapAnywhere("Tap to continue", OnTapToContinueButtonClicked);
    }

    /// <summary>
    /// Returns the card's label so that the caller can change the text. The ribbon is added after
    /// the card and covers its top edge: the card reaches up to 818, the ribbon down to 793.
    /// </summary>
    private static Label AddHeader(Element layout, Color hue, string text)
    {
        var card = layout.Add(new Image(Plates.Card(hue, 46)).Sized(900, 176).At(0, 730));
        layout.Add(new Ribbon(RiverRushLook.Title, hue).Sized(650, 150).At(0, 868));
        return card.Add(new Label(text, TextStyles.Body(40)) { Wraps = true }.Stretch(30, 38, 30, 34));
    }
}
