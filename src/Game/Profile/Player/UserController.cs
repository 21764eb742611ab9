namespace FenwaDrift.Game.Profile;

/// <summary>Owns the player record: loads and repairs it, and saves it whole after every change.</summary>
/// <remarks>
/// Getters of nested records and lists return the live object. A change made in it is stored by the next save.
/// </remarks>
public sealed partial class UserController : Component
{
    private readonly OrvexLogController _logController = new(OrvexLogLevels.Log, nameof(UserController));
    private List<Action>? _waitingForRecord = [];
    private User? _localUserData;

    /// <summary>Raised as soon as a record is in memory, before it is repaired.</summary>
    public event Action? OnUserDataLoaded;

    /// <summary>Whether the record was created in this run.</summary>
    public bool IsFirstOpening { get; private set; }

    public bool IsUserDataLoaded => _localUserData is not null;

    /// <summary>The live record, for reading. Changes go through the setters, which save it.</summary>
    public User LocalUserData =>
        _localUserData ?? throw new InvalidOperationException("The player record has not been loaded yet.");

    private static int Now => Registry.TimeController.GetClientUTCTimestampInSeconds();

    /// <summary>Loads or creates the record, repairs it and counts the session.</summary>
    public void InitUser(Action? onInitializeUser)
    {
        IsUserAuthFlowCompleted = false;
        LoadLocalUserData();
        CheckDefaultVariables();
        CountSession();
        RunWaitingActions();
        onInitializeUser.SafeInvoke();
        Registry.AnalyticsController.SendLocalUserDataInitializedEvent();
    }

    /// <summary>Runs the action once the record is loaded and repaired, or at once if it already is.</summary>
    public void WhenLoaded(Action action)
    {
        if (_waitingForRecord is null)
            action();
        else
            _waitingForRecord.Add(action);
    }

    public void SaveUserDataToLocal() => UserStore.Save(LocalUserData);

    public void LogUserDataSimplify()
    {
        if (_localUserData is not { } user)
            return;
        Registry.SupportLogController.Log(
            $"UserId: {GetUserId()} /// FacebookId: {user.FacebookId} /// Country: {user.Country} /// "
                + $"Gold: {user.GoldAmount} /// RegisterTimestamp: {user.RegisterTimestamp}",
            typeof(UserController),
            SupportLogType.INFO
        );
    }

    public void LogUserData() => LogUserDataSimplify();

    public void InvokeActionAfterGivenTime(float waitTime, Action? actionToInvoke) =>
        After(Wait.Seconds(waitTime), actionToInvoke);

    private static User NewUser(string localUserId) => new(localUserId, Service<LaunchOptions>().AppVersion, Now);

    private void LoadLocalUserData()
    {
        var newUser = NewUser(CommonUtil.GenerateUniqueId());
        var stored = UserStore.Load(newUser);
        _logController.Log(stored is null ? "There is no user data in local!" : "Loading user data from local!");
        IsFirstOpening = stored is null;
        _localUserData = stored ?? newUser;
        OnUserDataLoaded.SafeInvoke();
    }

    private void RunWaitingActions()
    {
        var actions = _waitingForRecord ?? [];
        _waitingForRecord = null;
        // These stand in for other controllers' Start, so a fault in one must not stop the start-up either.
        foreach (var action in actions)
            Stage.Log.Guard(action);
    }

    private void Store<T>(ref T field, T value)
    {
        field = value;
        SaveUserDataToLocal();
    }

    private void Store<T>(ref T field, T value, ServerSyncTypes syncType)
    {
        Store(ref field, value);
        QueueSync(syncType);
    }

    private void StoreUnlessNegative<T>(ref T field, T value)
        where T : INumber<T>
    {
        if (value >= T.Zero)
            Store(ref field, value);
    }

    private void Increase<T>(ref T field, T amount)
        where T : INumber<T> => Store(ref field, field + amount);

    private static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }
}
