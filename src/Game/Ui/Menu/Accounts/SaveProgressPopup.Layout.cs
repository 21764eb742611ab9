namespace FenwaDrift.Game.Ui;

public sealed partial class SaveProgressPopup
{
    /// <summary>The height of one provider's button with the gap below it.</summary>
    private const float ButtonPitch = 148.5f;

    // Both sizes have room for three providers. Apple has no sign-in on this platform, and gives its row back.
    private static readonly Vector2 BorderSize = new(977.8f, 760 - ButtonPitch);
    private static readonly Vector2 MiddleSize = new(966, 530 - ButtonPitch);

    private readonly KitButton _appleButton;
    private readonly KitButton _googleButton;
    private readonly KitButton _facebookButton;
    private readonly Spinner _preloader;

    public SaveProgressPopup()
    {
        var panel = Add(
            new PopupPanel("Save Progress", BorderSize.Y, OnCloseButtonClicked) { Size = BorderSize }.At(0, -110)
        );
        var picture = panel.Add(new Element().At(Anchors.Top, 0, 230));
        picture.Add(new Sunburst(620, Theme.Ice.WithAlpha(0.5f)));
        picture.Add(new Image("menu/cloud-save"));
        picture.SendToBack();

        panel.Add(
            new Label("Keep your progress on every device", TextStyles.Heading(44)).Band(Anchors.Top, 64, -104, 50)
        );
        var middle = panel.Add(new Element { Size = MiddleSize }.Dock(Anchors.Bottom, 0, 56));
        // The card gives the sentence above it some air.
        middle.Add(new Image(Plates.Card(Theme.Blue)).Stretch(left: 36, top: 24, right: 36));
        var buttons = middle.Add(new Column(ButtonPitch - 126).At(0, -6));
        _appleButton = buttons.Add(ProviderButton(Theme.Ink, OnAppleButtonClicked).Hidden());
        _googleButton = buttons.Add(ProviderButton(Theme.Red, OnGoogleButtonClicked));
        _facebookButton = buttons.Add(ProviderButton(Theme.Navy, OnFacebookButtonClicked));
        _preloader = panel.Add(new Spinner().At(Anchors.Bottom, 0, -120));
    }

    private static KitButton ProviderButton(Color hue, Action onClick) =>
        new KitButton("", hue, onClick).Sized(780, 126);
}
