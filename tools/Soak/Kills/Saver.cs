namespace FenwaDrift.Tools.Soak;

/// <summary>The process to be killed: it saves a player with ever more gold, as fast as the disk takes it.</summary>
public static class Saver
{
    public const string CommandName = "save";
    public const string PlayerId = "the-saved-player";

    /// <summary>Prints each amount of gold once it is on disk. It ends by itself only when its input is closed.</summary>
    public static void Run(string folder)
    {
        using var settings = new FileSettingsStore(folder);
        using var runtime = new Runtime(new ManualClock(), settings, folder, seed: 1);
        var newUser = new User(PlayerId, "1.0.0", 1);
        var user = UserStore.Load(newUser) ?? newUser;
        var orphaned = Task.Run(() => Console.In.ReadToEnd());
        while (!orphaned.IsCompleted)
        {
            user.GoldAmount++;
            UserStore.Save(user);
            if (settings.FlushAsync().Result)
                Console.WriteLine(user.GoldAmount);
            while (settings.TryTakeTrouble(out var trouble))
                Console.Error.WriteLine(trouble);
        }
    }
}
