namespace FenwaDrift.Game.Services;

/// <summary>Tells the makers about faults that happen on players' devices.</summary>
public interface ICrashReporter
{
    /// <summary>Leaves a line that explains what led up to a later report.</summary>
    void Log(string message);

    /// <summary>Reports a fault that the game has survived.</summary>
    void ReportNonFatal(Exception exception);
}
