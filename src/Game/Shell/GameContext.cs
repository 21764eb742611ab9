namespace FenwaDrift.Game.Shell;

/// <summary>How any part of the game reaches the rest. Every project imports it statically.</summary>
public static class GameContext
{
    /// <summary>The controllers. Still answers while a restart destroys them, so that each can unsubscribe.</summary>
    public static ControllerManager Registry =>
        ControllerManager.Latest ?? throw new InvalidOperationException("The starter scene has not been loaded.");

    /// <summary>An outside service, by its interface in <c>Services/</c>.</summary>
    public static T Service<T>()
        where T : class => Stage.Services.Get<T>();
}
