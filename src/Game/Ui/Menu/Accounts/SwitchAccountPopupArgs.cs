namespace FenwaDrift.Game.Ui;

/// <summary>The player who already owns a social account, and what to do when asked whether to become them.</summary>
public sealed record SwitchAccountPopupArgs(string SwitchNickname, string SwitchCountryCode, int SwitchLevelId, Action? OnSwitchAccount, Action? OnNotSwitchAccount, Action? OnPopupOpen = null, Action? OnPopupClose = null);
