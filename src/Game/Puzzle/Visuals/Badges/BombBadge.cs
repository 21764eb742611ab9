/*
 * Stacks a glow, a spark and a counter on the bomb; each call of Show restarts the glow's pulse
 * when time is short.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>A bomb with its seconds. It glows and throbs when they run low.</summary>
public sealed class BombBadge : CountedBadge
{
    /// <summary>
    /// Inclusive: 10 glows, 11 does not.
    /// </summary>
    private const int LowSeconds = 10;

    private readonly Decal _glow;
    private readonly Decal _spark;
    private readonly BoardCounter _counter;

    public BombBadge()
    {
        Add(new Decal("board/bomb", 0.98f));
        _glow = AddAt(new Decal("board/bomb-glow", 0.98f) { Opacity = 0 }, 0, 0, Layer / 4);
        _spark = AddAt(new Decal("board/spark", 0.26f), 0.37f, 0.36f, Layer);
        _counter = AddAt(new BoardCounter(0.56f, BoardMaterials.DarkSteel.DarkestShade), -0.03f, -0.04f, Layer);
    }

    public override bool Show(int count)
    {
        // Stops the last pulse, so that the new one fades from 1 to 0.7 without two tweens
        // fighting over the opacity.
        _glow.KillTweens();
        _glow.Opacity = count <= LowSeconds ? 1 : 0;
        if (count <= LowSeconds)
            _glow.TweenOpacity(0.7f, 0.9f);
        return _counter.Show(count);
    }

    protected override void Start() =>
        _spark.TweenScale(_spark.LocalScale * 1.45f, 0.16f).WithLoops(Tween.Forever, LoopMode.Yoyo);
}
