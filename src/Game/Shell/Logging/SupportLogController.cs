using System.Text;

namespace FenwaDrift.Game.Shell;

public enum SupportLogType
{
    INFO = 0,
    ERROR = 1,
}

/// <summary>
/// Keeps the log that a player attaches to a support mail. A line waits in memory for a few seconds at most, and the
/// lines that wait are saved at once when the game turns away, quits or restarts.
/// </summary>
public sealed partial class SupportLogController : Component
{
    /// <summary>The most of the file's end that is ever read: its last lines are kept within this many bytes.</summary>
    public const int MaxKeptBytes = 4 << 20;

    /// <summary>The longest that a line waits in memory, and so the most that a game that is killed loses.</summary>
    public const float SaveDelay = 3;

    private const int LowStorageMegabytes = 200;
    private const float SaveDelayAfterSceneLoad = 0.4f;

    // A cut outlives the registry that began it, so that a restart neither begins a second one nor loses the first.
    private static readonly StageLocal<Task<LogCut>?> s_cut = new();

    private readonly StringBuilder _cacheString = new();
    private SupportLogFile? _file;
    private Routine? _delayedSave;
    private int _saveCallInSession;
    private bool _isForwarding;

    private SupportLogFile LogFile =>
        _file ??= new SupportLogFile(GetProgressDataPath(), GameConstants.TOKEN_LOG_LINE_MAX_COUNT, MaxKeptBytes);

    /// <summary>Adds a line, which is also one of the diagnostic log: an error there when it is an error here.</summary>
    public void Log(string message, Type classType, SupportLogType logType = SupportLogType.INFO)
    {
        var masked = SecretMask.Apply(message);
        Append(masked, classType, logType);
        _isForwarding = true;
        try
        {
            if (logType == SupportLogType.ERROR)
                Stage.Log.Error(masked);
            else
                Stage.Log.Info(masked);
        }
        finally
        {
            _isForwarding = false;
        }
    }

    public string GetProgressDataPath() => $"{Stage.DataFolder}/support.log";

    /// <summary>Adds the waiting lines to the file, then cuts the file to its last lines in the background.</summary>
    /// <remarks>Lines are added while the file is cut, and the cut takes them along.</remarks>
    public void SaveLog() => Save(mayCut: true);

    // When the registry or the game goes, a cut that began now would be left half made.
    private void Save(bool mayCut)
    {
        FinishCut();
        try
        {
            if (Service<IDeviceInfo>().FreeStorageMegabytes <= LowStorageMegabytes)
                LogFile.Delete();
            if (_cacheString.Length == 0)
                return;
            LogFile.Append(_cacheString.ToString());
            _cacheString.Clear();
            if (mayCut && s_cut.Value is null && LogFile.NeedsCut)
                CutInBackground();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Stage.Log.Warning("Can't save support log!");
        }
    }

    private void CutInBackground()
    {
        var file = LogFile;
        var cut = s_cut.Value = Task.Run(file.PrepareCut);
        Await(cut, _ => FinishCut());
    }

    private void FinishCut()
    {
        if (s_cut.Value is not { IsCompleted: true } cut)
            return;
        s_cut.Value = null;
        try
        {
            if (cut.TryGetResult(out var made))
                LogFile.FinishCut(made);
            else if (cut.Exception?.InnerException is { } failure and not (IOException or UnauthorizedAccessException))
                Stage.Log.Exception(failure);
            else
                Stage.Log.Warning("Can't splice support log!");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Stage.Log.Warning("Can't splice support log!");
        }
    }

    public void InvokeActionAfterGivenTime(float waitTime, Action? actionToInvoke) =>
        After(Wait.Seconds(waitTime), actionToInvoke);

    protected override void Start()
    {
        Stage.Log.Logged += ErrorCallback;
        Stage.Scenes.SceneLoaded += OnSceneLoaded;
        LogSettingsTrouble();
    }

    protected override void Update() => LogSettingsTrouble();

    // The registry goes at a restart, and its waiting lines with it unless they are saved here.
    protected override void OnDestroy()
    {
        Stage.Log.Logged -= ErrorCallback;
        Stage.Scenes.SceneLoaded -= OnSceneLoaded;
        Save(mayCut: false);
    }

    protected override void OnApplicationQuit() => Save(mayCut: false);

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveLog();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (++_saveCallInSession >= 2)
            InvokeActionAfterGivenTime(SaveDelayAfterSceneLoad, SaveLog);
    }

    // The settings store keeps its trouble, also what it met before the game began, until it is taken here.
    private static void LogSettingsTrouble()
    {
        while (Stage.Settings.TryTakeTrouble(out var trouble))
            Stage.Log.Error(trouble);
    }

    // Saved a few seconds later with whatever else comes meanwhile, so that a game that is killed loses only those.
    private void Append(string masked, Type classType, SupportLogType logType)
    {
        _cacheString.Append($"{Stage.Clock.UtcNow:G} {logType} [{classType.Name}] {masked}\n");
        if (_delayedSave is not { IsRunning: true })
            _delayedSave = After(Wait.RealSeconds(SaveDelay), SaveLog);
    }

    // Every error of the diagnostic log, a bug's among them, is an error line here, but the lines of this log only once.
    private void ErrorCallback(LogEntry entry)
    {
        if (_isForwarding || entry.Severity < LogSeverity.Error)
            return;
        var trace = entry.StackTrace.Length > 0 ? $"\n{entry.StackTrace}" : "";
        Append(SecretMask.Apply(entry.Message + trace), typeof(SupportLogController), SupportLogType.ERROR);
    }
}
