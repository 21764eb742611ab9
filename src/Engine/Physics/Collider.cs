namespace FenwaDrift.Engine;

/// <summary>Gives its object a body of axis-aligned boxes that stand on the object's xy plane and rise towards -z.</summary>
/// <remarks>The boxes follow the object's position, and never its rotation or scale.</remarks>
public sealed class Collider(int layer, float height = 0) : Component<WorldNode>
{
    /// <summary>The bit, or bits, by which queries select this collider.</summary>
    public int Layer { get; set; } = layer;

    public float Height { get; } = height;

    /// <summary>The footprints, relative to the object's position.</summary>
    public Rect[] Boxes { get; set; } = [];

    public bool Overlaps(Collider other)
    {
        var shift = (Owner.Position - other.Owner.Position).AsVector2();
        foreach (var box in Boxes)
        {
            foreach (var otherBox in other.Boxes)
            {
                if (box.Offset(shift).Overlaps(otherBox))
                    return true;
            }
        }
        return false;
    }

    protected internal override void OnEnable() => Physics.Colliders.Add(this);

    protected internal override void OnDisable() => Physics.Colliders.Remove(this);
}
