namespace FenwaDrift.Tools.Soak;

/// <summary>The game broke one of the rules that a trial checks.</summary>
public sealed class SoakException(string message) : Exception(message);

/// <summary>One game played from a seed, with a diary of what was done to it. Every frame is checked for debts.</summary>
public sealed class Trial(int seed) : IDisposable
{
    private readonly List<string> _diary = [];
    private TestGame? _game;

    public int Seed => seed;
    public SeededRandom Random { get; } = new(seed);
    public TestGame Game => _game ?? throw new InvalidOperationException("The game has not been launched.");
    public int Frames { get; private set; }

    /// <summary>The kinds of screen that have been open.</summary>
    public HashSet<Type> Screens { get; } = [];

    /// <summary>How often each thing worth reporting has happened.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    public IReadOnlyList<string> Diary
    {
        get
        {
            lock (_diary)
                return [.. _diary];
        }
    }

    /// <summary>False while the program starts or restarts.</summary>
    public static bool IsPlayerLoaded => ControllerManager.Instance is { UserController.IsUserDataLoaded: true };

    public static Screen? TopScreen => Warning ?? Popup ?? Page;

    public string Place =>
        Game.Find<StandIns.Overlay>()?.GetType().Name ?? TopScreen?.GetType().Name ?? Game.Scene.Name;

    private static Screen? Warning => ControllerManager.Instance?.WarningController.GetCurrentActiveWarning();
    private static Screen? Popup => ControllerManager.Instance?.PopupController.GetCurrentActivePopup();
    private static Screen? Page => ControllerManager.Instance?.PageController.GetCurrentActivePage();

    /// <summary>Starts the program, and runs no frame yet.</summary>
    public TestGame Launch(TestDevice device)
    {
        _game = TestGame.Launch(device);
        device.AfterFrame += _ => OnFrameEnded();
        return _game;
    }

    public bool Chance(float probability) => Random.Value < probability;

    public T OneOf<T>(params T[] choices) => Random.Pick(choices);

    public void Note(string action)
    {
        var line = $"{Frames, 6} {(_game is null ? "" : Place)}: {action}";
        lock (_diary)
            _diary.Add(line);
    }

    public void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    public void Dispose() => _game?.Dispose();

    private void OnFrameEnded()
    {
        Frames++;
        if (!IsPlayerLoaded)
            return;
        if (TopScreen is { } screen)
            Screens.Add(screen.GetType());

        var user = Game.User;
        int[] balances = [user.GoldAmount, user.EnergyAmount, user.FreezeAmount, user.HammerAmount, user.MagnetAmount];
        if (balances.Min() < 0)
            throw new SoakException(
                $"A balance is negative: gold, lives and boosters are {string.Join(", ", balances)}."
            );
    }
}
