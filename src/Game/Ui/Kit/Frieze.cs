namespace FenwaDrift.Game.Ui;

/// <summary>A band of art as high as its rectangle, repeated from its middle to both edges of the window.</summary>
public sealed class Frieze(string art) : Element
{
    /// <summary>Hides the hairline between two tiles.</summary>
    private const float Overlap = 2;

    private readonly Sprite _tile = Sprite.Load(art);

    protected override void Draw(DrawList list, Rect rect)
    {
        var step = _tile.Size.X - Overlap;
        var reach = (int)MathF.Ceiling((Stage.Display.CanvasSize.X / step - 1) / 2);
        for (var i = -reach; i <= reach; i++)
        {
            var middle = rect.Center + new Vector2(i * step, 0);
            list.AddSprite(_tile, Rect.Around(middle, _tile.Size with { Y = rect.Height }), Color.White);
        }
    }
}
