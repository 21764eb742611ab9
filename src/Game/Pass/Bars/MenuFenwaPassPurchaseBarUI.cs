/*
 * Switches itself on and off by the pass's answer on whether the purchase popup should be shown,
 * asked again on enabling, after a purchase, on a data reset and at the season's end. While active
 * it polls for that end, and a completed purchase leads on to the pass page.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>The menu's offer of the premium pass, which is there for as long as the pass is on sale.</summary>
public sealed class MenuFenwaPassPurchaseBarUI : MenuSideBar
{
    private const float CheckSeconds = 4;

    public MenuFenwaPassPurchaseBarUI()
        : base("pass-offer", Theme.Purple, "pass/golden-ticket")
    {
        ShowsProgress = false;
        Caption = "Premium";
        Icon.Sized(150);
        Medal.Add(new ParticleEmitter(Effects.Twinkle with { Rate = 1.5f }) { PlaysOnEnable = true }.Inset(30));
    }

    private static FenwaPassController Pass => Registry.FenwaPassController;

    public void ArrangeAppropriateUI() => Active = Pass.ShouldShowFenwaPassPurchasePopup();

    protected override void OnButtonClicked()
    {
        Registry.AudioController.PlayButtonClickSound();
        if (Pass.ShouldShowFenwaPassPurchasePopup())
            Pass.ShowFenwaPassPurchasePopup(null);
    }

    // It listens while it is hidden too, so that a new season brings it back.
    protected override void Awake() => Pass.OnFenwaPassDataReset += ArrangeAppropriateUI;

    protected override void OnDestroy() => Pass.OnFenwaPassDataReset -= ArrangeAppropriateUI;

    protected override void OnEnable()
    {
        Pass.OnFenwaPassPurchaseComplete += OnFenwaPassPurchaseComplete;
        // This can switch the bar off again from within its own enabling, hence the test of Active
        // before the routine starts.
        ArrangeAppropriateUI();
        if (Active)
            StartRoutine(WatchForSeasonEnd());
    }

    protected override void OnDisable() => Pass.OnFenwaPassPurchaseComplete -= OnFenwaPassPurchaseComplete;

    private IEnumerator<Wait> WatchForSeasonEnd()
    {
        yield return SeasonCountdown.FirstPause;
        // Looks every 4 seconds, so the offer can outlast the season by about that long.
        while (!Pass.IsFenwaPassFinished())
            yield return Wait.RealSeconds(CheckSeconds);
        (Registry.PopupController.GetCurrentActivePopup() as FenwaPassPurchasePopup)?.Close();
        ArrangeAppropriateUI();
    }

    private void OnFenwaPassPurchaseComplete()
    {
        ArrangeAppropriateUI();
        // When the pass page is already the active one, it is left as it is and not opened a
        // second time with the unlock sequence.
        if (Pass.ShouldShowFenwaPassPage() && Registry.PageController.GetCurrentActivePage() is not FenwaPassPage)
            Pass.ShowFenwaPassPage(shouldOpenWithPremiumUnlockSequence: true, null);
    }
}
