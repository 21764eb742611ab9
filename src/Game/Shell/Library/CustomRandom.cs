namespace FenwaDrift.Game.Shell;

/// <summary>A linear congruential generator whose numbers are the same everywhere for the same seed.</summary>
public sealed class CustomRandom(long seed)
{
    private const long Modulus = 42967296;
    private const long Multiplier = 16525;
    private const long Increment = 10139043;

    private long _seed = seed;

    public CustomRandom()
        : this(Stage.Clock.LocalNow.Ticks % Modulus) { }

    public long Next() => _seed = (_seed * Multiplier + Increment) % Modulus;

    /// <summary>A number from the start towards the end. About one draw in two million is the end itself.</summary>
    public long NextRange(int start, int end)
    {
        var fraction = CommonUtil.PrecisionRoundFloat(Next() / (float)Modulus, 6);
        return start + Maths.FloorToInt(fraction * (end - start));
    }
}
