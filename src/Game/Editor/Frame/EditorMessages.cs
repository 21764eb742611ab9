namespace FenwaDrift.Game.Editor;

/// <summary>Tells the maker how an action went, in the log and as a toast.</summary>
internal static class EditorMessages
{
    private const float ToastY = 640;
    private const float ToastRise = 30;

    public static void Success(string message)
    {
        Stage.Log.Info(message);
        Toast(message, InformationTextTypes.Success);
    }

    public static void Warning(string message)
    {
        Stage.Log.Warning(message);
        Toast(message, InformationTextTypes.Warning);
    }

    public static void Error(string message)
    {
        Stage.Log.Error(message);
        Toast(message, InformationTextTypes.Error);
    }

    // A frame later, because a reload of the scene that follows at once would take the toast with it.
    private static void Toast(string message, InformationTextTypes type) =>
        Stage.Post(() =>
            Registry.InformationTextController.ShowInfoText(message, type, ToastY, ToastRise, isTimeIndependent: true)
        );
}
