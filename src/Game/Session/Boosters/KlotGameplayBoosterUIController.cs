/*
 * Runs the booster buttons of a level around one piece of state, the selected booster, which is
 * Hammer, Magnet or none. A tap on a stocked Hammer or Magnet toggles the selection, and the board
 * then asks for its effect through HandleBoosterEffect. Freeze is never selected and starts at
 * once. A tap on an empty slot pauses the game and offers a purchase, whose callbacks continue the
 * game and grant the pack.
 */
namespace FenwaDrift.Game.Session;

/// <summary>The booster bar of a level: selecting Hammer or Magnet, starting a Freeze, and buying more.</summary>
public sealed partial class KlotGameplayBoosterUIController : Element, IBoardBoosters
{
    /// <summary>
    /// Shared by the popup's label and the grant, so changing it changes both, but not the price.
    /// </summary>
    public const int PurchaseAmount = 3;

    private BoosterTypes? _selected;

    public event Action? OnPauseGameplayForPopup;
    public event Action? OnContinueGameplayForPopup;

    private static UserController Users => Registry.UserController;

    public bool IsHammerSelected() => _selected == BoosterTypes.Hammer;

    public bool IsMagnetSelected() => _selected == BoosterTypes.Magnet;

    public void OnHammerClicked() => Toggle(BoosterTypes.Hammer, "Tap on a block to clear it!");

    public void OnMagnetClicked() =>
        Toggle(BoosterTypes.Magnet, "Select a block color to clear all the same-color blocks!");

    public void OnFreezeEmptyClicked() => OfferPurchase(BoosterTypes.Freeze);

    public void OnHammerEmptyClicked() => OfferPurchase(BoosterTypes.Hammer);

    public void OnMagnetEmptyClicked() => OfferPurchase(BoosterTypes.Magnet);

    public void OnCloseSelectedBooster()
    {
        Registry.AudioController.PlayButtonClickSound();
        Registry.VibrationController.PlayDefaultCloseButtonClickVibration();
        UnequipBooster();
    }

    public void UnequipBooster() => Select(null);

    public void RefreshBoosters()
    {
        UnequipBooster();
        ShowCounts();
    }

    /// <summary>Takes the buttons away until the next refresh.</summary>
    public void DisableBoosters()
    {
        UnequipBooster();
        foreach (var slot in _slots.Values)
            slot.Active = false;
    }

    protected override void Awake() => RefreshBoosters();

    protected override void OnEnable() => RegisterEvents();

    protected override void OnDisable() => UnregisterEvents();

    private static void PlayBoosterClick()
    {
        Registry.AudioController.PlayButtonClickSound();
        Registry.VibrationController.PlayDefaultBoosterClickVibration();
    }

    private void Toggle(BoosterTypes boosterType, string hint)
    {
        PlayBoosterClick();
        // A second tap on the same booster puts it away, while a tap on the other one switches
        // straight to it.
        Select(_selected == boosterType ? null : boosterType);
        if (_selected is not null)
            _selectionPanel.Show(boosterType, hint);
    }

    private void Select(BoosterTypes? boosterType)
    {
        _selected = boosterType;
        _selectionPanel.Active = false;
        // With null no kind matches, so every glow goes out.
        foreach (var (type, slot) in _slots)
            slot.IsSelected = type == boosterType;
    }

    private void OfferPurchase(BoosterTypes boosterType)
    {
        PlayBoosterClick();
        // Each pause is matched by the popup's close callback, which raises
        // OnContinueGameplayForPopup.
        OnPauseGameplayForPopup.SafeInvoke();
        Registry.PopupController.ShowBoosterPurchasePopup(
            new BoosterPurchasePopupArgs(
                boosterType,
                OnBoosterPurchase,
                onPopupClose: () => OnContinueGameplayForPopup.SafeInvoke()
            )
        );
    }

    private void OnBoosterPurchase(BoosterTypes boosterType)
    {
        // Granted first, so the stock is there when the booster is selected below.
        Registry.KlotBoosterController.EarnBooster(boosterType, PurchaseAmount);
        // Selects the bought booster at once, ready for a tap on the board. These calls toggle, so
        // they rely on it not being selected yet. A bought Freeze waits for its own tap.
        if (boosterType == BoosterTypes.Hammer)
            OnHammerClicked();
        else if (boosterType == BoosterTypes.Magnet)
            OnMagnetClicked();
    }

    private void ShowCounts()
    {
        foreach (var (type, slot) in _slots)
            slot.ShowCount(Registry.KlotBoosterController.GetBoosterCount(type));
    }

    /// <summary>
    /// Ignores its arguments and reads all three counts again, so one handler serves all three
    /// events.
    /// </summary>
    private void OnCountUpdated(int change, int amount) => ShowCounts();

    private void RegisterEvents()
    {
        Users.OnFreezeUpdated += OnCountUpdated;
        Users.OnHammerUpdated += OnCountUpdated;
        Users.OnMagnetUpdated += OnCountUpdated;
    }

    private void UnregisterEvents()
    {
        Users.OnFreezeUpdated -= OnCountUpdated;
        Users.OnHammerUpdated -= OnCountUpdated;
        Users.OnMagnetUpdated -= OnCountUpdated;
    }
}
