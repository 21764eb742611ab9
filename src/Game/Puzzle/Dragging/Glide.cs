namespace FenwaDrift.Game.Puzzle;

/// <summary>Holds a picture that follows its object's jumps along the same way, so that a snap is seen as a quick glide.</summary>
public sealed class Glide : WorldNode
{
    private const float CatchUpRate = 28;
    private const float MinSpeed = 2.5f;

    private readonly Queue<Vector2> _legs = new();
    private Vector2 _currentLeg;
    private Vector2 _lag;
    private float _length;

    private bool IsAtRest => _currentLeg == Vector2.Zero && _legs.Count == 0;

    /// <summary>Leaves the picture where it is seen, although its object has just moved by this distance.</summary>
    public void Trail(Vector2 distance)
    {
        if (distance == Vector2.Zero)
            return;
        _legs.Enqueue(distance);
        _lag += distance;
        _length += distance.Length();
        Place();
    }

    public void Finish()
    {
        _legs.Clear();
        (_currentLeg, _lag, _length) = (Vector2.Zero, Vector2.Zero, 0);
        LocalPosition = Vector3.Zero;
    }

    protected override void LateUpdate()
    {
        if (IsAtRest)
            return;
        var seconds = Stage.Time.RealDelta;
        var travel = MathF.Max(_length * (1 - MathF.Exp(-CatchUpRate * seconds)), MinSpeed * seconds);
        while (travel > 0 && (_currentLeg != Vector2.Zero || _legs.TryDequeue(out _currentLeg)))
        {
            var legLength = _currentLeg.Length();
            var covered = travel >= legLength ? _currentLeg : _currentLeg * travel / legLength;
            _currentLeg -= covered;
            _lag -= covered;
            _length -= MathF.Min(travel, legLength);
            travel -= legLength;
        }
        if (IsAtRest)
            Finish();
        else
            Place();
    }

    private void Place() => LocalPosition = Vector3.Transform(new Vector3(-_lag, 0), Quaternion.Inverse(Rotation));
}
