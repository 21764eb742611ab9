namespace FenwaDrift.Game.Events
{
    public sealed partial class RingTossController
    {
        public GachaChestTypes GetChestType(GachaChestItemTypes itemType) => GachaChestTypes.Gold1;
    }
}

namespace FenwaDrift.Game.Ui
{
    public sealed partial class MenuSceneController
    {
        public Element? MainMenuPlayButtonParentRectTransform => null;
    }
}
