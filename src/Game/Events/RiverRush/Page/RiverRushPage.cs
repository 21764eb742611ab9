/*
 * Shows where the player stands in the race and, if the arguments ask for it, plays the step just
 * taken. Arrange loads the stored race into _race, from which Streak, IsWon and IsLost are read,
 * then sets the counters, racers and rafts to the start step before PlayProgress moves them on. A
 * tap during the show cuts it short; a tap after it opens the rewards popup if the race is won, or
 * else leaves the page.
 */
namespace FenwaDrift.Game.Events;

/// <summary>The race as a river of rafts, with the player and some rivals on the raft of the current step.</summary>
public sealed partial class RiverRushPage : Page<PageArgs.RiverRushPageArgs>
{
    private const int MostRivalsShown = 8;
    private const float MyAvatarSize = 108;
    private const float RivalAvatarSize = 84;

    /// <summary>From the front of the crowd to its back: the player, the rivals who go on, the rivals who fall.</summary>
    private readonly List<RiverRushProfileBarUI> _avatars = [];

    private RiverRushData _race = new();

    private static RiverRushController RiverRush => Registry.RiverRushController;
    private static int Steps => RiverRush.StreakToWinAmount;

    private int Streak => _race.CurrentStreak;
    private bool IsWon => RiverRush.IsRiverRushSucceded(_race);
    private bool IsLost => RiverRush.IsRiverRushFailed(_race);

    private string Explanation =>
        Streak >= Steps ? "Congratulations!\n\rYou have completed River Rush!"
        : Args.DisplayProgress ? "Congratulations!\n\rYou have jumped to the next raft!"
        : $"Beat {Steps - Streak} levels to complete the challenge!";

    public override void OnCloseButtonClicked()
    {
        if (IsPageClosed())
            return;
        PlayClickButtonAudio();
        Leave();
    }

    protected override void Arrange()
    {
        // The jumps are not set to run in real time, so they need the game clock at its normal
        // pace.
        if (Args.DisplayProgress)
            Stage.Time.Scale = 1;
        // Comes before the race is read, so that _race holds the player's present profile.
        RiverRush.SetMyRiverRushProfileAsCurrentProfile();
        _race = Registry.UserController.GetRiverRushData() ?? _race;
        if (IsWon || IsLost)
            RiverRush.SetIsFinalRiverRushDisplayedInGame(true);

        (_progressLayout.Active, _failLayout.Active) = (!IsLost, IsLost);
        (_tapToContinue.Active, _buttons.Active) = (Args.DisplayProgress, !Args.DisplayProgress);
        _explanation.Text = Explanation;

        var isJumping = Args.DisplayProgress && Streak <= Steps;
        // At streak 3 a show starts from step 2 and jumps to 3, while a page without a show starts
        // at 3. Streak 0 stays at 0.
        var startStep = isJumping ? Math.Max(Streak - 1, 0) : Streak;
        _stepCounter.Show(Math.Min(startStep, Steps));
        _racerCounter.Show(RacersLeftAfter(startStep));
        PlaceRacers(startStep);
        HideRaftsBefore(startStep);
        if (isJumping)
            PlayProgress(startStep);
    }

    private void OnInfoButtonClicked()
    {
        if (IsPageClosed())
            return;
        PlayClickButtonAudio();
        Registry.PopupController.ShowRiverRushInfoPopup(new());
    }

    private void OnTapToContinueButtonClicked()
    {
        if (IsPageClosed())
            return;
        PlayClickButtonAudio();
        if (IsProgressPlaying)
            CutProgressShort();
        else if (IsWon)
            Registry.PopupController.ShowRiverRushClaimRewardsPopup(new(onPopupClose: Args.OnPageClose));
        else
            Leave();
    }

    private void Leave()
    {
        Args.OnPageClose.SafeInvoke();
        ClosePage(closeDark: true, null);
    }

    private int RacersLeftAfter(int step) => RiverRush.GetLeftRiverRushUserCount(_race, step);

    private void PlaceRacers(int step)
    {
        var dropOuts = RiverRush.GetLostRiverRushUserCountOnAStreak(_race, step);
        var mostFalling = dropOuts < MostRivalsShown - 1 ? dropOuts : Stage.Random.Range(2, 4);
        // The fallers' limit comes out of the places for rivals: with a limit of 3 fallers, up to
        // 5 of the 8 go to rivals who stay in.
        var standing = RiverRush.GetRiverRushUsersPassedLoseStreak(_race, Streak, false, MostRivalsShown - mostFalling);
        // At streak 0 both queries accept every rival, so those already chosen are excluded to
        // keep anyone from being shown twice.
        var shown = RiverRush.GetRiverRushUsersOnLoseStreak(_race, Streak, false, mostFalling, standing);
        shown.AddRange(standing);
        if (RiverRush.GetMyRiverRushUserData(_race) is { } me)
            shown.Add(me);

        // Inserting at the front reverses the list: fallers, standing and player become player,
        // standing and fallers, the order that Jumps needs.
        foreach (var racer in shown)
            _avatars.Insert(0, _crowd.AddRacer(racer, racer.IsMe ? MyAvatarSize : RivalAvatarSize));
        for (var order = 0; order < _avatars.Count; order++)
            _avatars[order].Position = RiverRushCourse.PlaceOn(step, order);
    }

    private void HideRaftsBefore(int step)
    {
        // Rafts[i] is the raft of step i + 1. Step 3 hides the first two; steps 0 and 1 hide none.
        for (var i = 0; i < _course.Rafts.Count; i++)
            _course.Rafts[i].Active = i + 1 >= step;
    }
}
