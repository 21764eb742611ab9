namespace FenwaDrift.Game.Events;

public sealed partial class RandomNicknameGenerator : Component;
