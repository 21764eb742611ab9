using System.Text;

namespace FenwaDrift.Game.Shell;

public enum SupportLogType
{
    INFO = 0,
    ERROR = 1,
}

/// <summary>Keeps the log that a player attaches to a support mail. Lines wait in memory for a calm moment.</summary>
public sealed partial class SupportLogController : Component
{
    /// <summary>The most of the file's end that is ever read: its last lines are kept within this many bytes.</summary>
    public const int MaxKeptBytes = 4 << 20;

    private const int LowStorageMegabytes = 200;
    private const float SaveDelayAfterSceneLoad = 0.4f;

    private readonly StringBuilder _cacheString = new();
    private int _saveCallInSession;
    private bool _isCutting;
    private bool _isSaveAskedWhileCutting;
    private bool _isForwarding;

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
    /// <remarks>While the file is cut, lines wait in memory, and they are saved when the cut is done.</remarks>
    public void SaveLog()
    {
        if (_isCutting)
        {
            _isSaveAskedWhileCutting = true;
            return;
        }
        try
        {
            var path = GetProgressDataPath();
            if (Service<IDeviceInfo>().FreeStorageMegabytes <= LowStorageMegabytes)
                File.Delete(path);
            if (_cacheString.Length == 0)
                return;
            // Encoded here so that half a character in a message cannot fail every later save.
            File.AppendAllBytes(path, Encoding.UTF8.GetBytes(_cacheString.ToString()));
            _cacheString.Clear();
            // A file of no more bytes than the lines kept cannot hold more lines.
            if (new FileInfo(path).Length > GameConstants.TOKEN_LOG_LINE_MAX_COUNT)
                CutInBackground(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Stage.Log.Warning("Can't save support log!");
        }
    }

    private void CutInBackground(string path)
    {
        _isCutting = true;
        Await(
            Task.Run(() => LogTail.Cut(path, GameConstants.TOKEN_LOG_LINE_MAX_COUNT, MaxKeptBytes)),
            cut =>
            {
                _isCutting = false;
                if (cut.Exception?.InnerException is IOException or UnauthorizedAccessException)
                    Stage.Log.Warning("Can't splice support log!");
                else if (cut.Exception is { } failure)
                    Stage.Log.Exception(failure.InnerException ?? failure);
                if (_isSaveAskedWhileCutting)
                {
                    _isSaveAskedWhileCutting = false;
                    SaveLog();
                }
            }
        );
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

    protected override void OnDestroy()
    {
        Stage.Log.Logged -= ErrorCallback;
        Stage.Scenes.SceneLoaded -= OnSceneLoaded;
    }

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

    private void Append(string masked, Type classType, SupportLogType logType) =>
        _cacheString.Append($"{Stage.Clock.UtcNow:G} {logType} [{classType.Name}] {masked}\n");

    // Every error of the diagnostic log, a bug's among them, is an error line here, but the lines of this log only once.
    private void ErrorCallback(LogEntry entry)
    {
        if (_isForwarding || entry.Severity < LogSeverity.Error)
            return;
        var trace = entry.StackTrace.Length > 0 ? $"\n{entry.StackTrace}" : "";
        Append(SecretMask.Apply(entry.Message + trace), typeof(SupportLogController), SupportLogType.ERROR);
    }
}
