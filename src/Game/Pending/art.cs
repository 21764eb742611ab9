/*
 * Answers every ring-toss item type with the same chest type, Gold1.
 */
namespace FenwaDrift.Game.Events
{
    public sealed partial class RingTossController
    {
        public GachaChestTypes GetChestType(GachaChestItemTypes itemType) => GachaChestTypes.Gold1;
    }
}
