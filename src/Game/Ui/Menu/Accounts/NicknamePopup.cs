/*
 * Asks the player for a nickname, checks it and hands it to the user controller. Arrange refreshes
 * the avatar and reports the opening. While the player types, the Changed handler takes back
 * characters that are not allowed, and Done runs the full check before it stores the name and
 * closes the popup.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The popup layer has no operation for this popup, so the request names its own template.</summary>
public sealed class NicknamePopupArgs : PopupArgs
{
    public NicknamePopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
        : base(onPopupOpen, onPopupClose) => PopupTemplate = static () => new NicknamePopup();
}

/// <summary>Lets the player type a nickname of letters and digits.</summary>
public sealed class NicknamePopup : Popup<NicknamePopupArgs>
{
    private const int ShortestNickname = 3;
    private const string DefaultPrefix = "Player";

    private readonly WindowProfileBarUI _avatar;
    private readonly TextBox _input;

    public NicknamePopup()
    {
        var panel = Add(new PopupPanel("Nickname", 980, onClose: null));
        var card = panel.AddCard(572);
        _avatar = card.Add(new WindowProfileBarUI().At(Anchors.Top, 0, -160));
        card.Add(new Label("What shall we call you?", TextStyles.Body()).Band(Anchors.Bottom, 70, 190, 40));
        _input = card.Add(new TextBox("Your nickname").At(Anchors.Bottom, 0, 110).Named("nickname"));
        _input.Changed += OnNicknameInputFieldValueChanged;
        panel.AddButton(new KitButton("Done", Theme.Go, OnDoneClicked));
    }

    public void CloseNicknamePopupAutomatic() => ClosePopup(closeDark: true, Args.OnPopupClose);

    protected override void Arrange()
    {
        _avatar.UpdateProfile();
        Args.OnPopupOpen.SafeInvoke();
    }

    private static bool IsPlain(string text) => text.All(char.IsAsciiLetterOrDigit);

    /// <summary>
    /// Gives the message for the first rule that the nickname breaks, or null if it may be used.
    /// The order matters: an empty text is also too short, but gets its own message. "Player"
    /// followed by 5 or 8 more characters is refused, so "Player12345" (11) fails while
    /// "Player1234" (10) passes.
    /// </summary>
    private static string? FindProblem(string nickname) =>
        nickname switch
        {
            "" => "Nickname cannot be empty!",
            { Length: 11 or 14 } when nickname.StartsWith(DefaultPrefix, StringComparison.Ordinal) =>
                "Invalid nickname!",
            { Length: < ShortestNickname } => "At least 3 character needed!",
            _ => IsPlain(nickname) ? null : "Invalid character!",
        };

    private void OnNicknameInputFieldValueChanged(string text)
    {
        // Takes the last character off again, so "ab!" becomes "ab". An empty text counts as
        // plain, so the slice has at least one character to cut.
        if (!IsPlain(text))
            _input.Text = text[..^1];
    }

    private void OnDoneClicked()
    {
        if (FindProblem(_input.Text) is { } problem)
        {
            Registry.InformationTextController.ShowInfoText(problem, InformationTextTypes.Error, -80, 30, false);
            return;
        }
        // Blocks a second press while the name is stored and the popup closes.
        Interactable = false;
        Registry.UserController.SetNickname(_input.Text);
        PlayClickFeedback();
        CloseNicknamePopupAutomatic();
    }
}
