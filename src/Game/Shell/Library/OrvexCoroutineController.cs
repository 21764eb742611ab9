/*
 * Gives code without a node of its own a shared component to run routines on. The static methods
 * go through Instance, which makes the runner on first use. Delays and sequences are built from
 * two private iterators that end by raising the caller's action. Routines started by name are also
 * noted in a list so that they can be stopped by name, while others can be stopped only through
 * the Routine returned at their start.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>Runs timed routines for code that is no node. They go on across scene changes.</summary>
public sealed class OrvexCoroutineController : OrvexSingleton<OrvexCoroutineController>
{
    /// <summary>
    /// Holds only routines started by name. A name may occur several times, once for each start.
    /// </summary>
    private readonly List<(string Name, Routine Routine)> _named = [];

    public static Routine StartChildCoroutine(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    /// <summary>Starts one of this runner's own routines, with no arguments.</summary>
    public static void StartChildCoroutine(string methodName)
    {
        var steps = methodName switch
        {
            nameof(WaitCoroutine) => WaitCoroutine(0, null),
            nameof(ProcessMultipleCoroutines) => ProcessMultipleCoroutines([], null),
            _ => null,
        };
        if (steps is null)
        {
            Stage.Log.Error($"There is no routine \"{methodName}\" to start.");
            return;
        }
        // Drops finished entries on each new start, as nothing else takes them out of the list.
        Instance._named.RemoveAll(entry => !entry.Routine.IsRunning);
        Instance._named.Add((methodName, StartChildCoroutine(steps)));
    }

    /// <summary>
    /// Takes the variable by reference to clear it, so a second stop through the same variable does
    /// nothing.
    /// </summary>
    public static void StopChildCoroutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    public static void StopChildCoroutine(string methodName)
    {
        foreach (var (_, routine) in Instance._named.Where(entry => entry.Name == methodName))
            routine.Stop();
    }

    public static void DoAfterGivenTime(float seconds, Action? action) =>
        StartChildCoroutine(WaitCoroutine(seconds, action));

    public static void DoAfterFixedUpdate(Action? action) => DoAfterGivenTime(Stage.Time.FixedDelta, action);

    public static void ProcessChildCoroutine(IEnumerator<Wait> routine, Action? action) =>
        ProcessMultipleChildCoroutines([routine], action);

    /// <summary>Runs the routines one after another, and then the action.</summary>
    public static void ProcessMultipleChildCoroutines(IEnumerable<IEnumerator<Wait>> routines, Action? action) =>
        StartChildCoroutine(ProcessMultipleCoroutines(routines, action));

    private static IEnumerator<Wait> WaitCoroutine(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action.SafeInvoke();
    }

    private static IEnumerator<Wait> ProcessMultipleCoroutines(IEnumerable<IEnumerator<Wait>> routines, Action? action)
    {
        // The next routine starts only when the wait for the one before it is over. An empty
        // sequence goes straight to the action.
        foreach (var routine in routines)
            yield return Wait.For(StartChildCoroutine(routine));
        action.SafeInvoke();
    }
}
