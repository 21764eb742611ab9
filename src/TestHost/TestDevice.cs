using FenwaDrift.StandIns;

namespace FenwaDrift.TestHost;

/// <summary>What outlives one run of the game: the clock, the settings store and the data folder.</summary>
public sealed class TestDevice : IDisposable
{
    public ManualClock Clock { get; } = new();

    /// <summary>The store that every run opens on. One that holds files is closed with the device.</summary>
    public ISettingsStore Settings { get; set; } = new MemorySettingsStore();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("fenwa-drift-").FullName;
    public LaunchOptions Options { get; set; } = new();
    public (int Width, int Height) WindowSize { get; set; } = (540, 960);
    public int FramesPerSecond { get; set; } = 60;
    public ServerHosting ServerHosting { get; set; } = ServerHosting.InProcess;

    /// <summary>Runs before the first frame of every run: the place to replace a service or make one fail.</summary>
    public Action<Runtime>? Prepare { get; set; }

    /// <summary>These two run round every frame, for a tool that draws or measures.</summary>
    public Action? BeforeFrame { get; set; }
    public Action<Runtime>? AfterFrame { get; set; }

    public void Dispose()
    {
        (Settings as IDisposable)?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
