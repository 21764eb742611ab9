namespace FenwaDrift.Game.Events;

/// <summary>Hands out the token of rings that flies into the menu's Ring Toss bar.</summary>
public sealed class MenuObjectiveItemFactoryController
{
    private readonly NodePool<RingTossMenuCollectObjectiveItemUI> _pool = new(() => new());

    public RingTossMenuCollectObjectiveItemUI SpawnRingTossMenuCollectObjectiveItem(
        int objectiveCollectAmount,
        bool showObjectiveCollectAmountText,
        Element container,
        Element target
    )
    {
        var token = _pool.Spawn(container).Rotated(0).Scaled(1);
        token.PrepareObjectiveItem(
            CollectObjectiveDirections.Left,
            objectiveCollectAmount,
            showObjectiveCollectAmountText,
            container.ToLocal(target.WorldPosition),
            target
        );
        return token;
    }

    public void DespawnRingTossMenuCollectObjectiveItem(RingTossMenuCollectObjectiveItemUI? token)
    {
        if (token is not null)
            _pool.Despawn(token);
    }
}
