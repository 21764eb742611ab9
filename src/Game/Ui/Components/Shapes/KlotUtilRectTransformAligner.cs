namespace FenwaDrift.Game.Ui;

/// <summary>Places its targets like the reference element that was made for the screen's shape.</summary>
public sealed class KlotUtilRectTransformAligner(ByScreenShape<Element?> references, params Element?[] targets)
    : Component
{
    public PlacementParts Parts { get; init; } = PlacementParts.Place;

    public void AlignForAppropriateScreen() => AlignTo(references.Current);

    public void AlignTo(Element? reference)
    {
        if (!reference.IsAlive())
            return;
        foreach (var target in targets)
            target?.CopyPlacement(reference, Parts);
    }

    protected override void OnEnable() => AlignForAppropriateScreen();
}
