using System.Diagnostics.CodeAnalysis;

namespace FenwaDrift.Engine;

public partial class Node
{
    /// <summary>Hands the finished task, however it ended, to the main thread, unless this node is gone by then.</summary>
    public void Await<TTask>(TTask task, Action<TTask> onDone)
        where TTask : Task =>
        Runtime.Current.Await(
            task,
            finished =>
            {
                if (!IsDestroyed)
                    onDone(finished);
            }
        );
}

/// <summary>Reads a task's result with no risk of waiting for it or of throwing.</summary>
public static class TaskResults
{
    public static bool TryGetResult<T>(this Task<T> task, [NotNullWhen(true)] out T? result)
        where T : notnull
    {
        result = task.ResultOrDefault();
        return task.IsCompletedSuccessfully;
    }

    public static T? ResultOrDefault<T>(this Task<T> task) => task.IsCompletedSuccessfully ? task.Result : default;
}
