/*
 * Draws the bonus bank as a panel with a vault, a rule text and a progress bar. The constructor
 * builds both the open glow and the lock, and Show picks one of them and fills the bar. Until Show
 * has run, the bar has no caption or value from here.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>The bank at the end of the track, with the gold that it holds.</summary>
public sealed class BonusBankCase : Element
{
    private readonly ProgressBar _bar;
    private readonly Element _openGlow;
    private readonly Image _lock;

    public BonusBankCase()
    {
        var panel = Add(new Image(Plates.Panel(Theme.Purple)).Sized(980, 500).At(0, -20));
        panel.Add(new Ribbon("Bonus Bank", Theme.Gold).Scaled(0.8f).At(Anchors.Top, 0, 4));

        var vault = panel.Add(new Element().At(-290, -10));
        _openGlow = vault.Add(new Sunburst(440));
        _openGlow.Add(new ParticleEmitter(Effects.Twinkle) { PlaysOnEnable = true }.Inset(40));
        vault.Add(new Vault().Scaled(0.56f));
        _lock = vault.Add(new Image("icons/lock").Sized(110).At(112, -104).Rotated(-10));

        // The rate is read once, and the gold in the sentence is the conversion of exactly that
        // many badges, so the two numbers agree.
        var rate = Pass.GetBonusBankCoinBadgeConversionRate();
        var rule =
            $"After the last tier, every {rate} badges save {Pass.ConvertBonusBankBadgeToCoin(rate)} gold for the season's end!";
        var card = panel.Add(new Image(Plates.Card(Theme.Purple, 40)).Sized(560, 210).At(170, 44));
        card.Add(new Label(rule, TextStyles.Body(40)) { Wraps = true }.Inset(26));
        _bar = panel.Add(new ProgressBar(Theme.Gold, Theme.Purple).Sized(510, 70).At(195, -134));
        _bar.Add(new Image(RewardArt.Gold).Sized(100).At(Anchors.Left, -8, 0));
    }

    private static FenwaPassController Pass => Registry.FenwaPassController;

    public void Show(bool isOpen)
    {
        (_openGlow.Active, _lock.Active) = (isOpen, !isOpen);
        // A closed bank counts as holding 0 gold, whatever the controller's progress is.
        var (gold, most) = (isOpen ? Pass.GetBonusBankCurrentProgress() : 0, Pass.GetBonusBankMaxProgress());
        // The cast keeps the fraction: 250 of 1000 gives 0.25, where whole-number division would
        // give 0.
        _bar.Value = (float)gold / most;
        _bar.Caption = $"{gold}/{most}";
    }
}
