/*
 * Links the account with a provider or signs it out again, depending on the present state. A press
 * goes through ToggleLink, which checks the connection and shows the spinner, then either signs
 * out at once or first pushes the player's progress to the server and connects after that. Both
 * ways end in ShowOutcome, which runs Arrange again to read the sign-in states afresh and free the
 * buttons.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>
/// OnSaveProgress runs after a link that succeeded, not after signing out.
/// </summary>
public sealed class SaveProgressPopupArgs(
    Action? onSaveProgress = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action? OnSaveProgress { get; } = onSaveProgress;
}

/// <summary>Links the player's account with a social provider, once the server has all their progress, or unlinks it.</summary>
public sealed partial class SaveProgressPopup : Popup<SaveProgressPopupArgs>
{
    private const float SyncCheckSeconds = 1;

    /// <summary>
    /// The shape that connecting and signing out share, so that ToggleLink can take either for any
    /// provider.
    /// </summary>
    private delegate void AccountOperation(Action<bool> onAnswer);

    private static UserController Users => Registry.UserController;
    private static ServerSyncController Sync => Registry.ServerSyncController;

    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }

    protected override void Arrange()
    {
        _appleButton.Text = CaptionFor("Apple", Users.GetIsSignedInWithApple());
        _googleButton.Text = CaptionFor("Google", Users.GetIsSignedInWithGoogle());
        _facebookButton.Text = CaptionFor("Facebook", Users.GetIsSignedInWithFacebook());
        ShowBusy(false);
    }

    private static string CaptionFor(string provider, bool isLinked) =>
        isLinked ? $"Logout From {provider}" : $"Sign in with {provider}";

    private void OnAppleButtonClicked() => TryBegin();

    private void OnGoogleButtonClicked()
    {
        var google = Registry.GoogleSignInController;
        ToggleLink(Users.GetIsSignedInWithGoogle(), google.ConnectToGoogle, google.SignOutFromGoogle);
    }

    private void OnFacebookButtonClicked()
    {
        var facebook = Registry.FacebookController;
        ToggleLink(Users.GetIsSignedInWithFacebook(), facebook.ConnectToFacebook, facebook.LogoutFromFacebook);
    }

    /// <summary>
    /// The link state is read at the press, before anything starts, and decides which of the two
    /// operations runs.
    /// </summary>
    private void ToggleLink(bool isLinked, AccountOperation connect, AccountOperation disconnect)
    {
        if (!TryBegin())
            return;
        // The answer's value is ignored, because the captions come from the user controller and
        // show whatever state really holds.
        if (isLinked)
            disconnect(_ => ShowOutcome());
        else
            StartRoutine(SyncThenConnect(connect));
    }

    /// <summary>
    /// Returns false when offline, after telling the player; the buttons then stay usable. When it
    /// returns true the popup is busy, and the caller must see to it that ShowOutcome runs in the
    /// end.
    /// </summary>
    private bool TryBegin()
    {
        PlayClickFeedback();
        var isOnline = Registry.NetworkController.IsNetworkConnectionAvailable();
        if (isOnline)
            ShowBusy(true);
        else
            Registry.InformationTextController.ShowError("No Connection!");
        return isOnline;
    }

    private IEnumerator<Wait> SyncThenConnect(AccountOperation connect)
    {
        // What is queued covers only this run's changes, so the whole player is sent as well.
        Sync.TriggerServerSyncType(ServerSyncTypes.Everything);

        // One request carries one kind of change, and nothing else sends the next.
        while (!Sync.IsServerFullySynced())
        {
            Sync.ForceToSyncImmediately();
            // Waits in real time between requests, then looks again whether anything is left to
            // send.
            yield return Wait.RealSeconds(SyncCheckSeconds);
        }
        connect(isConnected =>
        {
            // The opener hears of the link even if the popup has closed meanwhile; the closed
            // check in ShowOutcome guards just the redrawing.
            if (isConnected)
                Args.OnSaveProgress.SafeInvoke();
            ShowOutcome();
        });
    }

    private void ShowOutcome()
    {
        // The provider may answer after the player has closed the popup, when there is nothing
        // left to refresh.
        if (!IsPopupClosed())
            Arrange();
    }

    private void ShowBusy(bool isBusy)
    {
        _preloader.Active = isBusy;
        _appleButton.Interactable = _googleButton.Interactable = _facebookButton.Interactable = !isBusy;
    }
}
