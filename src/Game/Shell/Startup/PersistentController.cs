namespace FenwaDrift.Game.Shell;

/// <summary>A controller that outlives restarts, and joins each new registry as it appears.</summary>
public abstract class PersistentController : Component
{
    protected PersistentController() => ControllerManager.OnInitialized += BindToControllerManager;

    /// <summary>Writes this controller into its own row of the registry.</summary>
    protected abstract void BindTo(ControllerManager registry);

    /// <summary>Runs about a frame after each binding, when the registry's own controllers have started.</summary>
    protected abstract void InitializeControllers();

    protected override void OnDestroy() => ControllerManager.OnInitialized -= BindToControllerManager;

    private void BindToControllerManager()
    {
        BindTo(Registry);
        After(Wait.Seconds(Stage.Time.Delta), InitializeControllers);
    }
}
