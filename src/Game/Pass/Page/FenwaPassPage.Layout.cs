/*
 * Builds the page's fixed parts in the constructor: background, scrolling track, header, objective
 * bar, footer buttons, tooltips and confetti. The track fills the space between the header with
 * its objective shelf and the footer, so the three height constants must match what is placed
 * there. Elements that change later are kept in fields, which Arrange and the purchase handling
 * then update. The index and other state used here come from field initialisers, which run before
 * the constructor body.
 */
namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassPage
{
    private const float HeaderHeight = 540;
    private const float ObjectiveHeight = 170;
    private const float FooterHeight = 196;

    private readonly FenwaPassTrack _track;
    private readonly ProgressBar _objectiveBar;
    private readonly FenwaPassMilestoneItemUI _objectiveTarget;
    private readonly KitButton _activateButton;
    private readonly FenwaPassTooltips _tooltips;
    private readonly ParticleEmitter _confetti;

    public FenwaPassPage()
    {
        var window = Add(new FullWindow());
        window.Add(new Fill(Theme.SkyTop, Theme.SkyBottom).Stretch());
        window.Add(new Fill(Theme.Sunlight.Lighter(0.3f), Theme.Gold).Stretch()).AnchorMin = Anchors.Bottom;
        window.Add(new Backdrop(default, default));
        // The track starts 540 + 170 = 710 below the top and ends 196 above the bottom, clear of
        // both shelves.
        _track = window.Add(
            new FenwaPassTrack(_currentIndex, OnRewardClicked, OnClaimButtonClicked).Stretch(
                top: HeaderHeight + ObjectiveHeight,
                bottom: FooterHeight
            )
        );
        window.Add(new PassLandscape().Band(Anchors.Top, HeaderHeight));

        // Offsets count upwards, so minus the header's height hangs this shelf right under the
        // header.
        var objective = window.Add(Shelf().Band(Anchors.Top, ObjectiveHeight, -HeaderHeight));
        var barFrame = objective.Add(
            new Image(Plates.Raised(Theme.Gold, 46, lip: 4, gloss: 0)).Sized(800, 92).At(0, -16)
        );
        _objectiveBar = barFrame.Add(new ProgressBar(Theme.Go).Stretch(36, 11, 36, 14));
        objective.Add(new Image("icons/pass-badge").Sized(128).At(-400, -12));
        // Starts at the current tier; UpdateProgressBarTarget moves it on if that tier is already
        // complete.
        _objectiveTarget = objective.Add(new FenwaPassMilestoneItemUI(_currentIndex, isReached: true).At(400, -12));

        // The title, countdown and corner buttons are children of the page itself, not of the full
        // window that carries the background.
        var title = Add(new PressButton(OnFenwaPassTitleButtonClicked).Sized(650, 164).Named("pass-title"));
        title.At(Anchors.Top, 0, 36 - HeaderHeight).Scaled(0.92f).Face.Add(new Ribbon("Fenwa Pass", Theme.Gold));
        Add(new SeasonCountdown().Sized(230, 58).Scaled(1.05f).At(Anchors.TopRight, -280, -88));
        Add(KitButton.Glyph("back", Theme.Blue, OnBackButtonClicked).At(Anchors.TopLeft, 90, -88));
        Add(
            KitButton.Glyph("info", Theme.Blue, OnInfoButtonClicked, 104, isRound: true).At(Anchors.TopRight, -84, -88)
        );

        var buttons = window.Add(Shelf().Band(Anchors.Bottom, FooterHeight, -6)).Add(new Row(60).At(0, 4));
        buttons.Add(new KitButton("Claim All", Theme.Go, OnClaimAllButtonClicked).Sized(460, 140));
        // Kept in a field because ArrangeBottomBarUI hides it once the pass is bought, while Claim
        // All stays.
        _activateButton = buttons.Add(
            new KitButton("Activate", Theme.Gold, OnActivateFenwaPassButtonClicked, "pass/golden-ticket").Sized(
                460,
                140
            )
        );

        // Created after the track, whose cards reach it through the click handlers; those run only
        // on a tap, when the field is set.
        _tooltips = Add(new FenwaPassTooltips());
        _confetti = Add(new ParticleEmitter(Effects.Confetti).At(Anchors.Bottom, 0, FooterHeight));
    }

    /// <summary>A purple band with golden edges, as wide as the window.</summary>
    private static Element Shelf()
    {
        // Blocks the pointer so that a tap between the buttons does not reach what scrolls behind
        // the band.
        var shelf = new Element { BlocksPointer = true };
        shelf.Add(new Fill(Theme.Shadow).Stretch(top: -18, bottom: -18));
        shelf.Add(new Fill(Theme.LipOf(Theme.Purple), Theme.OutlineOf(Theme.Purple)).Stretch());
        foreach (var edge in (ReadOnlySpan<Vector2>)[Anchors.Top, Anchors.Bottom])
        {
            // Each rim is 18 thick and straddles its edge: the upper one lies 9 outside and 9
            // inside, the lower one 12 outside and 6 inside.
            var rim = shelf.Add(new Fill(Theme.OutlineOf(Theme.Gold)).Band(edge, 18, edge == Anchors.Top ? 9 : -12));
            rim.Add(new Fill(Theme.Sunlight, Theme.Gold).Stretch(top: 4, bottom: 4));
        }
        return shelf;
    }
}
