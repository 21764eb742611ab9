namespace FenwaDrift.Game.Shell;

public sealed partial class NotificationController : Component;
