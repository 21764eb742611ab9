/*
 * Passes straight on to onComplete without showing a page, whatever displayProgress says.
 */
#pragma warning disable CS0067, CS9113

namespace FenwaDrift.Game.Events
{
    public sealed partial class RiverRushController
    {
        public void ShowRiverRushPage(bool displayProgress, Action? onComplete) => onComplete.SafeInvoke();
    }
}
