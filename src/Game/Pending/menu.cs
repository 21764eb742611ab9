#pragma warning disable CS0067, CS9113

namespace FenwaDrift.Game.Pass
{
    public sealed partial class FenwaPassController
    {
        public void ShowFenwaPassSeasonArrivedPopup(Action? onComplete, bool goToFenwaPass) { }

        public void ShowFenwaPassSeasonOverPopup(Action? onComplete, bool? isSeasonOver, bool goToFenwaPass) { }
    }

    public sealed class MenuFenwaPassBarUI : Element
    {
        public void ArrangeAppropriateUI() { }

        public bool ShouldPlayFenwaPassBarAnimations() => false;

        public void PlayFenwaPassBarAnimations(Action<bool>? onComplete) { }
    }
}

namespace FenwaDrift.Game.Events
{
    public sealed class MenuRingTossBarUI : Element
    {
        public void ArrangeAppropriateUI() { }

        public bool ShouldPlayRingTossBarAnimations() => false;

        public Sequence? PlayRingTossBarAnimations(Action<bool>? onComplete) => null;
    }

    public sealed class MenuRiverRushBarUI : Element
    {
        public void ArrangeAppropriateUI() { }
    }
}
