namespace FenwaDrift.Game.Ui;

/// <summary>The player who already owns a social account, and what each answer to "switch to them?" does.</summary>
public sealed class SwitchAccountPopupArgs(
    string switchNickname,
    string switchCountryCode,
    int switchLevelId,
    Action? onSwitchAccount,
    Action? onNotSwitchAccount,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public string SwitchNickname => switchNickname;
    public string SwitchCountryCode => switchCountryCode;
    public int SwitchLevelId => switchLevelId;
    public Action? OnSwitchAccount => onSwitchAccount;
    public Action? OnNotSwitchAccount => onNotSwitchAccount;
}
