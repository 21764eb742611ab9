/*
 * Checks the life of nodes in a scene: the order of their callbacks, scene changes, quitting,
 * waits, pooling and repeatable random numbers. Probe nodes add a word to _calls for each
 * callback, and tests compare that list after moving the stage on by frames with Step or by
 * seconds with Run. The test framework makes a new instance for each test, so each begins with its
 * own stage and an empty list. Where only later frames matter, a test steps once and clears the
 * list first, to be rid of the awake and start calls.
 */
namespace FenwaDrift.Tests.Engine;

public sealed class SceneTreeTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ANodeLivesThroughItsCallbacksInOrderAndGoesAtTheEndOfTheFrame()
    {
        var parent = new Probe("a", _calls);
        // The child joins before its parent is in a scene, yet a.awake comes first, so waking
        // waits until the whole branch enters the scene.
        var child = parent.Add(new Probe("b", _calls));
        _stage.Scene.Add(parent);
        // Destroying only marks the branch: it still lives through one full frame and then gets
        // its disable and destroy calls. The second frame of Step(2) shows that nothing is called
        // after that.
        parent.Destroy();
        Assert.True(child.IsAlive());

        _stage.Step(2);

        Assert.Equal(
            "a.awake a.enable b.awake b.enable a.start b.start a.update b.update a.late b.late "
                + "a.disable b.disable a.destroy b.destroy",
            string.Join(' ', _calls)
        );
        // The variable still refers to an object, so OrNull is what turns a destroyed node into
        // null.
        Assert.Null(child.OrNull());
    }

    [Fact]
    public void OnlyKeptNodesSurviveASceneChange()
    {
        var (kept, left) = (_stage.Scene.Add(new Node()), _stage.Scene.Add(new Node()));
        kept.KeepAcrossScenes();
        Stage.Scenes.Register("Next", _ => { });

        // Load only asks for the change, which takes place in the next step; that is why the node
        // left behind is still alive on the line below.
        Stage.Scenes.Load("Next");
        Assert.True(left.IsAlive());
        _stage.Step();

        Assert.Equal(("Next", true, false), (_stage.Scene.Name, kept.IsActiveInTree, left.IsAlive()));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        _stage.Scene.Add(new Failing());
        _stage.Scene.Add(new Probe("a", _calls));

        // The exception leaves Step only after the frame has gone on, since the probe added behind
        // the failing component still gets its late update.
        Assert.Throws<InvalidDataException>(() => _stage.Step());

        Assert.Contains("a.late", _calls);
    }

    [Fact]
    public void QuittingPausesAndQuitsOnceEach()
    {
        _stage.Scene.Add(new Probe("a", _calls));
        _stage.Step();
        _calls.Clear();

        _stage.Runtime.Quit();
        _stage.Runtime.Quit();
        // Focus gained after quitting must add nothing to the list, just like the second Quit.
        _stage.Runtime.SetFocus(true);

        Assert.Equal(["a.focus False", "a.pause True", "a.quit"], _calls);
    }

    [Fact]
    public void AStallCountsAsOneShortFrame()
    {
        _stage.Runtime.Step(30);

        Assert.Equal(FrameTime.MaxDelta, Stage.Time.Now, 1e-6);
    }

    [Fact]
    public void GameTimeWaitsStandStillWithTheTimeScaleAndRealTimeWaitsDoNot()
    {
        var owner = _stage.Scene.Add(new Node());
        owner.After(Wait.Seconds(1), () => _calls.Add("game"));
        owner.After(Wait.RealSeconds(1), () => _calls.Add("real"));

        // Two seconds pass at scale 0, which ends the real-time wait but leaves the game-time wait
        // with its full second to go. After that, 59 frames fall just short of the second and the
        // 60th completes it.
        Stage.Time.Scale = 0;
        _stage.Run(2);
        Stage.Time.Scale = 1;
        _stage.Step(59);
        Assert.Equal(["real"], _calls);

        _stage.Step();
        Assert.Equal(["real", "game"], _calls);
    }

    [Fact]
    public void WaitsResumeAtTheirOwnPointOfTheFrame()
    {
        var owner = _stage.Scene.Add(new Probe("a", _calls));
        _stage.Step();
        _calls.Clear();
        // The waits are set in another order than they resume in, so the expected list shows the
        // points of the frame and not the order of the calls.
        owner.After(Wait.EndOfFrame, () => _calls.Add("end"));
        owner.After(Wait.NextFrame, () => _calls.Add("next"));
        owner.After(Wait.FixedStep, () => _calls.Add("fixed"));
        owner.After(Wait.Until(() => true), () => _calls.Add("at once"));

        _stage.Step();

        Assert.Equal(["at once", "a.update", "fixed", "next", "a.late", "end"], _calls);
    }

    [Fact]
    public void RoutinesEndWithTheirOwnerAndDoNotComeBackWithIt()
    {
        var parent = _stage.Scene.Add(new Node());
        var routine = parent.Add(new Node()).After(Wait.Frames(2), () => _calls.Add("ran"));

        // Switching the parent off ends the routine of its child, and switching it on again does
        // not revive it. Three frames are one more than the routine would have needed.
        parent.Active = false;
        parent.Active = true;
        _stage.Step(3);

        Assert.False(routine.IsRunning);
        Assert.Empty(_calls);
    }

    [Fact]
    public void APoolReusesRestingNodesButNeverDestroyedOnes()
    {
        var pool = new NodePool<Node>(() => new Node());
        var node = pool.Spawn(_stage.Scene);
        pool.Despawn(node);
        // The second Despawn must not put the node into the pool again, or the two spawns below
        // would hand out the same node twice.
        pool.Despawn(node);
        Assert.Same(node, pool.Spawn(_stage.Scene));
        Assert.NotSame(node, pool.Spawn(_stage.Scene));

        pool.Despawn(node);
        // The node is destroyed while it rests in the pool, so the next Spawn has to pass over it
        // and give a live one.
        node.DestroyNow();
        Assert.True(pool.Spawn(_stage.Scene).IsActiveInTree);
    }

    [Fact]
    public void ARestoredRandomStateRepeatsItsNumbers()
    {
        var random = new SeededRandom(7);
        // The upper bound 3 is left out, so the numbers run from -2 to 2. The array is filled at
        // once, and each Roll moves the shared generator on by 200 numbers.
        int[] Roll() => [.. Enumerable.Range(0, 200).Select(_ => random.Range(-2, 3))];
        var state = random.State;
        var first = Roll();

        random.State = state;

        Assert.Equal(first, Roll());
        Assert.Equal([-2, -1, 0, 1, 2], first.Distinct().Order());
    }

    private sealed class Failing : Component
    {
        protected override void Update() => throw new InvalidDataException();
    }

    /// <summary>
    /// The bool in the focus and pause entries is formatted by the interpolated string, hence
    /// "True" and "False" with capitals in the expected lists.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Node
    {
        protected override void Awake() => calls.Add($"{name}.awake");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void Start() => calls.Add($"{name}.start");

        protected override void Update() => calls.Add($"{name}.update");

        protected override void LateUpdate() => calls.Add($"{name}.late");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");

        protected override void OnApplicationFocus(bool hasFocus) => calls.Add($"{name}.focus {hasFocus}");

        protected override void OnApplicationPause(bool isPaused) => calls.Add($"{name}.pause {isPaused}");

        protected override void OnApplicationQuit() => calls.Add($"{name}.quit");
    }
}
