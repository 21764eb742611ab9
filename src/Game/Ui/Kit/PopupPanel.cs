namespace FenwaDrift.Game.Ui;

/// <summary>The standard body of a popup: a panel with a title ribbon and, if it can be closed, the red cross.</summary>
public class PopupPanel : Element
{
    public const float Width = 920;
    public const float Margin = 42;

    /// <summary>From the panel's top to where its content may begin, clear of the ribbon.</summary>
    public const float HeaderHeight = 124;

    private readonly Color _hue;

    public PopupPanel(string title, float height, Action? onClose, Color? hue = null, Color? ribbon = null)
    {
        _hue = hue ?? Theme.Blue;
        Size = new Vector2(Width, height);
        Add(new Image(Plates.Panel(_hue)).Stretch());
        Title = Add(new Ribbon(title, ribbon ?? Theme.Purple).At(Anchors.Top, 0, -6));
        if (onClose is not null)
            CloseButton = Add(KitButton.Close(onClose).At(Anchors.TopRight, -34, -30));
    }

    public Ribbon Title { get; }
    public KitButton? CloseButton { get; }

    /// <summary>Adds the cream card below the ribbon, as wide as the panel allows.</summary>
    public Image AddCard(float height) =>
        Add(new Image(Plates.Card(_hue)).Band(Anchors.Top, height, -HeaderHeight, Margin));

    /// <summary>Adds a button at the foot of the panel. It takes the lowest 270 units.</summary>
    public T AddButton<T>(T button, float x = 0)
        where T : Element => Add(button.At(Anchors.Bottom, x, 160));
}

/// <summary>A raised title plate.</summary>
public class Ribbon : Element
{
    public Ribbon(string title, Color hue)
    {
        Size = new Vector2(650, 164);
        Add(new Image(Plates.Raised(hue, 60, lip: 16, gloss: 32)).Stretch());
        Label = Add(new Label(title, TextStyles.Heading(80, hue)).Stretch(44, 14, 44, 30));
    }

    public Label Label { get; }
}
