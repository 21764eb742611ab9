/*
 * Filters diagnostic lines by severity, puts a tag before them and passes them to the stage's log.
 * The shorter overloads fill in the controller's own level and tag, then end in the three-argument
 * one, where the filtering and routing happen. The on-off switch is static, while level and tag
 * belong to each controller.
 */
namespace FenwaDrift.Game.Shell;

public enum OrvexLogLevels : byte
{
    Log = 10,
    Warning = 20,
    Error = 30,
    Exception = 40,
    None = 100,
}

/// <summary>A tagged logger with a minimum level. It writes nothing unless <see cref="IsLoggingEnabled"/> is on.</summary>
public sealed class OrvexLogController(OrvexLogLevels logLevel = OrvexLogLevels.Log, string? logBase = "")
{
    private static readonly StageLocal<bool> s_isLoggingEnabled = new();

    private OrvexLogLevels _currentLogLevel = logLevel;
    private string? _currentLogBase = logBase;

    public static bool IsLoggingEnabled
    {
        get => s_isLoggingEnabled.Value;
        set => s_isLoggingEnabled.Value = value;
    }

    public void SetLogBase(string? logBase) => _currentLogBase = logBase;

    public void SetLogLevel(OrvexLogLevels logLevel) => _currentLogLevel = logLevel;

    /// <summary>
    /// Takes the threshold as the line's own severity, so a controller set to Warning writes it as
    /// a warning.
    /// </summary>
    public void Log(string log) => Log(_currentLogLevel, log);

    public void Log(OrvexLogLevels logLevel, string log) => Log(logLevel, log, _currentLogBase);

    public void Log(OrvexLogLevels logLevel, string log, string? logBase)
    {
        // The threshold is inclusive: at Warning (20), a Warning or an Error (30) passes and a Log
        // (10) is dropped.
        if (!IsLoggingEnabled || logLevel < _currentLogLevel)
            return;
        var text = string.IsNullOrEmpty(logBase) ? log : $"[{logBase}] -> {log}";
        switch (logLevel)
        {
            case OrvexLogLevels.Warning:
                Stage.Log.Warning(text);
                break;
            case OrvexLogLevels.Error:
                Stage.Log.Error(text);
                break;
            case OrvexLogLevels.Exception:
                Stage.Log.Exception(new Exception(text));
                break;
            default:
                Stage.Log.Info(text);
                break;
        }
    }
}
