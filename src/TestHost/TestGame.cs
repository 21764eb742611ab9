using FenwaDrift.StandIns;

namespace FenwaDrift.TestHost;

/// <summary>The real game on the test stage, with the local stand-ins for every outside service.</summary>
public sealed partial class TestGame : TestStage
{
    private TestGame(TestDevice? device)
        : base(device) => LaunchRun();

    /// <summary>Starts the program and runs no frame yet.</summary>
    public static TestGame Launch(TestDevice? device = null) => new(device);

    /// <summary>Closes the program, lets time pass and starts it again on the same device. Runs no frame yet.</summary>
    /// <param name="crash">Ends the run with no pause or quit callback.</param>
    public void Relaunch(TimeSpan absence = default, bool crash = false)
    {
        if (!crash)
            Runtime.Quit();
        ReplaceRuntime();
        Clock.Advance(absence);
        LaunchRun();
    }

    public void WaitForScene(string name) => WaitUntil(() => Scene.Name == name, what: name);

    private void LaunchRun()
    {
        LocalServices.AddTo(Runtime, Device.Options, Device.ServerHosting);
        Device.Prepare?.Invoke(Runtime);
        GameScenes.Launch(Runtime);
    }
}
