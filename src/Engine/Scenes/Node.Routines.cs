namespace FenwaDrift.Engine;

public partial class Node
{
    /// <summary>Rises whenever the node's routines must all end; each routine remembers the value it began with.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest on later frames. The routine ends when this node is
    /// deactivated or destroyed, and never begins on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Runs the action once the wait is over, as a routine of this node.</summary>
    public Routine After(Wait wait, Action? action) => StartRoutine(WaitThen(wait, action));

    public void StopAllRoutines() => RoutineGeneration++;

    private static IEnumerator<Wait> WaitThen(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
