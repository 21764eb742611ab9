namespace FenwaDrift.Game.Services;

/// <summary>Calls the static methods of the game's native plug-ins.</summary>
public interface IPluginBridge
{
    /// <summary>The bridge passes the application's context ahead of the arguments.</summary>
    void CallStatic(string className, string method, params object?[] arguments);
}
