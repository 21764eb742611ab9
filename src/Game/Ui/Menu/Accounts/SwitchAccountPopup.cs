/*
 * Shows the nickname and level of the account's present owner and lets the player switch or
 * cancel. Each button plays its own feedback and passes its callback to Answer, which runs it and
 * closes the popup.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Asks whether to go on as the player who already owns the chosen social account.</summary>
public sealed class SwitchAccountPopup : Popup<SwitchAccountPopupArgs>
{
    private readonly Label _nickname;
    private readonly LevelHexagon _level;

    public SwitchAccountPopup()
    {
        // The panel gets no close handler, so the player leaves through one of the two answers and
        // the opener learns the choice.
        var panel = Add(new PopupPanel("Switch Account", 1130, onClose: null));
        var card = panel.AddCard(722);
        card.Add(new Label("This login already has a saved game:", TextStyles.Body(42)).Band(Anchors.Top, 64, -40, 36));

        var account = card.Add(new Image(Plates.Slot(44)).Band(Anchors.Top, 400, -124, 44));
        _level = account.Add(new LevelHexagon(isCurrent: true).At(0, 46).Scaled(0.92f));
        _nickname = account.Add(new Label("", TextStyles.Heading(64)).Band(Anchors.Bottom, 84, 24, 30));

        card.Add(
            new Label("Switch to it? The progress on this device will be replaced.", TextStyles.Body(42))
            {
                Wraps = true,
            }.Band(Anchors.Bottom, 130, 36, 60)
        );
        // The buttons are 400 wide and their centres lie 436 apart, which leaves a gap of 36
        // between them.
        panel.AddButton(new KitButton("Cancel", Theme.Red, OnCancelButtonClicked).Sized(400, 160), -218);
        panel.AddButton(new KitButton("Switch", Theme.Go, OnSwitchButtonClicked).Sized(400, 160), 218);
    }

    protected override void Arrange()
    {
        _nickname.Text = Args.SwitchNickname;
        _level.Show(Args.SwitchLevelId, DifficultyLook.Easy);
    }

    private void OnSwitchButtonClicked()
    {
        PlayClickFeedback();
        Answer(Args.OnSwitchAccount);
    }

    private void OnCancelButtonClicked()
    {
        PlayCloseFeedback();
        Answer(Args.OnNotSwitchAccount);
    }

    /// <summary>
    /// The chosen callback runs before the closing starts, and OnPopupClose goes to ClosePopup
    /// whichever answer was given.
    /// </summary>
    private void Answer(Action? answer)
    {
        answer.SafeInvoke();
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }
}
