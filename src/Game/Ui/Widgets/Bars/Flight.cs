namespace FenwaDrift.Game.Ui;

/// <summary>One collect animation: what flies into a bar's icon, and what the bar does as it lands.</summary>
/// <param name="Start">A world point; zero is the middle of the window.</param>
internal sealed record Flight(Sprite Item, int Count, Vector2 Start)
{
    /// <summary>Real seconds between one item and the next.</summary>
    public float Interval { get; init; }

    public float ItemScale { get; init; } = 1;

    /// <summary>The text that rises from the start point, if any.</summary>
    public string? Text { get; init; }

    public Action? Began { get; init; }
    public Action? ItemLanded { get; init; }

    /// <summary>Runs once: after the last landing, or when the flight is cut short.</summary>
    public required Action Finished { get; init; }
}
