using System.Collections.Concurrent;

namespace FenwaDrift.Engine;

/// <summary>One run of a game. A host creates it, feeds it input and time, and draws what it holds.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? s_current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private int _backgroundJobs;

    public Runtime(IClock clock, ISettingsStore settings, string dataFolder, int seed)
    {
        s_current = this;
        Clock = clock;
        Settings = settings;
        DataFolder = dataFolder;
        Random = new SeededRandom(seed);
        Nodes = new NodeScheduler(Log);
        Routines = new RoutineRunner(Time, Log);
        Tweens = new TweenRunner(Time, Log);
        Scenes = new SceneDirector(Log);
        Ui = new UiSystem(Input, Display, Time);
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No game runs on this thread.");

    public IClock Clock { get; }
    public ISettingsStore Settings { get; }
    public string DataFolder { get; }
    public SeededRandom Random { get; }
    public SceneDirector Scenes { get; }
    public UiSystem Ui { get; }
    public FrameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public Display Display { get; } = new();
    public AudioMixer Audio { get; } = new();
    public DiagnosticLog Log { get; } = new();
    public ServiceRegistry Services { get; } = new();
    public bool HasFocus { get; private set; } = true;
    public bool HasQuit { get; private set; }

    /// <summary>Whether a task given to <see cref="Await"/> has yet to finish.</summary>
    public bool HasBackgroundWork => Volatile.Read(ref _backgroundJobs) > 0;

    internal Dictionary<object, object> Locals { get; } = [];
    internal NodeScheduler Nodes { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>Points <see cref="Stage"/> at this run, for a thread that drives more than one.</summary>
    public void MakeCurrent() => s_current = this;

    /// <summary>Runs the action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Hands the finished task, however it ended, to the main thread.</summary>
    public void Await<TTask>(TTask task, Action<TTask> onDone)
        where TTask : Task
    {
        Interlocked.Increment(ref _backgroundJobs);
        task.ContinueWith(
            _ =>
            {
                Post(() => onDone(task));
                Interlocked.Decrement(ref _backgroundJobs);
            },
            CancellationToken.None,
            // A task that is already done reports in the very next frame, not whenever a pool thread is free.
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Step(float elapsed)
    {
        MakeCurrent();
        Time.BeginFrame(elapsed);
        Audio.PassTime(Time.RealDelta);
        Scenes.LoadPending();
        Nodes.RunStarts();
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        Input.BeginFrame();
        Log.Guard(Ui, static ui => ui.DispatchInput());
        Nodes.Run(NodePhase.Update);
        while (Time.TryTakeFixedStep())
        {
            Nodes.Run(NodePhase.FixedUpdate);
            Routines.Resume(RoutinePhase.FixedStep);
        }
        Routines.Resume(RoutinePhase.Update);
        Tweens.Update();
        Nodes.Run(NodePhase.LateUpdate);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Nodes.RunDestructions();
    }

    /// <summary>Pauses the app when the player turns away from it, and resumes it when they come back.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus || HasQuit)
            return;
        MakeCurrent();
        HasFocus = hasFocus;
        Audio.IsPaused = !hasFocus;
        if (hasFocus)
        {
            Nodes.Run(NodePhase.Resume);
            Nodes.Run(NodePhase.GainFocus);
            return;
        }
        Input.ReleaseAll();
        Log.Guard(Ui.CancelPointer);
        Nodes.Run(NodePhase.LoseFocus);
        Nodes.Run(NodePhase.Pause);
    }

    /// <summary>Pauses, runs the quit callbacks and flushes the settings, once each however often it is called.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        SetFocus(false);
        HasQuit = true;
        Nodes.Run(NodePhase.Quit);
        Log.Guard(Settings.Flush);
    }

    /// <summary>Ends the run where it stands. Call <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Services.Dispose();
        s_current = null;
    }
}
