/*
 * Sends three kinds of entry to one journal sink: plain messages, exceptions the game reports
 * itself, and exceptions that turn up in the diagnostic log.
 */
namespace FenwaDrift.StandIns;

/// <summary>Writes crash reports to the journal, those of exceptions that nothing handled among them.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public const string Sink = "crash";

    private readonly EventJournal _journal;

    public LocalCrashReporter(EventJournal journal, DiagnosticLog log)
    {
        _journal = journal;
        // Subscribing in the constructor means that only what is logged after construction is
        // seen; entries without an exception are passed over.
        log.Logged += entry =>
        {
            if (entry.Exception is { } exception)
                Report("unhandled", exception);
        };
    }

    public void Log(string message) =>
        _journal.Append(Sink, "log", new Dictionary<string, object> { ["message"] = message });

    public void ReportNonFatal(Exception exception) => Report("non_fatal", exception);

    /// <summary>
    /// An exception that was not thrown has no stack trace, so an empty text takes its place.
    /// </summary>
    private void Report(string kind, Exception exception) =>
        _journal.Append(
            Sink,
            kind,
            new Dictionary<string, object>
            {
                ["type"] = exception.GetType().Name,
                ["message"] = exception.Message,
                ["stack"] = exception.StackTrace ?? "",
            }
        );
}
