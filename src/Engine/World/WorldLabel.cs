namespace FenwaDrift.Engine;

/// <summary>One line of text in the world, such as a counter. It reads upright however its owner is turned.</summary>
public sealed class WorldLabel : WorldNode
{
    /// <summary>The side of the square that the text shrinks to fit, in the units of its style.</summary>
    public const float Room = 100;

    private readonly TextStyle _style;
    private Material? _material;

    /// <param name="size">The side of that square in the world.</param>
    public WorldLabel(float size, TextStyle style)
    {
        _style = style;
        LocalScale = new Vector3(size);
        KeepsUpright = true;
    }

    public string Text
    {
        get;
        set => (_material, field) = (value == field ? _material : null, value);
    } = "";

    protected internal override void Draw(WorldFrame frame, in DrawContext context)
    {
        _material ??= new Material(Color.White)
        {
            IsOverlay = true,
            Sprite = new TextSprite(Text, _style, new Vector2(Room)),
        };
        var extent = (_material.Sprite!.Size + new Vector2(2 * _material.Sprite.Bleed)) / Room;
        var toWorld = Matrix4x4.CreateScale(extent.X, extent.Y, 1) * context.ToWorld;
        frame.Add(new DrawItem(Decal.Square, _material, context with { ToWorld = toWorld }));
    }
}
