namespace FenwaDrift.Game.Ui;

/// <summary>The clouds that a menu page stands on, from one side of the window to the other.</summary>
public sealed class CloudBank : Element
{
    private static readonly Sprite Clouds = Sprite.Load("menu/clouds");

    public CloudBank() => this.Band(Anchors.Bottom, Clouds.Size.Y, MenuUI.BottomBarHeight);

    protected override void Draw(DrawList list, Rect rect)
    {
        var reach = (int)MathF.Round(rect.Max.X / Clouds.Size.X - 0.01f);
        for (var column = -reach; column <= reach; column++)
        {
            var tile = Rect.Around(rect.Center with { X = column * Clouds.Size.X }, Clouds.Size);
            list.AddSprite(Clouds, tile, Color.White, crop: rect);
        }
    }
}
