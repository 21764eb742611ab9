namespace FenwaDrift.Tests.Ui;

/// <summary>Puts a widget on a canvas of its own, in front of the menu.</summary>
internal static class WidgetStand
{
    public static T Show<T>(T widget)
        where T : Element => Stage.Scenes.Active.Add(new Canvas(Layers.Pages)).Add(widget);

    /// <summary>What a player can read on the widget.</summary>
    public static string[] Captions(this Element widget) =>
        [
            .. widget
                .Descendants<Label>()
                .Where(label => label.IsActiveInTree && label.Text != "")
                .Select(label => label.Text),
        ];

    /// <summary>The names of the art that a player can see on the widget.</summary>
    public static string[] Pictures(this Element widget) =>
        [
            .. widget
                .Descendants<Image>()
                .Where(image => image.IsActiveInTree && image.Sprite is { Name.Length: > 0 })
                .Select(image => image.Sprite!.Name),
        ];
}
