namespace FenwaDrift.Game.Session;

public sealed partial class KlotGameEndConfirmationsController : Component;
