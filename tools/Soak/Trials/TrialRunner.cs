/*
 * Plays seeded trials in parallel and gathers their outcomes in one report. Worker tasks take
 * seeds from a shared queue, and each hands its trial to Supervise, which runs the script through
 * Play on a thread of its own and watches the frame count. Run blocks until the queue is empty and
 * the workers have ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace FenwaDrift.Tools.Soak;

/// <summary>Plays a script once for each seed, on threads that it can abandon when a frame never ends.</summary>
public static class TrialRunner
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    /// <param name="onFailure">Told of each failure as it happens, on any thread.</param>
    /// <param name="patience">How long one frame may take before it counts as a hang.</param>
    public static SoakReport Run(
        Action<Trial> script,
        IEnumerable<int> seeds,
        int threads = 1,
        Action<TrialFailure>? onFailure = null,
        TimeSpan? patience = null
    )
    {
        var report = new SoakReport();
        var waiting = new ConcurrentQueue<int>(seeds);
        Task.WaitAll(
            Enumerable.Range(0, threads).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning))
        );
        return report;

        void Work()
        {
            while (waiting.TryDequeue(out var seed))
            {
                var trial = new Trial(seed);
                var failure = Supervise(trial, script, patience ?? TimeSpan.FromMinutes(2));
                report.Add(trial, failure);
                if (failure is not null)
                    onFailure?.Invoke(failure);
            }
        }
    }

    private static TrialFailure? Supervise(Trial trial, Action<Trial> script, TimeSpan patience)
    {
        string? problem = null;
        var thread = new Thread(() => problem = Play(trial, script)) { IsBackground = true };
        thread.Start();

        var (frames, sinceLastFrame) = (0, Stopwatch.StartNew());
        // Join returns as soon as the script ends, so the poll interval delays only the discovery
        // of a hang.
        while (!thread.Join(PollInterval))
        {
            // A new frame restarts the clock, so patience bounds one frame and not the whole
            // trial. If the count sticks at 41, frame 42 is reported, and the thread is left
            // behind; as a background thread it cannot keep the process alive.
            if (trial.Frames != frames)
                (frames, sinceLastFrame) = (trial.Frames, Stopwatch.StartNew());
            else if (sinceLastFrame.Elapsed > patience)
                return new(trial.Seed, $"Frame {frames + 1} hangs.", trial.Diary);
        }
        return problem is null ? null : new(trial.Seed, problem, trial.Diary);
    }

    private static string? Play(Trial trial, Action<Trial> script)
    {
        try
        {
            using (trial)
                script(trial);
            return null;
        }
        catch (Exception exception)
        {
            // A broken rule explains itself; other exceptions keep their type and stack trace.
            return exception is SoakException ? exception.Message : exception.ToString();
        }
    }
}
