/*
 * Plays one step of the race as a single sequence, held in _progress. PlayProgress chains a pause,
 * the swelling step counter, the jumps and, if racers dropped out, the countdown of the racer
 * counter. Jumps sets the order of the avatars, Jump moves one of them, and Sink takes under those
 * who miss. The avatars must already stand on the raft of the earlier step, since a jump is worked
 * out from where its avatar is when the sequence is built.
 */
namespace FenwaDrift.Game.Events;

// The jump to the next raft: who lands, who falls in, and the counters that follow.
public sealed partial class RiverRushPage
{
    private const float MoveSeconds = 0.25f;
    private const float PauseSeconds = 0.2f;
    private const float JumpHeight = 75;
    private const float SinkSeconds = 2;
    private const float SinkDepth = 20;
    private const float CountSeconds = 1.25f;
    private const float RaftWidth = 320;

    private Sequence? _progress;
    private bool _isCutShort;

    public event Action? OnDisplayCompleted;

    /// <summary>
    /// False both before a sequence is built and after it has ended, so a tap then leads on instead
    /// of cutting the show short.
    /// </summary>
    public bool IsProgressPlaying => _progress is { IsActive: true };

    private static Tween Swell(Element counter) => counter.ScaleTo(1.2f, 0.5f).WithEase(Ease.OutSine);

    private static Tween Settle(Element counter) => counter.ScaleTo(1, 0.1f).WithEase(Ease.InBack);

    private void PlayProgress(int fromStep)
    {
        _progress = this.Sequence().AppendInterval(PauseSeconds);
        // After a loss the step counter stays as it is: it does not swell here, and OnJumpsEnded
        // returns before it would settle.
        if (!IsLost)
            _progress.Append(Swell(_stepCounter));
        _progress.Append(Jumps().OnComplete(OnJumpsEnded));

        // Counts who is past the old step and who is past the new one. With 40 and 33, the counter
        // runs from 40 down to 33; with equal counts it is left alone.
        var (before, after) = (RacersLeftAfter(fromStep), RacersLeftAfter(Streak));
        if (before != after)
        {
            _progress
                .Append(Swell(_racerCounter))
                .Append(this.TweenValue(() => before, _racerCounter.Show, after, CountSeconds))
                .AppendCallback(_racerCounter.Sparks.Play)
                .Append(Settle(_racerCounter));
        }
        _progress.OnComplete(() => OnDisplayCompleted.SafeInvoke());
    }

    /// <summary>The player goes first, then the rivals who make it one by one, then all who do not, together.</summary>
    private Sequence Jumps()
    {
        var jumps = this.Sequence();
        var isFirstToFall = true;
        foreach (var (order, avatar) in _avatars.Index())
        {
            var racer = avatar.RiverRushUserData!;
            if (racer.IsMe)
                jumps.Append(Jump(order, MoveSeconds, misses: IsLost)).AppendInterval(PauseSeconds);
            else if (racer.LoseAtStreak != Streak)
                jumps.Append(Jump(order, MoveSeconds / 2, misses: false));
            else if (isFirstToFall)
            {
                // Only the first to fall is appended, after a pause; the others join that jump and
                // so start with it. This relies on _avatars holding the fallers last.
                isFirstToFall = false;
                jumps.AppendInterval(PauseSeconds).Append(Jump(order, MoveSeconds, misses: true));
            }
            else
                jumps.Join(Jump(order, MoveSeconds, misses: true));
        }
        return jumps;
    }

    private Sequence Jump(int order, float seconds, bool misses)
    {
        var avatar = _avatars[order];
        var target = misses ? RiverRushCourse.PlaceShortOf(Streak, order) : RiverRushCourse.PlaceOn(Streak, order);
        // The midpoint of the way, raised by JumpHeight: from (0, 0) to (100, 40) the peak is (50,
        // 95).
        var peak = (avatar.Position + target) / 2 + new Vector2(0, JumpHeight);
        var jump = avatar
            .Sequence()
            .Append(avatar.MoveTo(peak, seconds / 2).WithEase(Ease.InBack))
            .Append(avatar.MoveTo(target, seconds / 2).WithEase(misses ? Ease.OutSine : Ease.Linear));
        // The tilt joins the second half of the jump, so an avatar that misses turns only while it
        // comes down.
        return misses
            ? jump.Join(avatar.RotateTo(Stage.Random.Range(-30, 30), seconds / 2).WithEase(Ease.InBack))
                .OnComplete(() => Sink(avatar))
            : jump;
    }

    private void Sink(Element avatar)
    {
        // In a show cut short the avatar just vanishes, with no splash and no slow sinking left to
        // run.
        if (_isCutShort)
        {
            avatar.Active = false;
            return;
        }
        _splashes.Add(new Splash(avatar.Size.X).At(avatar.X, avatar.Y - avatar.Size.Y / 2));
        avatar
            .Sequence()
            .Append(avatar.MoveYTo(avatar.Y - SinkDepth, SinkSeconds).WithEase(Ease.InOutSine))
            .Join(avatar.FadeTo(0, SinkSeconds).WithEase(Ease.InQuad))
            .Join(avatar.TintTo(Theme.Ice, SinkSeconds))
            .OnComplete(() => avatar.Active = false);
    }

    private void OnJumpsEnded()
    {
        // Rafts[0] belongs to step 1, so the raft left behind is at Streak - 2: for streak 3,
        // index 1. At streak 1 the index is -1, which yields null, and nothing sinks.
        if (_course.Rafts.ElementAtOrDefault(Streak - 2) is { } leftBehind)
        {
            leftBehind.StartSinkSequence();
            _splashes.Add(new Splash(RaftWidth).At(leftBehind.X, leftBehind.Y + RiverRushLogItemUI.Waterline));
        }
        if (IsLost)
            return;
        _stepCounter.Sparks.Play();
        _stepCounter.Show(Streak);
        Settle(_stepCounter);
    }

    private void CutProgressShort()
    {
        // Must be set before the sequence is completed, because Sink reads it when the jumps end.
        _isCutShort = true;
        _progress?.Kill(complete: true);
        // The settling of this counter is started on its own in OnJumpsEnded, outside _progress,
        // so it has to be ended separately.
        _stepCounter.KillTweens(complete: true);
        _racerCounter.Sparks.Stop(clear: true);
        _splashes.DestroyChildren();
        HideRaftsBefore(Streak);
        // The player may already be sinking in a sequence of the avatar's own, which ending
        // _progress does not reach. The pattern also copes with an empty list.
        if (IsLost && _avatars is [{ RiverRushUserData.IsMe: true } me, ..])
            me.Active = false;
    }
}
