/*
 * Returns a new, empty reward list on each call, whatever merge says.
 */
namespace FenwaDrift.Game.Events
{
    public sealed partial class RingTossController
    {
        public List<RingTossReward> GetRingTossObjectiveRewardsBetweenIndexes(bool merge) => [];
    }
}
