namespace FenwaDrift.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";
}

/// <summary>The developers' log. It keeps nothing: hosts and the game listen to <see cref="Logged"/>.</summary>
public sealed class DiagnosticLog
{
    public event Action<LogEntry>? Logged;

    public void Info(string message) => Logged?.Invoke(new(LogSeverity.Info, message));

    public void Warning(string message) => Logged?.Invoke(new(LogSeverity.Warning, message));

    public void Error(string message) => Logged?.Invoke(new(LogSeverity.Error, message));

    /// <summary>Reports a bug. The test host fails on it, so log an expected failure with <see cref="Error"/>.</summary>
    public void Exception(Exception exception) =>
        Logged?.Invoke(new(LogSeverity.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());
}
