/*
 * Builds both faces of the popup in the constructor: the start form with the prize, and the fail
 * form with a countdown to the next race. Both begin hidden, and ShowForm makes one of them
 * active. Having both ready lets an open popup turn from the fail form to the start form when the
 * countdown ends. The prize and the number of levels are read from the controller while the form
 * is built, so they do not follow later changes.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RiverRushStatePopup
{
    private const float VistaY = 250;

    private readonly Element _startForm;
    private readonly Element _failForm;

    public RiverRushStatePopup()
    {
        var panel = Add(new PopupPanel(RiverRushLook.Title, 1280, OnCloseButtonClicked, ribbon: RiverRushLook.Hue));
        panel.AddCard(880);
        panel.Add(new Image("river-rush/vista").At(0, VistaY + 4));
        _startForm = panel.Add(StartForm().Hidden());
        _failForm = panel.Add(FailForm().Hidden());
    }

    private static Label Words(string text, float y) =>
        new Label(text, TextStyles.Body(44)) { Wraps = true }
            .Sized(760, 130)
            .At(0, y);

    /// <summary>
    /// Moves an element up by 10 and back without end, in real time. The target is worked out from
    /// the present Y, so the element must be placed before the call. It is returned so that the
    /// call can wrap the Add that makes it.
    /// </summary>
    private static T Bobbing<T>(T element)
        where T : Element
    {
        element
            .MoveYTo(element.Y + 10, 1.3f)
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .InRealTime();
        return element;
    }

    private Element StartForm()
    {
        var form = new Element().Stretch();
        form.Add(new Sunburst(440, Color.White.WithAlpha(0.75f)).At(0, VistaY + 20));
        form.Add(new Image("river-rush/wave").Scaled(1.12f).At(0, VistaY - 116));
        var raft = Bobbing(form.AddRaft(390, VistaY - 112));
        // The flag and the coins are children of the raft, so they bob along with it.
        raft.Add(new Image("river-rush/flag").At(196, 130));
        raft.Add(new Image("rewards/coins-6").Sized(290).At(0, 116));
        raft.Add(
            new ParticleEmitter(Effects.Twinkle) { PlaysOnEnable = true }
                .Sized(320, 220)
                .At(0, 110)
        );

        form.Add(new Label("Grand Prize", TextStyles.Body(40)).At(0, -42));
        var prize = form.Add(new Row(16).At(0, -130));
        prize.Add(new Image(RewardArt.Gold).Sized(112));
        prize
            .Add(new Label(RiverRushLook.GoldText(RiverRush.GetTotalGoldReward()), TextStyles.Heading(104, Theme.Gold)))
            .Sized(400, 130);
        form.Add(
            Words($"Beat {RiverRush.StreakToWinAmount} levels in a row and share it with the other winners!", -270)
        );
        form.Add(new KitButton("Start", Theme.Go, OnStartButtonClicked).At(Anchors.Bottom, 0, 160));
        return form;
    }

    private Element FailForm()
    {
        var form = new Element().Stretch();
        form.Add(new Image("river-rush/ring").Sized(400).At(0, VistaY - 140));
        var buoy = Bobbing(
            form.Add(
                new Image("river-rush/buoy") { KeepsAspect = false }
                    .Sized(310, 200)
                    .At(0, VistaY - 120)
            )
        );
        // Makes a new racer from the player's profile, so the form needs no stored race to show
        // the face.
        var me = RiverRush.GetCurrentUserRiverRushData("");
        buoy.AddRacer(me, 170).At(0, 84).Rotated(-9);

        form.Add(new Label("You missed the raft!", TextStyles.Heading(66, Theme.Red)).At(0, -72));
        form.Add(Words("The next race starts in", -178));
        // The countdown reports to OnRaceExpired, which turns to the start form only if the
        // controller says a race can be started.
        form.Add(new RiverRushCountdown(OnRaceExpired).Scaled(1.5f).At(10, -276));
        form.Add(new KitButton("OK", Theme.Go, OnCloseButtonClicked).At(Anchors.Bottom, 0, 160));
        return form;
    }
}
