/*
 * Builds the fixed elements of the bar under the button's Face; the amounts, the reward and the
 * tick are set later by OnEnable and the animations.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RingTossObjectiveProgressBarUI
{
    private readonly ProgressBar _bar;
    /// <summary>
    /// Carries the reward, the tick and the sparks, and for a while the toast of a passed
    /// objective.
    /// </summary>
    private readonly Element _prize;
    private readonly RingTossRewardSlot _reward;
    private readonly Image _tick;
    private readonly ParticleEmitter _burst;

    public RingTossObjectiveProgressBarUI()
        : base(OnBarButtonClicked)
    {
        Name = "objectives";
        Size = new Vector2(980, 136);
        _bar = Face.Add(new ProgressBar(Theme.Go, Theme.Purple).Sized(790, 84).At(-8, 0));
        Face.Add(new Image("icons/ring").Sized(136).At(Anchors.Left, 68, 0));
        _prize = Face.Add(new Element().At(Anchors.Right, -72, 0));
        _prize.Add(new Image(Plates.Card(Theme.Gold, 40)).Sized(140));
        _reward = _prize.Add(new RingTossRewardSlot(opensChests: false).Scaled(0.84f).At(0, 8));
        // Hidden until ShowCurrent finds the track completed.
        _tick = _prize.Add(new Image("icons/check").Sized(104).Hidden());
        _burst = _prize.Add(new ParticleEmitter(Effects.Sparks));
    }
}
