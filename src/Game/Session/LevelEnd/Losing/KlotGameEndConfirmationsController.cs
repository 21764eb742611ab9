namespace FenwaDrift.Game.Session;

/// <summary>The things that giving up a level can cost.</summary>
public enum GameEndConfirmationTypes
{
    HeartLoss = 0,
    RiverRush = 1,
    RingToss = 2,
}

/// <summary>Says which losses the player must be warned of before giving up right now.</summary>
public sealed class KlotGameEndConfirmationsController : Component
{
    public List<GameEndConfirmationTypes> GetGameEndConfirmationTypesPriorityOrder() =>
        [GameEndConfirmationTypes.RiverRush, GameEndConfirmationTypes.RingToss];

    public HashSet<GameEndConfirmationTypes> GetNonEventLosses() => [GameEndConfirmationTypes.HeartLoss];

    public bool IsConfirmationIncluded(GameEndConfirmationTypes type) =>
        type switch
        {
            GameEndConfirmationTypes.HeartLoss => !Registry.EnergyController.IsEnergyInfinite(),
            GameEndConfirmationTypes.RiverRush => Registry.RiverRushController.ShouldShowRiverRushFailConfirmation(),
            GameEndConfirmationTypes.RingToss => Registry.RingTossController.ShouldShowRingTossFailConfirmation(),
            _ => false,
        };

    /// <summary>The live events in which progress would be lost.</summary>
    public List<GameEndConfirmationTypes> GetGameEndConfirmationsList() =>
        GetGameEndConfirmationTypesPriorityOrder().FindAll(IsConfirmationIncluded);

    /// <summary>What would be lost apart from the live events.</summary>
    public List<GameEndConfirmationTypes> GetNonLossGameEndConfirmationsList() =>
        [.. GetNonEventLosses().Where(IsConfirmationIncluded)];
}
