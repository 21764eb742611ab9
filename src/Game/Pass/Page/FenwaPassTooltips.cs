namespace FenwaDrift.Game.Pass;

/// <summary>The pass page's bubbles: one above and one below a reward, for plain rewards and for each kind of chest.</summary>
public sealed class FenwaPassTooltips : Element
{
    private const float SideX = 270;
    private const float BubbleScale = 0.95f;

    /// <summary>A reward lower than this, from the window's foot, gets its bubble above it.</summary>
    private const float LowRewardHeight = 800;

    private readonly Dictionary<(GachaChestTypes? Chest, bool IsAbove), FenwaPassTextMessageInfoItemUI> _bubbles = [];

    public void Show(FenwaPassRewardCard card, string message)
    {
        var rect = card.WorldRect;
        var isAbove = rect.Center.Y + Stage.Display.CanvasSize.Y / 2 < LowRewardHeight;
        if (!_bubbles.TryGetValue((card.Chest, isAbove), out var bubble))
            _bubbles[(card.Chest, isAbove)] = bubble = Add(new FenwaPassTextMessageInfoItemUI(card.Chest, isAbove));
        bubble.Scaled(BubbleScale).WorldPosition = new Vector2(
            card.IsFree ? -SideX : SideX,
            isAbove ? rect.Max.Y : rect.Min.Y
        );
        bubble.ShowFenwaPassTextMessageInfo(message);
    }

    public void HideAll()
    {
        foreach (var bubble in _bubbles.Values)
            bubble.Active = false;
    }
}
