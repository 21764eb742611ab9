namespace FenwaDrift.Game.Ui;

/// <summary>One value for each shape of screen, told apart by width over height.</summary>
public readonly record struct ByScreenShape<T>(T Long, T Normal, T Tablet)
{
    private const float WidestLong = 0.5f;
    private const float WidestNormal = 0.5625f;

    /// <summary>The value for the window as it is now.</summary>
    public T Current =>
        CommonUtil.AspectRatio switch
        {
            <= WidestLong => Long,
            <= WidestNormal => Normal,
            _ => Tablet,
        };
}
