namespace FenwaDrift.Game.Ui;

/// <summary>What the two settings popups share: the switches for sound, music, vibration and notifications.</summary>
public abstract class SettingsPopup<TArgs> : Popup<TArgs>
    where TArgs : PopupArgs
{
    private const float RowHeight = 128;
    private const float CardPadding = 26;

    protected const float SwitchesHeight = 4 * RowHeight + 2 * CardPadding;

    private static SettingsController Sound => Registry.SettingsController;

    /// <summary>Adds the card of switches, each showing its setting as it is now.</summary>
    protected static void AddSwitches(PopupPanel panel)
    {
        var rows = panel.AddCard(SwitchesHeight).Add(new Column());
        AddSwitch(rows, "Sound", "sound", Theme.Orange, !Sound.IsSoundMuted(), OnSFXButtonClicked);
        AddSwitch(rows, "Music", "music", Theme.Pink, !Sound.IsMusicMuted(), OnMusicButtonClicked);
        var vibrates = Registry.UserController.GetIsVibrationActive();
        AddSwitch(rows, "Vibration", "vibration", Theme.Teal, vibrates, OnVibrationClicked);

        AddSwitch(rows, "Notifications", "bell", Theme.Gold, true, OnNotificationsClicked);
    }

    private static void AddSwitch(Column rows, string name, string glyph, Color hue, bool isOn, Action<bool> onChanged)
    {
        var row = new Element().Sized(740, RowHeight);
        if (rows.Children.Count > 0)
            row.Add(new Image(Plates.Flat(Theme.Sand, 2)).Band(Anchors.Top, 4, 2));
        row.Add(new Image(Plates.Raised(hue, 48, lip: 8, gloss: 0)).Sized(94, 98).Dock(Anchors.Left, 0, 2))
            .Add(new Image($"glyphs/{glyph}").Sized(64).At(0, 4));
        row.Add(new Label(name, TextStyles.Body(52)) { Alignment = Anchors.Left }.Stretch(left: 122, right: 200));
        row.Add(new Toggle(isOn, onChanged).Dock(Anchors.Right).Named(name));
        rows.Add(row);
    }

    private static void OnSFXButtonClicked(bool isOn)
    {
        PlayClickFeedback();
        Sound.MuteSound();
    }

    private static void OnMusicButtonClicked(bool isOn)
    {
        PlayClickFeedback();
        Sound.MuteMusic();
    }

    // This switch is not stored and changes nothing else.
    private static void OnNotificationsClicked(bool isOn) => PlayClickFeedback();

    // The feedback comes last, so that it already follows the new setting.
    private static void OnVibrationClicked(bool isOn)
    {
        Registry.UserController.SetIsVibrationActive(isOn);
        Registry.VibrationController.SetHapticStatus(isOn);
        PlayClickFeedback();
    }
}
