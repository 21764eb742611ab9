using System.Runtime.ExceptionServices;

namespace FenwaDrift.TestHost;

/// <summary>The engine on a manual clock, with no window and no game. An exception in any callback fails the step.</summary>
public partial class TestStage : IDisposable
{
    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(30);

    private Exception? _failure;

    public TestStage(TestDevice? device = null)
    {
        Device = device ?? new TestDevice();
        Runtime = CreateRuntime();
    }

    public TestDevice Device { get; }
    public Runtime Runtime { get; private set; }
    public ManualClock Clock => Device.Clock;
    public Scene Scene => Runtime.Scenes.Active;
    public List<LogEntry> Log { get; } = [];

    /// <summary>Background work normally takes no game time. Switch this off to play on while a service stalls.</summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForBackgroundWork && Runtime.HasBackgroundWork)
                AwaitBackgroundWork();
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Device.FramesPerSecond));
            Device.BeforeFrame?.Invoke();
            Runtime.Step(1f / Device.FramesPerSecond);
            Device.AfterFrame?.Invoke(Runtime);
            ThrowIfFailed();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Device.FramesPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var framesLeft = withinSeconds * Device.FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException($"Still waiting after {withinSeconds} s in {Scene.Name}: {what}");
            Step();
        }
    }

    /// <summary>The first active node of a type, if there is one.</summary>
    public T? Find<T>()
        where T : Node => Runtime.Scenes.FindAll<T>().FirstOrDefault(node => node.IsActiveInTree);

    public T WaitFor<T>(float withinSeconds = 30)
        where T : Node
    {
        WaitUntil(() => Find<T>() is not null, withinSeconds, typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>The player turns to another window and comes back after a while.</summary>
    public void LeaveFor(TimeSpan absence)
    {
        Runtime.SetFocus(false);
        Clock.Advance(absence);
        Runtime.SetFocus(true);
        Step();
    }

    public void Dispose()
    {
        // Work still writing in the data folder, such as a cut of the support log, would keep it from being deleted.
        SpinWait.SpinUntil(() => !Runtime.HasBackgroundWork, BackgroundPatience);
        Runtime.Dispose();
        Device.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends this run and makes an empty new one on the same device.</summary>
    protected void ReplaceRuntime()
    {
        ThrowIfFailed();
        Runtime.Dispose();
        Runtime = CreateRuntime();
    }

    private Runtime CreateRuntime()
    {
        var runtime = new Runtime(Clock, Device.Settings, Device.DataFolder, seed: 1);
        runtime.Display.Resize(Device.WindowSize.Width, Device.WindowSize.Height);
        runtime.Services.Add(new MemoryClipboard());
        runtime.Log.Logged += entry =>
        {
            Log.Add(entry);
            _failure ??= entry.Exception;
        };
        return runtime;
    }

    private void AwaitBackgroundWork()
    {
        if (!SpinWait.SpinUntil(() => !Runtime.HasBackgroundWork, BackgroundPatience))
            throw new TimeoutException("Background work never finished.");
    }

    private void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    private sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
