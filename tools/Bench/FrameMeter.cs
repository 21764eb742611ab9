using System.Diagnostics;
using FenwaDrift.Desktop;

namespace FenwaDrift.Tools.Bench;

/// <summary>What one frame cost, in milliseconds and bytes.</summary>
/// <param name="Update">The game's own share of <paramref name="Whole"/>, without drawing.</param>
public readonly record struct FrameCost(double Whole, double Update, long Bytes);

/// <summary>Draws every frame of some play in a real window, and notes what each cost.</summary>
public sealed class FrameMeter : IDisposable
{
    private const int OpeningFrames = 20;

    private readonly GameWindow _window = new(new WindowSize(540, 960));
    private readonly Renderer _renderer;

    public FrameMeter() => _renderer = new Renderer(_window.Gl);

    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    public List<FrameCost> Record(TestStage stage, Action play)
    {
        var frames = new List<FrameCost>();
        var (start, allocated) = (0L, 0L);
        void Begin() => (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        void End(Runtime runtime)
        {
            var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Show(runtime);
            var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frames.Add(new FrameCost(whole, update, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }

        (stage.Device.BeforeFrame, stage.Device.AfterFrame) = (Begin, End);
        play();
        (stage.Device.BeforeFrame, stage.Device.AfterFrame) = (null, null);
        return frames;
    }

    /// <summary>Plays the gallery, and notes for each kind of screen the longest frame in which it first opened.</summary>
    public Dictionary<string, double> FirstOpenings()
    {
        var openings = new Dictionary<string, double>();
        var (lap, opened, framesOpen) = (Stopwatch.StartNew(), "", 0);
        void End(Runtime runtime)
        {
            var screen = ControllerManager.Instance is { } registry
                ? registry.PopupController.GetCurrentActivePopup()
                    ?? (Screen?)registry.PageController.GetCurrentActivePage()
                : null;
            if (screen is not null && openings.TryAdd(screen.Name, 0))
                (opened, framesOpen) = (screen.Name, 0);
            var isOpening = opened != "" && framesOpen++ < OpeningFrames;

            // What lies behind a screen must have been seen, but need not be drawn at every frame.
            if (isOpening || runtime.Time.Frame % 10 == 0)
                Show(runtime);
            if (isOpening)
                openings[opened] = Math.Max(openings[opened], lap.Elapsed.TotalMilliseconds);
            lap.Restart();
        }

        foreach (var shot in GalleryCommand.AllShots)
        {
            using var stage = shot.Stage(new TestDevice { AfterFrame = End });
            stage.Run(shot.Settle);
            opened = "";
        }
        return openings;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private void Show(Runtime runtime)
    {
        _renderer.Draw(runtime);
        _window.PresentAtOnce();
    }
}
