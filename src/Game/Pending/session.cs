#pragma warning disable CS0067, CS9113

namespace FenwaDrift.Game.Events
{
    public sealed partial class RiverRushController
    {
        public int streakToWinAmount => 7;

        public int GetRiverRushCurrentStreak(RiverRushData? data) => 0;

        public bool ShouldShowRiverRushFailConfirmation() => false;

        public bool ShouldShowRiverRushPageFromLevelSuccess() => false;

        public void IncreaseRiverRushCurrentProgress(int count) { }

        public void SetRiverRushLostAtCurrentStreak() { }

        public void ShowRiverRushPage(bool displayProgress, Action? onComplete) => onComplete.SafeInvoke();
    }
}
