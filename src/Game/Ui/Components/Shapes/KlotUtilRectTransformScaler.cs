namespace FenwaDrift.Game.Ui;

/// <summary>Scales its targets by the factor for the screen's shape.</summary>
public sealed class KlotUtilRectTransformScaler(ByScreenShape<float> factors, params Element[] targets) : Component
{
    protected override void OnEnable()
    {
        foreach (var target in targets)
            target.Scaled(factors.Current);
    }
}
