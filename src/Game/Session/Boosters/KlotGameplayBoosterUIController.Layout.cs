/*
 * Puts the booster bar together: three slots in the bar itself, and the effects and selection
 * panel in the HUD, where they can cover the board and the top bar. The dictionary filled here is
 * what the other parts loop over to show counts, glows and visibility.
 */
namespace FenwaDrift.Game.Session;

public sealed partial class KlotGameplayBoosterUIController
{
    private readonly KlotGridPlacementController _placement;
    private readonly Dictionary<BoosterTypes, BoosterSlot> _slots = [];
    private readonly SelectedBoosterPanel _selectionPanel;
    private readonly Frost _frost;
    private readonly BoosterStrikes _strikes;

    public KlotGameplayBoosterUIController(KlotGridPlacementController placement, GameplayUI hud)
    {
        _placement = placement;
        AddSlot(BoosterTypes.Freeze, -270, OnFreezeClicked, OnFreezeEmptyClicked);
        AddSlot(BoosterTypes.Hammer, 0, OnHammerClicked, OnHammerEmptyClicked);
        AddSlot(BoosterTypes.Magnet, 270, OnMagnetClicked, OnMagnetEmptyClicked);

        _frost = hud.Underlay.Add(new Frost(hud.SafeArea));
        _strikes = hud.Underlay.Add(new BoosterStrikes());
        _selectionPanel = hud.SafeArea.Add(new SelectedBoosterPanel(OnCloseSelectedBooster).At(Anchors.Top, 0, -150));
    }

    /// <summary>
    /// Keyed by kind, so adding the same kind twice would replace the first entry.
    /// </summary>
    private void AddSlot(BoosterTypes boosterType, float x, Action onUse, Action onEmpty) =>
        _slots[boosterType] = Add(new BoosterSlot(boosterType, onUse, onEmpty).At(x, 0));
}
