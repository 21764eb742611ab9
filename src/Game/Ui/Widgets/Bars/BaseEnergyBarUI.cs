/*
 * Keeps a heart's number, its caption and its add button in step with the EnergyController.
 * UpdateEnergy is the full refresh: UpdateEnergyText writes the number, then UpdateEnergyUI picks
 * between unlimited, refilling and full. Energy events reach it through UpdateUnlessFrozen, so a
 * frozen bar holds its old number until a collect or a caller unfreezes it. A variant supplies the
 * amount through GetCurrentEnergyAmount.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The lives counter: the number on a heart, beside the time to the next life or to the end of unlimited ones.</summary>
public abstract partial class BaseEnergyBarUI : ResourceBar
{
    private const string FullText = "Full";

    private readonly Label _amountText;
    private readonly Image _infiniteSign;

    protected BaseEnergyBarUI()
        : base(RewardArt.Energy, "add-lives")
    {
        PillText.Style = TextStyles.Heading(46);
        _amountText = Icon.Add(new Label("", TextStyles.Heading(52, Theme.Red)).Stretch(14, 12, 14, 22));
        _infiniteSign = Icon.Add(new Image(RewardArt.InfiniteEnergy).Stretch());
        _lives = Add(new CollectLayer(Icon));
        _infiniteLives = Add(new CollectLayer(Icon));
        AddButton.Clicked += OnAddEnergyButtonClicked;
        ResetUI();
    }

    protected static EnergyController Energy => Registry.EnergyController;

    /// <summary>The bar is ready as it is made.</summary>
    public void PrepareEnergyBarUI() { }

    public void OnAddEnergyButtonClicked() => RaiseAddButtonClicked();

    public bool IsEnergyInfinite() => Energy.IsEnergyInfinite();

    public bool IsEnergyFull() => Energy.IsEnergyFull();

    public bool IsEnergyEmpty() => Energy.IsEnergyEmpty();

    public int GetMaxEnergyAmount() => Energy.MaxEnergyAmount;

    public int GetEnergyUnitFillSeconds() => Energy.EnergyUnitFillSeconds;

    public void ShowEnergyBarUI(bool forceDeactivateFreezeStatus) => Show(forceDeactivateFreezeStatus);

    public void HideEnergyBarUI()
    {
        // Flights finish while the bar is still active, so their callbacks run and their freeze is
        // lifted before it is hidden.
        CompleteCollectEnergyAnimationsImmediately();
        CompleteCollectInfiniteEnergyAnimationsImmediately();
        Active = false;
    }

    /// <summary>Freeze the bar before granting lives whose arrival is to be animated.</summary>
    public void SetEnergyBarFreezeStatus(bool freezeStatus) => IsFrozen = freezeStatus;

    public void RefreshBar()
    {
        ResetUI();
        InitializeVariables();
    }

    public void SetEnergyText(int energyAmount)
    {
        ShownAmount = energyAmount;
        _amountText.Text = $"{energyAmount}";
        // Only a full amount changes the caption here; with a maximum of 5, writing 4 leaves the
        // countdown to UpdateEnergyUI.
        var isFull = energyAmount >= GetMaxEnergyAmount();
        SetAddParentStatus(!isFull);
        if (isFull)
            PillText.Text = FullText;
    }

    public void UpdateEnergy()
    {
        // The text goes first, since SetEnergyText also sets the add parent from the number
        // written, and UpdateEnergyUI then settles it from the controller.
        UpdateEnergyText();
        UpdateEnergyUI();
    }

    protected abstract int GetCurrentEnergyAmount();

    protected override void RegisterEvents() => Energy.OnEnergyAmountChanged += OnEnergyAmountChanged;

    protected override void UnregisterEvents() => Energy.OnEnergyAmountChanged -= OnEnergyAmountChanged;

    protected void UpdateUnlessFrozen()
    {
        if (!IsFrozen)
            UpdateEnergy();
    }

    /// <summary>
    /// Clamped so that a deadline already past reads as zero instead of a negative time.
    /// </summary>
    private static string Clock(int seconds) => TimeController.GetPrettyTimeTextAlternate(Math.Max(0, seconds), true);

    private void OnEnergyAmountChanged(EnergyChangeReasons reason) => UpdateUnlessFrozen();

    private void ResetUI()
    {
        SetAddParentStatus(false);
        (_infiniteSign.Active, PillText.Active, _amountText.Active) = (false, false, true);
    }

    private void UpdateEnergyText()
    {
        if (IsFrozen)
            return;
        // The label is emptied without touching ShownAmount, which keeps the last number as the
        // base for the next collect.
        if (IsEnergyInfinite())
            _amountText.Text = "";
        else
            SetEnergyText(GetCurrentEnergyAmount());
    }

    private void UpdateEnergyUI()
    {
        var isInfinite = IsEnergyInfinite();
        var isRefilling = !isInfinite && !IsEnergyFull();
        SetAddParentStatus(isRefilling);
        SetAddButtonInteractableStatus(isRefilling);
        // A frozen bar keeps its signs as they were, but the caption below is still rewritten.
        if (!IsFrozen)
            (_infiniteSign.Active, PillText.Active, _amountText.Active) = (isInfinite, true, !isInfinite);
        PillText.Text =
            isInfinite ? Clock(Energy.GetRemainingSecondsToEndInfiniteEnergy())
            : isRefilling ? Clock(Energy.GetRemainingSecondsToGainNextEnergy())
            : FullText;
    }
}
