/*
 * Keeps a single node alive across scenes: the first to awake records itself in s_instance and
 * adds the controllers, and later ones destroy themselves.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>Carries the three controllers that last for the whole process, through every restart.</summary>
public sealed class NeverDestroyControllerManager : Node
{
    private static readonly StageLocal<NeverDestroyControllerManager?> s_instance = new();

    public static NeverDestroyControllerManager? Instance => s_instance.Value.OrNull();

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Stage.Log.Warning("NeverDestroyControllerManager already exist!");
            Destroy();
            // Destroy does not leave the method; without this return a duplicate would replace
            // s_instance and add a second set.
            return;
        }
        s_instance.Value = this;
        KeepAcrossScenes();
        InitializeControllers();
    }

    private void InitializeControllers()
    {
        Add(new AnalyticsController());
        Add(new AdvertisementController());
        Add(new PurchaseController());
    }
}
