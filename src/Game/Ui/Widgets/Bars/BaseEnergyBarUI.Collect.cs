/*
 * Animates gained lives and unlimited time flying into the bar's heart. Each kind builds a Flight
 * and plays it on its own CollectLayer, so finishing the one leaves the other in the air. Both end
 * in FinishCollect, which unfreezes the bar and writes the real state. Gains below one skip the
 * animation.
 */
namespace FenwaDrift.Game.Ui;

public abstract partial class BaseEnergyBarUI
{
    private const int MostHearts = 5;
    private const float HeartInterval = 0.05f;

    private readonly CollectLayer _lives;
    private readonly CollectLayer _infiniteLives;

    /// <summary>Collects whatever the player has gained since the number was last written.</summary>
    public void CollectEnergy(
        bool showCollectAmountText,
        bool completePreviousAnimationImmediately,
        Vector2 collectStartPos,
        Action? onCollectComplete
    ) =>
        CollectEnergy(
            GetCurrentEnergyAmount() - ShownAmount,
            showCollectAmountText,
            completePreviousAnimationImmediately,
            collectStartPos,
            onCollectComplete
        );

    /// <summary>Flies hearts into the bar, counts up to the player's lives, unfreezes the bar and calls back.</summary>
    /// <param name="collectStartPos">A world point; zero is the middle of the window.</param>
    public void CollectEnergy(
        int energyAmount,
        bool showCollectAmountText,
        bool completePreviousAnimationImmediately,
        Vector2 collectStartPos,
        Action? onCollectComplete
    )
    {
        // Also taken by the overload above when the number shown is already current, as the
        // difference is then zero.
        if (energyAmount < 1)
        {
            SkipCollect(onCollectComplete);
            return;
        }

        var hearts = Math.Min(energyAmount, MostHearts);
        // Integer division, so the steps may fall short: a gain of 12 from 3 to 15 flies 5 hearts
        // at 2 each, showing 5, 7, 9, 11 and 13, and UpdateEnergy then writes 15. A gain of 3
        // flies 3 hearts at 1 each.
        var count = new CountUp(energyAmount / hearts);
        var flight = new Flight(Sprite.Load(RewardArt.Energy), hearts, collectStartPos)
        {
            Interval = HeartInterval,
            Text = showCollectAmountText ? $"+{energyAmount}" : null,
            Began = () => count.Begin(ShownAmount, GetCurrentEnergyAmount()),
            ItemLanded = () => SetEnergyText(count.Next()),
            Finished = () => FinishCollect(onCollectComplete),
        };
        _lives.Play(flight, completePreviousAnimationImmediately);
    }

    public void CollectInfiniteEnergy(
        int infiniteEnergySeconds,
        bool showCollectAmountText,
        bool completePreviousAnimationImmediately,
        Vector2 collectStartPos,
        Action? onCollectComplete
    )
    {
        if (infiniteEnergySeconds < 1)
        {
            SkipCollect(onCollectComplete);
            return;
        }

        // One item and no landing callback: unlimited time has no number to count up, so the bar
        // changes only once the flight finishes.
        var flight = new Flight(Sprite.Load(RewardArt.InfiniteEnergy), 1, collectStartPos)
        {
            Text = showCollectAmountText
                ? $"+{TimeController.GetPrettyTimeTextV5(infiniteEnergySeconds, false)}"
                : null,
            Finished = () => FinishCollect(onCollectComplete),
        };
        _infiniteLives.Play(flight, completePreviousAnimationImmediately);
    }

    public void CompleteCollectEnergyAnimationsImmediately() => _lives.CompleteImmediately();

    public void CompleteCollectInfiniteEnergyAnimationsImmediately() => _infiniteLives.CompleteImmediately();

    private void FinishCollect(Action? onCollectComplete)
    {
        // Must come first, because UpdateEnergyText leaves the number alone while the bar is
        // frozen.
        IsFrozen = false;
        UpdateEnergy();
        onCollectComplete.SafeInvoke();
    }
}
