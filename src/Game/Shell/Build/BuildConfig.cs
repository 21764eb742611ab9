namespace FenwaDrift.Game.Shell;

/// <summary>Finds the configuration records of this build.</summary>
internal static class BuildConfig
{
    /// <summary>The record that the host offers as a service, else the one shipped in <c>assets/config</c>.</summary>
    public static T Load<T>(string name)
        where T : class => Stage.Services.Find<T>() ?? Assets.ReadRecord<T>($"config/{name}.json");
}
