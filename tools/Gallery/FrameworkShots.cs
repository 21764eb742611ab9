/*
 * Shows interface pieces that need no level in play. KitSheet lays out sample widgets by hand on a
 * bare stage, Loading launches the game and stops at its loading screen, and the other shots open
 * a toast or a rating prompt over the menu through Registry. Each stage goes back to the caller,
 * who runs and draws it.
 */
namespace FenwaDrift.Tools;

/// <summary>The widget kit, the loading screen, toasts and the rating prompts.</summary>
public sealed class FrameworkShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("kit", KitSheet),
            new("loading", Loading),
            Shot.FromMenu(
                "menu-toast",
                _ =>
                    Registry.InformationTextController.ShowInfoText(
                        "No Connection!",
                        InformationTextTypes.Error,
                        -80,
                        30,
                        true
                    )
            ),
            Shot.FromMenu("menu-rate-us", _ => Registry.PopupController.ShowRateUsPopup(new RateUsPopupArgs())),
            Shot.FromMenu("menu-rate-us-page", _ => Registry.PageController.ShowRateUsPage(new())),
        ];

    private static TestGame Loading(TestDevice device)
    {
        var game = TestGame.Launch(device);
        // The wait ends at LoadingUI, so the game is handed over there and not in the menu.
        game.WaitFor<LoadingUI>();
        return game;
    }

    private static TestStage KitSheet(TestDevice device)
    {
        // Only the look matters on this stage, so the buttons below get null and the toggles an
        // empty action.
        var stage = new TestStage(device);
        var sheet = stage.Scene.Add(new Canvas(0));
        sheet.Add(new Backdrop());

        var panel = sheet.Add(new PopupPanel("Popup panel", 900, () => { }).At(0, 400));
        var card = panel.AddCard(480);
        card.Add(new Sunburst(400).At(0, 40));
        card.Add(new Image("icons/hammer").Sized(250).At(0, 40));
        card.Add(new Label("x3", TextStyles.Heading(84)).At(150, -50));
        card.Add(new Label("Body text is brown on cream", TextStyles.Body()).Band(Anchors.Bottom, 70, 30, 40));
        panel.AddButton(new KitButton("1400", Theme.Go, null, "icons/coin"));

        var buttons = sheet.Add(new Row(24).At(0, -190));
        buttons.Add(KitButton.Glyph("gear", Theme.Blue, null));
        buttons.Add(new KitButton("Quit", Theme.Red, null).Sized(260, 130));
        // Add returns the child it was given, so the badge goes onto the Free button and not into
        // the row.
        buttons
            .Add(new KitButton("Free", Theme.Gold, null, "icons/video").Sized(300, 130))
            .Add(new Badge("2").At(Anchors.TopRight, -10, -10));
        buttons.Add(new KitButton("Off", Theme.Go, null) { Interactable = false }.Sized(220, 130));

        var controls = sheet.Add(new Row(36).At(0, -360));
        controls.Add(new Toggle(true, _ => { }));
        controls.Add(new Toggle(false, _ => { }));
        controls.Add(new Chip("2d 4h", "icons/clock"));
        controls.Add(new Spinner(90));

        // Value and Caption are set separately, so 0.6 has to be kept in step with 6/10 by hand.
        sheet.Add(
            new ProgressBar(Theme.Go) { Value = 0.6f, Caption = "6/10" }
                .Sized(760, 70)
                .At(0, -490)
        );
        // The letters outside ASCII show whether the font can draw them.
        sheet.Add(new TextBox("Your name") { Text = "Çağrı Şöğüt İñé" }.At(0, -620));
        sheet
            .Add(new Bubble().Sized(620, 130).At(0, -880))
            .Add(new Label("A bubble points at things", TextStyles.Body(40)).Inset(20));
        return stage;
    }
}
