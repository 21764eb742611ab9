namespace FenwaDrift.Game.Events;

public sealed partial class LeaderboardPlayerDataGenerator : Component;
