namespace FenwaDrift.Game.Session;

/// <summary>A card shown before a level, with a play button. It grows by a line when the level pays extra gold.</summary>
public abstract class LevelCardPopup<TArgs> : Popup<TArgs>
    where TArgs : PopupArgs
{
    private const float MultiplierLineHeight = 150;

    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }

    protected abstract void OnPlayButtonClicked();

    /// <summary>Builds the card, and returns the room above the multiplier line.</summary>
    protected Element ShowCard(string title, float goldMultiplier, Vector2 size, float heightWithMultiplier)
    {
        var hasMultiplier = goldMultiplier > 1;
        var height = hasMultiplier ? heightWithMultiplier : size.Y;
        var panel = Add(new PopupPanel(title, height, OnCloseButtonClicked).Sized(size.X, height));
        panel.AddButton(new KitButton("Play", Theme.Go, PlayClickFeedback + (Action)OnPlayButtonClicked));
        var card = panel.AddCard(height - 400);
        if (hasMultiplier)
        {
            var line = card.Add(new Image(Plates.Slot()).Band(Anchors.Bottom, MultiplierLineHeight - 26, 26, 26));
            line.Add(new Image(RewardArt.Gold).Sized(92).At(Anchors.Left, 70, 0));
            var percent = Maths.RoundToInt((goldMultiplier - 1) * 100);
            line.Add(new Label($"Gold Multiplier: +{percent}%", TextStyles.Body(50)).Stretch(130, 0, 24, 0));
        }

        return card.Add(new Element().Stretch(30, 16, 30, hasMultiplier ? MultiplierLineHeight + 16 : 16));
    }
}
