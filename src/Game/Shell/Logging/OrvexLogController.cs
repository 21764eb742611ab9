namespace FenwaDrift.Game.Shell;

public sealed partial class OrvexLogController
{
    private static readonly StageLocal<bool> s_isLoggingEnabled = new();

    public static bool IsLoggingEnabled
    {
        get => s_isLoggingEnabled.Value;
        set => s_isLoggingEnabled.Value = value;
    }
}
