using System.Diagnostics;
using FenwaDrift.Desktop;

namespace FenwaDrift.Tools.Bench;

/// <summary>What one frame cost, in milliseconds and bytes.</summary>
/// <param name="Update">The game's own share of <paramref name="Whole"/>, without drawing.</param>
public readonly record struct FrameCost(double Whole, double Update, long Bytes);

/// <summary>Draws every frame of some play with the real renderer, and notes what each cost.</summary>
public sealed class FrameMeter(OffscreenRenderer renderer)
{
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
        void End()
        {
            var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            renderer.Draw(stage.Runtime);
            var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frames.Add(new FrameCost(whole, update, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }

        stage.FrameStarting += Begin;
        stage.FrameEnded += End;
        play();
        stage.FrameStarting -= Begin;
        stage.FrameEnded -= End;
        return frames;
    }

    /// <summary>The longest frame of some play and of the half second after it: the stall that a player would see.</summary>
    public double LongestFrame(TestStage stage, Action play) =>
        Record(stage, play + (() => stage.Run(0.5f))).Max(frame => frame.Whole);
}
