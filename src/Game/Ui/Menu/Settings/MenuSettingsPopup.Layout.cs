/*
 * Lays out the menu's settings popup in its constructor: the shared switches, then the support
 * button and three links placed from the panel's bottom edge. A note card is built hidden, and
 * ShowSupportNote fills and reveals it once a support mail has been composed.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class MenuSettingsPopup
{
    private const int PathLineLength = 46;

    private readonly Image _supportNote;
    private readonly Label _supportNoteText;

    public MenuSettingsPopup()
    {
        var panel = Add(
            new PopupPanel("Settings", PopupPanel.HeaderHeight + SwitchesHeight + 560, OnCloseButtonClicked)
        );
        AddSwitches(panel);

        var support = new KitButton("Support", Theme.Go, OnSupportButtonClicked, "glyphs/mail")
        {
            IgnoresSecondClick = true,
        };
        panel.Add(support.Sized(836, 156).At(Anchors.Bottom, 0, 448));
        // Checked only while the popup is being built, so a gift that arrives later adds no badge
        // here. The click handler asks again for itself.
        if (Support.IsAnyServerSupportGiftExist())
            support.Face.Add(new MenuExclamationUI().At(Anchors.TopRight, -22, -14));

        panel.Add(Link("Privacy", OnPrivacyButtonClicked, 406).At(Anchors.Bottom, -215, 280));
        panel.Add(Link("Terms", OnTermsOfServiceButtonClicked, 406).At(Anchors.Bottom, 215, 280));
        panel.Add(Link("Restore Purchases", OnRestorePurchaseButtonClicked, 836).At(Anchors.Bottom, 0, 132));

        _supportNote = panel.Add(new Image(Plates.Card(Theme.Blue, 40)).Band(Anchors.Bottom, 250, -284).Hidden());
        _supportNoteText = _supportNote.Add(new Label("", TextStyles.Body(36)).Inset(24));
    }

    private static KitButton Link(string caption, Action onClick, float width) =>
        new KitButton(caption, Theme.Navy, onClick) { IgnoresSecondClick = true }.Sized(width, 124);

    /// <summary>
    /// The path is cut into pieces of at most 46 characters: one of 100 gives lines of 46, 46 and
    /// 8, below the two fixed lines.
    /// </summary>
    private void ShowSupportNote(string address, string path)
    {
        // A path has no spaces to wrap at.
        var pathLines = path.Chunk(PathLineLength).Select(line => new string(line));
        _supportNoteText.Text = string.Join('\n', [$"Write to {address}", "and attach this file:", .. pathLines]);
        _supportNote.Active = true;
    }
}
