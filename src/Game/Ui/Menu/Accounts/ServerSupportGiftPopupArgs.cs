namespace FenwaDrift.Game.Ui;

/// <summary>The support gift to show.</summary>
public sealed record ServerSupportGiftPopupArgs(ServerSupportGiftDataDTO ServerSupportGift, Action? OnClaimButtonClicked, Action? OnPopupOpen = null, Action? OnPopupClose = null);
