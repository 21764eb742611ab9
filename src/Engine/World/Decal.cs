namespace FenwaDrift.Engine;

/// <summary>A square picture that lies flat in the world.</summary>
public class Decal : MeshNode
{
    private static readonly Mesh Square = new(mesh => mesh.Quad(Rect.Around(Vector2.Zero, Vector2.One), Surface.Unlit));

    public Decal(string sprite, float size)
        : this(new SpritePicture(sprite), size) { }

    private protected Decal(Picture? picture, float size)
        : base(Square, new Material(Color.White) { IsOverlay = true, Picture = picture }) =>
        LocalScale = new Vector3(size);
}
