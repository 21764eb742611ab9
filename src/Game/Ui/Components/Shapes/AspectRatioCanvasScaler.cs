namespace FenwaDrift.Game.Ui;

/// <summary>Gives its canvas a reference size of its own, chosen by the screen's shape, that always fits the window.</summary>
public sealed class AspectRatioCanvasScaler(ByScreenShape<Vector2> referenceResolutions) : Component<Canvas>
{
    private Vector2 _referenceResolution;

    protected override void Start()
    {
        _referenceResolution = referenceResolutions.Current;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var window = Stage.Display.CanvasSize;
        var fit = window / _referenceResolution;
        var scale = MathF.Min(fit.X, fit.Y);
        Owner.Scaled(scale).Size = window / scale - window;
    }
}
