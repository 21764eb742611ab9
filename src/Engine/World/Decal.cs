namespace FenwaDrift.Engine;

/// <summary>A square piece of art that lies flat in the world.</summary>
public sealed class Decal : MeshNode
{
    internal static readonly Mesh Square = new(mesh =>
        mesh.Quad(Rect.Around(Vector2.Zero, Vector2.One), Surface.Unlit)
    );

    public Decal(string sprite, float size)
        : base(Square, new Material(Color.White) { IsOverlay = true, Sprite = Sprite.Load(sprite) }) =>
        LocalScale = new Vector3(size);
}
