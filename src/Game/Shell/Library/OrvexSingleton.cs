namespace FenwaDrift.Game.Shell;

/// <summary>A component that exists once, is made on first use and survives scene changes.</summary>
public abstract class OrvexSingleton<T> : Component
    where T : OrvexSingleton<T>, new()
{
    private static readonly StageLocal<T?> s_instance = new();

    public static T Instance =>
        s_instance.Value =
            s_instance.Value.OrNull()
            ?? Stage.Scenes.FindAll<T>().FirstOrDefault(found => found.IsActiveInTree)
            ?? Stage.Scenes.Persistent.Add(new T { Name = "_" + typeof(T).Name });

    public static void Dispose()
    {
        s_instance.Value?.DestroyNow();
        s_instance.Value = null;
    }
}
