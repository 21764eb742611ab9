namespace FenwaDrift.Game.Puzzle;

/// <summary>Throws crumbs from one cell of an exit for as long as a block passes through it.</summary>
public sealed class KlotEatingGoalParticleController : WorldNode
{
    private const float CrumbsPerSecond = 85;

    private float _crumbsDue;

    public bool IsPlaying { get; private set; }

    protected override void LateUpdate()
    {
        IsPlaying = false;
        if (BoardEffects.Current is not { HasLeavingBlocks: true } effects)
            return;
        var (position, outward) = (Position, Up);
        if (effects.FindLeavingBlockAt(position) is not { ClipPlane: { } cut } block)
            return;

        // A block slides on unseen beyond its own exit, and may pass under another one.
        IsPlaying = MathF.Abs(Plane.DotCoordinate(cut, position)) < BoardMetrics.ExitDepth / 2;
        if (!IsPlaying)
            return;
        for (_crumbsDue += CrumbsPerSecond * Stage.Time.Delta; _crumbsDue >= 1; _crumbsDue--)
            effects.Spray(block.Substance, position + outward * BoardMetrics.ExitDepth / 3, outward.AsVector2());
    }
}
