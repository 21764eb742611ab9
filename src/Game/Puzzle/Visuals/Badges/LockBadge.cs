/*
 * Layers the shackle, padlock and counter so that the shackle can move on its own when the lock
 * leaves.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>A padlock with the number of keys it still needs.</summary>
public sealed class LockBadge : CountedBadge
{
    private readonly Decal _shackle;
    private readonly BoardCounter _counter;

    public LockBadge()
    {
        _shackle = AddAt(new Decal("board/shackle", 0.92f), 0, 0, Layer);
        AddAt(new Decal("board/padlock", 0.92f), 0, 0, Layer * 2);
        _counter = AddAt(new BoardCounter(0.54f, BoardMaterials.GoldInk), 0, -0.125f, Layer * 3);
    }

    public override bool Show(int count) => _counter.Show(count);

    protected override Tween Leave()
    {
        // Hides the number before the lock springs open.
        _counter.Active = false;
        var sprung = _shackle.LocalPosition + new Vector3(0, 0.14f, 0);
        // The shackle jumps up while the badge swells for 0.16 seconds, then the whole badge
        // floats off and tilts for 0.36.
        return this.Sequence()
            .Append(_shackle.TweenLocalPosition(sprung, 0.16f).WithEase(Ease.OutBack))
            .Join(this.TweenScale(LocalScale * 1.25f, 0.16f))
            .Append(this.FloatAway(1.2f, 0.36f))
            .Join(this.TweenLocalRotation(Rotations.AboutZ(-24), 0.36f));
    }
}
