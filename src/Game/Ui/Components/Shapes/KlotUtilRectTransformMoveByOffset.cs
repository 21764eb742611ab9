namespace FenwaDrift.Game.Ui;

/// <summary>Shifts its targets, once, by the offset for the screen's shape, and then removes itself.</summary>
public sealed class KlotUtilRectTransformMoveByOffset(
    Vector2 veryLongOffset,
    ByScreenShape<Vector2> offsets,
    params Element[] targets
) : Component
{
    private const float NarrowestLong = 0.46f;

    public Vector2 GetMoveOffset() => CommonUtil.AspectRatio < NarrowestLong ? veryLongOffset : offsets.Current;

    protected override void OnEnable()
    {
        foreach (var target in targets)
            target.Position += GetMoveOffset();
        DestroyNow();
    }
}
