/*
 * Reports that no ring-toss bar animation is due; the play method returns null, without invoking
 * onComplete.
 */
#pragma warning disable CS0067, CS9113

namespace FenwaDrift.Game.Events
{
    public sealed class MenuRingTossBarUI : Element
    {
        public void ArrangeAppropriateUI() { }

        public bool ShouldPlayRingTossBarAnimations() => false;

        public Sequence? PlayRingTossBarAnimations(Action<bool>? onComplete) => null;
    }
}
