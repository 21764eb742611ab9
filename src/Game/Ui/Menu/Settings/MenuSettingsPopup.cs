/*
 * Answers the clicks of the menu's settings popup. The support button has two ways: with a gift
 * waiting, the popup closes and leads to the gift popup; otherwise ComposeSupportMail writes the
 * support file, starts a mail and shows a note with the address and the file's path. The legal
 * links go through OpenLink, and the caller's callbacks arrive in the args.
 */
namespace FenwaDrift.Game.Ui;

public sealed class MenuSettingsPopupArgs(
    Action? onRestorePurchase = null,
    Action? onSaveProgress = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action? OnRestorePurchase { get; } = onRestorePurchase;
    public Action? OnSaveProgress { get; } = onSaveProgress;
}

/// <summary>The menu's settings, with the ways to support and to the legal pages.</summary>
public sealed partial class MenuSettingsPopup : SettingsPopup<MenuSettingsPopupArgs>
{
    /// <summary>
    /// Leaves room for the player's own words above the rule and the tag line.
    /// </summary>
    private const int BlankMailLines = 8;
    private const string MailRule = "____________";

    private static ServerSupportController Support => Registry.ServerSupportController;
    private static AppConfig Addresses => Registry.ProjectConfigController.AppConfig;

    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        // The caller's callback is handed to ClosePopup and not invoked here, so ClosePopup
        // decides when it runs.
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }

    private static void OnPrivacyButtonClicked() => OpenLink(Addresses.PrivacyPolicyAddress);

    private static void OnTermsOfServiceButtonClicked() => OpenLink(Addresses.TermsOfServiceAddress);

    /// <summary>Only clicks: this platform has no restore step to start.</summary>
    private static void OnRestorePurchaseButtonClicked() => PlayClickFeedback();

    private static void OpenLink(string link)
    {
        PlayClickFeedback();
        Service<ILinkOpener>().Open(link);
    }

    /// <summary>
    /// Returns what the caller uses as the file's path, or null when writing failed for a disk or
    /// permission reason, which is logged. Other exceptions pass through to the caller.
    /// </summary>
    private static string? TryWriteAttachment()
    {
        try
        {
            return Registry.SupportLogController.GetBase64ProgressData();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Stage.Log.Error($"The support file could not be written: {failure.Message}");
            return null;
        }
    }

    private void OnSupportButtonClicked()
    {
        PlayClickFeedback();
        // The gift popup is opened from the close callback, so it is ClosePopup that starts it.
        if (Support.IsAnyServerSupportGiftExist())
            ClosePopup(closeDark: false, () => Support.ShowServerSupportGiftPopup(null));
        else
            ComposeSupportMail($"{Registry.ProjectConfigController.ProjectConfig.GameNameWithSpace} Support");
    }

    private void ComposeSupportMail(string subject)
    {
        // The file comes first: without one, the player sees an error and neither the mail nor the
        // note appears.
        if (TryWriteAttachment() is not { } attachment)
        {
            Registry.InformationTextController.ShowError("The support file could not be saved!");
            return;
        }
        string[] lines =
        [
            .. Enumerable.Repeat("", BlankMailLines),
            MailRule,
            Registry.SupportLogController.GetTagString(),
        ];
        // Ten entries in all: eight blank ones, the rule and the tag string.
        var body = string.Join(Environment.NewLine, lines);
        OrvexEmailExtension.SendEmailWithAttachment(Addresses.SupportMailAddress, subject, body, attachment);

        // There may be no mail program, and one that opens cannot be handed the file.
        ShowSupportNote(Addresses.SupportMailAddress, attachment);
    }
}
