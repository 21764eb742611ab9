namespace FenwaDrift.Engine;

/// <summary>What game code sees of the <see cref="Runtime"/> that runs on this thread.</summary>
public static class Stage
{
    public static FrameTime Time => Runtime.Current.Time;
    public static IClock Clock => Runtime.Current.Clock;
    public static SeededRandom Random => Runtime.Current.Random;
    public static InputState Input => Runtime.Current.Input;
    public static Display Display => Runtime.Current.Display;
    public static AudioMixer Audio => Runtime.Current.Audio;
    public static SceneDirector Scenes => Runtime.Current.Scenes;
    public static UiSystem Ui => Runtime.Current.Ui;
    public static ISettingsStore Settings => Runtime.Current.Settings;
    public static DiagnosticLog Log => Runtime.Current.Log;
    public static ServiceRegistry Services => Runtime.Current.Services;

    /// <summary>The folder for the player's files.</summary>
    public static string DataFolder => Runtime.Current.DataFolder;

    /// <summary>Runs the action at the start of the next frame.</summary>
    public static void Post(Action action) => Runtime.Current.Post(action);
}
