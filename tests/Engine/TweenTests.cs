/*
 * Checks the timing, loops, callbacks and ending of tweens and sequences on a single box that
 * starts at 0, 0. SlideX and SlideY make linear moves of one second, so the position at any moment
 * can be worked out by hand, and Note makes an action that adds a word to _calls. Tweens start by
 * themselves once made; the tests advance the stage with Run and then read the box and the list.
 */
namespace FenwaDrift.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Element _box;
    private readonly List<string> _calls = [];

    public TweenTests() => _box = _stage.Scene.Add(new Element());

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.5f, 5, 10)]
    [InlineData(1.25f, 10, 20)]
    [InlineData(2, 20, 20)]
    [InlineData(2.75f, 30, 10)]
    public void ASequenceLaysItsPartsOnOneTimeline(float seconds, float x, float y)
    {
        // X goes to 10 and Y to 20 from 0 to 1 s, the interval lasts until 1.5, and the inner
        // sequence takes X from 10 to 30 until 2.5. The inserted slide starts at 2 + 0.25 and
        // takes Y back to 0 by 3.25. At 2.75 s X is therefore 30 and Y halfway down, at 10.
        _box.Sequence()
            .Append(SlideX(10))
            .Join(SlideY(20))
            .AppendInterval(0.5f)
            .Append(_box.Sequence().Append(SlideX(30)))
            .Insert(2, SlideY(0).WithDelay(0.25f));

        _stage.Run(seconds);

        Assert.Equal(x, _box.X, 0.01f);
        Assert.Equal(y, _box.Y, 0.01f);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 30)]
    [InlineData(LoopMode.Yoyo, 25, 0)]
    public void LoopsRestartOrPlayBackwards(LoopMode mode, float inSecondRepeat, float atEnd)
    {
        _box.Sequence().Append(SlideX(10)).Append(SlideX(30)).WithLoops(2, mode).OnComplete(Note("done"));

        // One round takes 2 s, so this is 0.25 s into the second. Restart is on its way from 0 to
        // 10, at 2.5; Yoyo runs back from 30 to 10, at 25.
        _stage.Run(2.25f);
        Assert.Equal(inSecondRepeat, _box.X, 0.01f);

        _stage.Run(2);
        Assert.Equal(atEnd, _box.X, 0.01f);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void CallbacksRunOnceInEveryRepeat()
    {
        _box.Sequence().AppendCallback(Note("a")).AppendInterval(0.1f).AppendCallback(Note("b")).WithLoops(3);

        _stage.Run(1);

        Assert.Equal("ababab", string.Concat(_calls));
    }

    [Theory]
    [InlineData(false, 5, "")]
    [InlineData(true, 30, "inner midway done")]
    public void KillingStopsShortWhileCompletingRunsEverythingOnce(bool complete, float x, string calls)
    {
        var sequence = _box.Sequence()
            .Append(SlideX(10).OnComplete(Note("inner")))
            .AppendCallback(Note("midway"))
            .Append(SlideX(30))
            .OnComplete(Note("done"));
        _stage.Run(0.5f);

        // At 0.5 s X is 5 and stays there on a plain kill. Completing jumps to 30 and runs the
        // pending callbacks in timeline order. The second call and the further 3 s must add
        // nothing.
        sequence.Kill(complete);
        sequence.Kill(complete);
        _stage.Run(3);

        Assert.Equal(x, _box.X, 0.01f);
        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void ASequenceMayCompleteItselfFromItsOwnCallback()
    {
        var sequence = _box.Sequence().OnComplete(Note("done"));
        // The callback at 0.1 s completes the sequence while it is being played: the slide jumps
        // to its end, "last" still runs, and "done" follows only once.
        sequence.AppendInterval(0.1f).AppendCallback(sequence.Complete).Append(SlideX(10)).AppendCallback(Note("last"));

        _stage.Run(0.2f);

        Assert.Equal(10, _box.X);
        Assert.Equal(["last", "done"], _calls);
    }

    [Fact]
    public void AnEmptySequenceCompletesOnTheNextUpdate()
    {
        _box.Sequence().OnComplete(Note("done"));
        Assert.Empty(_calls);

        _stage.Step();

        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void OnlyRealTimeTweensIgnoreTheTimeScaleAndAllDieWithTheirTarget()
    {
        Stage.Time.Scale = 0;
        SlideX(10);
        // Only this slide moves at scale 0, reaching 5 after half a second. The box is destroyed
        // before the slide ends, so "done" never runs.
        SlideY(10).InRealTime().OnComplete(Note("done"));
        _stage.Run(0.5f);

        _box.DestroyNow();
        _stage.Run(1);

        Assert.Equal(0, _box.X);
        Assert.Equal(5, _box.Y, 0.01f);
        Assert.Empty(_calls);
    }

    [Fact]
    public void PunchesAndShakesEndWhereTheyBegan()
    {
        _box.At(3, 4);
        _box.PunchScale(0.5f, 0.5f);
        _box.ShakePosition(new Vector2(20), 0.5f);
        _stage.Run(0.1f);
        Assert.Equal(1.5f, _box.Scale.X, 0.01f);
        Assert.NotEqual(3, _box.X);

        _stage.Run(0.5f);

        // The comparison is exact, without a tolerance: the end must restore the starting values
        // and not just come near them.
        Assert.Equal((new Vector2(3, 4), Vector2.One), (_box.Position, _box.Scale));
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneAndAKeyedCurvePeaksAtItsKey()
    {
        // Reflection covers each public field of Ease, so a new ease is tested without a change
        // here, but a public field of another type would fail the cast. Keyed is a method and is
        // checked separately.
        foreach (var ease in typeof(Ease).GetFields().Select(field => (Easing)field.GetValue(null)!))
        {
            Assert.Equal(0, ease(0), 0.001f);
            Assert.Equal(1, ease(1), 0.001f);
        }

        var curve = Ease.Keyed((0, 0), (0.3f, 1.2f), (1, 1));
        // Step 30 samples the key at 0.3 itself, so a maximum of 1.2 means that the curve reaches
        // its key and does not overshoot it.
        Assert.Equal(1.2f, Enumerable.Range(0, 101).Max(step => curve(step / 100f)), 0.001f);
    }

    private Tween SlideX(float to) => _box.MoveXTo(to, 1).WithEase(Ease.Linear);

    private Tween SlideY(float to) => _box.MoveYTo(to, 1).WithEase(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
