namespace FenwaDrift.Game.Ui;

/// <summary>The usual gold bar. It follows the player's gold, less what is held back for a later animation.</summary>
public sealed class GoldBarUI : WindowGoldBarUI
{
    private int _lastGoldBarGoldCollectAmount;

    public void InitializeLastCollect(int amount) => _lastGoldBarGoldCollectAmount = amount;

    public bool ShouldPlayGoldAnimations() => _lastGoldBarGoldCollectAmount > 0;

    /// <summary>Collects the held-back gold after a delay, and reports whether there was any.</summary>
    public Sequence? PlayGoldAnimations(float duration, Action<bool>? onPlayGoldAnimationsComplete)
    {
        if (!ShouldPlayGoldAnimations())
        {
            onPlayGoldAnimationsComplete.SafeInvoke(false);
            return null;
        }

        var amount = _lastGoldBarGoldCollectAmount;
        _lastGoldBarGoldCollectAmount = 0;
        return this.Sequence()
            .AppendInterval(duration)
            .AppendCallback(() => CollectGold(amount, true, true, 1, Vector2.Zero, null))
            .OnComplete(() => onPlayGoldAnimationsComplete.SafeInvoke(true));
    }

    protected override int GetUserGoldAmount() => Math.Max(0, Users.GetGold() - _lastGoldBarGoldCollectAmount);
}

/// <summary>A gold bar that follows the player's gold as it is.</summary>
public class WindowGoldBarUI : BaseGoldBarUI
{
    protected override int GetUserGoldAmount() => Users.GetGold();

    protected override void RegisterEvents() => Users.OnGoldUpdated += OnGoldUpdated;

    protected override void UnregisterEvents() => Users.OnGoldUpdated -= OnGoldUpdated;
}

/// <summary>A gold bar that changes only when it is told to.</summary>
public sealed class GameplayGoldBarUI : BaseGoldBarUI
{
    public void OnSetGoldCollectAmount(int amount) => SetGoldText(amount);

    public void OnSetGoldCollectAmountFromProgress(int amount) => SetGoldText(amount);

    public void OnIncreaseGoldCollectAmount(int amount) => SetGoldText(amount);

    protected override int GetUserGoldAmount() => Users.GetGold();
}
