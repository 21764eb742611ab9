namespace FenwaDrift.Game.Shell;

public sealed partial class AudioController : Component;
