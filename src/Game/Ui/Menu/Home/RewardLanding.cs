namespace FenwaDrift.Game.Ui;

/// <summary>The menu's play button as the place where claimed rewards drop.</summary>
public static class RewardLanding
{
    /// <summary>Each half of the pulse.</summary>
    public const float PulseSeconds = 0.1f;

    private const float PulseScale = 1.05f;

    private static readonly Vector2 PointOutsideTheMenu = new(0, -590);

    /// <summary>A world point.</summary>
    public static Vector2 Point => PlayButton?.WorldRect.Center ?? PointOutsideTheMenu;

    private static Element? PlayButton => Registry.MenuSceneController.OrNull()?.MainMenuPlayButtonParentRectTransform;

    public static void Pulse()
    {
        if (PlayButton is { } button)
            button.Sequence().Append(button.ScaleTo(PulseScale, PulseSeconds)).Append(button.ScaleTo(1, PulseSeconds));
    }
}
