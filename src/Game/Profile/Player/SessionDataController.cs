namespace FenwaDrift.Game.Profile;

/// <summary>Values that last for one run of the game and are never saved.</summary>
public sealed class SessionDataController : Component
{
    private int _goldCollected;
    private int _energyCollected;
    private int _ringTossTargetsCollected;

    /// <summary>Reading it sets it to 0, so <c>+=</c> accumulates until the consumer takes the sum.</summary>
    public int LastGameplayGoldCollectAmount
    {
        get => Take(ref _goldCollected);
        set => _goldCollected = value;
    }

    /// <inheritdoc cref="LastGameplayGoldCollectAmount"/>
    public int LastGameplayEnergyCollectAmount
    {
        get => Take(ref _energyCollected);
        set => _energyCollected = value;
    }

    /// <inheritdoc cref="LastGameplayGoldCollectAmount"/>
    public int LastGameplayRingTossTargetCollectAmount
    {
        get => Take(ref _ringTossTargetsCollected);
        set => _ringTossTargetsCollected = value;
    }

    public GamemodeTypes LastSelectedGamemodeType { get; set; } = GamemodeTypes.Standard;
    public int MenuTotalShowCount { get; set; }
    public string AdvertisingIdentifier { get; set; } = "";
    public bool IsRateUsShowed { get; set; }
    public bool IsMenuRingTossBarUIObjectiveRewardOpenTextShown { get; set; }
    public bool ShouldShowFenwaPassPageAutomatic { get; set; }
    public bool IsGameSuccessedPerSession { get; set; }

    /// <summary>A platform answers with all zeros for a player who has opted out of tracking.</summary>
    public bool HasAdvertisingIdentifier => AdvertisingIdentifier is not ("" or "00000000-0000-0000-0000-000000000000");

    /// <summary>Asks the platform for the identifier, and calls back with whether it was given and its text.</summary>
    public void GetAdvertisingIdentifier(Action<bool, string>? onGetAdvertisingIdentifier = null)
    {
        var isRequested = Service<IDeviceInfo>()
            .RequestAdvertisingIdentifier(
                (identifier, error) =>
                {
                    if (error.Length == 0)
                        Finish(true, identifier, $"IDFA fetched -> {identifier}");
                    else
                        Finish(false, "", $"IDFA could not be fetched -> {error}");
                }
            );
        if (!isRequested)
            Finish(false, "", "IDFA could not request!");

        // The support log's line is also the diagnostic log's.
        void Finish(bool isSuccess, string identifier, string message)
        {
            Registry.SupportLogController.Log(message, GetType());
            AdvertisingIdentifier = identifier;
            onGetAdvertisingIdentifier.SafeInvoke(isSuccess, identifier);
        }
    }

    protected override void Awake() => GetAdvertisingIdentifier();

    private static int Take(ref int amount)
    {
        var taken = amount;
        amount = 0;
        return taken;
    }
}
