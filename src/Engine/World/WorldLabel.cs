namespace FenwaDrift.Engine;

/// <summary>A short outlined text in the world, such as a counter. It reads upright however its owner is turned.</summary>
public sealed class WorldLabel : Decal
{
    private readonly Color _outline;

    /// <param name="size">The side of the square that the text fits into.</param>
    public WorldLabel(float size, Color outline)
        : base(new TextPicture("", outline), size)
    {
        _outline = outline;
        KeepsUpright = true;
    }

    public string Text
    {
        get;
        set
        {
            if (value != field)
                Material = Material with { Picture = new TextPicture(field = value, _outline) };
        }
    } = "";
}
