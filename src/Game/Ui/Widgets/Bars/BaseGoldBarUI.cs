namespace FenwaDrift.Game.Ui;

/// <summary>The gold counter, with coins that fly into it. A variant says which amount it shows and when.</summary>
public abstract class BaseGoldBarUI : ResourceBar
{
    private const int FewestCoins = 5;
    private const int MostCoins = 16;
    private const float CoinInterval = 0.02f;

    private readonly CollectLayer _coins;

    protected BaseGoldBarUI()
        : base(RewardArt.Gold, "add-gold")
    {
        _coins = Add(new CollectLayer(Icon));
        AddButton.Clicked += OnAddGoldButtonClicked;
    }

    protected static UserController Users => Registry.UserController;

    /// <summary>Collects whatever the player has gained since the number was last written.</summary>
    public void CollectGold(
        bool showCollectAmountText,
        bool completePreviousAnimationImmediately,
        float goldSizeChange,
        Vector2 collectStartPos,
        Action? onCollectComplete
    ) =>
        CollectGold(
            GetUserGoldAmount() - ShownAmount,
            showCollectAmountText,
            completePreviousAnimationImmediately,
            goldSizeChange,
            collectStartPos,
            onCollectComplete
        );

    /// <summary>Flies coins into the bar, counts up to the player's gold, unfreezes the bar and calls back.</summary>
    /// <param name="collectStartPos">A world point; zero is the middle of the window.</param>
    public void CollectGold(
        int goldAmount,
        bool showCollectAmountText,
        bool completePreviousAnimationImmediately,
        float goldSizeChange,
        Vector2 collectStartPos,
        Action? onCollectComplete
    )
    {
        if (goldAmount < 1)
        {
            SkipCollect(onCollectComplete);
            return;
        }

        var coins = Math.Clamp(goldAmount, FewestCoins, MostCoins);
        var count = new CountUp(goldAmount / coins);
        var flight = new Flight(Sprite.Load(RewardArt.Gold), coins, collectStartPos)
        {
            Interval = CoinInterval,
            ItemScale = goldSizeChange,
            Text = showCollectAmountText ? $"+{goldAmount}" : null,
            Began = () => count.Begin(ShownAmount, GetUserGoldAmount()),
            ItemLanded = () =>
            {
                Registry.VibrationController.PlayDefaultGoldCollectSingularVibration();
                SetGoldText(count.Next());
            },
            Finished = () =>
            {
                IsFrozen = false;
                SetGoldText(_coins.IsCollecting ? count.Final ?? ShownAmount : GetUserGoldAmount());
                onCollectComplete.SafeInvoke();
            },
        };
        _coins.Play(flight, completePreviousAnimationImmediately);
    }

    public void CompleteCollectGoldAnimationsImmediately() => _coins.CompleteImmediately();

    /// <summary>The bar is ready as it is made.</summary>
    public void PrepareGoldBarUI() { }

    public void OnAddGoldButtonClicked() => RaiseAddButtonClicked();

    public void ShowGoldBarUI(bool forceDeactivateFreezeStatus) => Show(forceDeactivateFreezeStatus);

    public void HideGoldBarUI()
    {
        CompleteCollectGoldAnimationsImmediately();
        Active = false;
    }

    /// <summary>Freeze the bar before granting gold whose arrival is to be animated.</summary>
    public void SetGoldBarFreezeStatus(bool freezeStatus) => IsFrozen = freezeStatus;

    public void SetGoldText(int goldAmount)
    {
        ShownAmount = goldAmount;
        PillText.Text = $"{goldAmount}";
    }

    public void UpdateGoldText() => SetGoldText(GetUserGoldAmount());

    protected abstract int GetUserGoldAmount();

    protected override void OnEnable() => UpdateGoldText();

    protected void OnGoldUpdated(int change, int amount)
    {
        if (!IsFrozen)
            UpdateGoldText();
    }
}
