namespace FenwaDrift.Game.Shell;

/// <summary>A node to which native plug-ins send their answers, addressed by its name.</summary>
public interface IPluginMessageTarget
{
    void ReceivePluginMessage(string methodName, string text);
}

/// <summary>Delivers the answers of native plug-ins. One whose target is gone is dropped.</summary>
public static class PluginMessages
{
    public static void Send(string objectName, string methodName, string text) =>
        Stage
            .Scenes.FindAll<IPluginMessageTarget>()
            .FirstOrDefault(target => target is Node node && node.Name == objectName)
            ?.ReceivePluginMessage(methodName, text);
}
