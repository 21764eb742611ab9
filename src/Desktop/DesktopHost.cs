/*
 * Builds the whole desktop game from its parts, then drives it frame by frame until the window
 * closes or a signal asks it to stop. The constructor opens the settings before the window, so a
 * data folder that can't be used is reported without one opening. Run then repeats one turn: pump
 * events, step the runtime, draw, present. While the game has no focus and may not run in the
 * background, turns go on but the stepping stops. Dispose belongs after Run has returned, since it
 * takes down what the loop uses.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using FenwaDrift.StandIns;

namespace FenwaDrift.Desktop;

/// <summary>Runs the game in a window, on the real clock and the player's files.</summary>
internal sealed class DesktopHost : IDisposable
{
    private const int PausedPollMilliseconds = 200;

    /// <summary>
    /// Read once, when the type is first used; a value other than exactly "1" counts as off.
    /// </summary>
    private static readonly bool IsVerbose = Environment.GetEnvironmentVariable("FENWA_DRIFT_VERBOSE") == "1";

    private readonly FileSettingsStore _settings;
    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    private readonly WindowEvents _events;
    private readonly Renderer _renderer;
    private readonly SoundOutput _sound;
    /// <summary>
    /// Set by a signal handler on another thread and read by the loop, hence volatile.
    /// </summary>
    private volatile bool _isAskedToStop;

    public DesktopHost(LaunchOptions options, string? dataFolder, WindowSize? size)
    {
        // Made absolute at once, so a later change of the working directory can't move the saves.
        dataFolder = Path.GetFullPath(dataFolder ?? DefaultDataFolder(options));
        _settings = OpenSettings(dataFolder);
        WarmUp.Start();
        _window = new GameWindow(size);
        _renderer = new Renderer(_window.Gl);
        _runtime = new Runtime(new SystemClock(), _settings, dataFolder, Environment.TickCount);
        _runtime.Log.Logged += entry => Report(entry, isVerbose: IsVerbose || options.IsMaker);
        _events = new WindowEvents(_window, _runtime);
        _sound = new SoundOutput(_runtime.Audio);

        LocalServices.AddTo(_runtime, options);
        _runtime.Services.Add(new SystemClipboard());
        _runtime.Services.Get<LocalLinkOpener>().Opening += OpenLink;
        // The icon is baked on a worker thread, so building the host doesn't wait for it.
        _runtime.Await(Task.Run(GameWindow.BakeIcon), icon => _window.SetIcon(icon.Result));
        GameScenes.Launch(_runtime);
    }

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopOn);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopOn);
        var lastFrame = Stopwatch.GetTimestamp();
        var wasRunning = true;
        while (!_isAskedToStop && !_events.IsCloseRequested)
        {
            var needsRedraw = _events.Pump(wasRunning ? 0 : PausedPollMilliseconds);
            var isRunning = _runtime.HasFocus || _runtime.Display.RunsInBackground;
            var now = Stopwatch.GetTimestamp();
            // After a pause the time since the last frame would include the pause, and a minute
            // away would become one step of 60 seconds. The length of a single frame stands in for
            // it.
            var elapsed = wasRunning ? Stopwatch.GetElapsedTime(lastFrame, now) : _window.FrameLength(_runtime.Display);
            lastFrame = now;

            // One more frame runs after a pause, so that the window shows what the pause opened.
            if (isRunning || wasRunning)
                _runtime.Step((float)elapsed.TotalSeconds);
            // A redraw request on its own draws the same state again without stepping the game.
            if (isRunning || wasRunning || needsRedraw)
            {
                _renderer.Draw(_runtime);
                _window.Present(_runtime, frameStart: now);
            }
            if (_runtime.Time.Frame == 1)
                _runtime.Log.Info("First frame shown");
            wasRunning = isRunning;
        }
        _runtime.Quit();
    }

    public void Dispose()
    {
        // The sound goes before the runtime, because its callback thread renders from the
        // runtime's mixer. The renderer goes before the window, whose OpenGL context it needs to
        // delete its objects.
        _settings.Dispose();
        _sound.Dispose();
        _runtime.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder doesn't exist yet; the default would
    /// return an empty string.
    /// </summary>
    private static string DefaultDataFolder(LaunchOptions options) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            options.IsMaker ? "FenwaDrift-maker" : "FenwaDrift"
        );

    private static FileSettingsStore OpenSettings(string dataFolder)
    {
        try
        {
            return new FileSettingsStore(dataFolder);
        }
        catch (Exception failure)
            when (failure is (IOException or UnauthorizedAccessException) and not DataFolderInUseException)
        {
            // Program prints only the message of a failure, so the folder's name has to be in it.
            // DataFolderInUseException passes through unwrapped, with its own message.
            throw new IOException($"The data folder {dataFolder} cannot be used: {failure.Message}", failure);
        }
    }

    private static void Report(LogEntry entry, bool isVerbose)
    {
        if (isVerbose || entry.Severity >= LogSeverity.Error)
            Console.Error.WriteLine(entry.Exception?.ToString() ?? entry.Message);
    }

    private void OpenLink(string link)
    {
        if (!SDL.SDL3.SDL_OpenURL(link))
            _runtime.Log.Error($"The link could not be opened: {SDL.SDL3.SDL_GetError()}");
    }

    private void StopOn(PosixSignalContext signal)
    {
        // Cancels the default action, which would end the process before the loop could leave and
        // call Quit.
        signal.Cancel = true;
        _isAskedToStop = true;
    }
}
