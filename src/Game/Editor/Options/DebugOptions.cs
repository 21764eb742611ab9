using System.ComponentModel;

namespace FenwaDrift.Game.Editor;

/// <summary>What the options panel lists: each public property is an option, each method without arguments a button.</summary>
public sealed partial class DebugOptions : INotifyPropertyChanged
{
    private static readonly StageLocal<DebugOptions?> s_current = new();

    private DebugOptions() { }

    /// <summary>Raised with the sender and the name of a property.</summary>
    public event Action<object, string>? PropertyChanged;

    public event PropertyChangedEventHandler? InterfacePropertyChangedEventHandler;

    /// <summary>Raised with the reason when an option does not do what was asked.</summary>
    public event Action<string>? Refused;

    event PropertyChangedEventHandler? INotifyPropertyChanged.PropertyChanged
    {
        add => InterfacePropertyChangedEventHandler += value;
        remove => InterfacePropertyChangedEventHandler -= value;
    }

    /// <summary>The options of a maker's run. A player's run has none.</summary>
    public static DebugOptions? Current => s_current.Value;

    public static void OnStartup()
    {
        if (MakerTools.AreEnabled)
            Stage.Scenes.Persistent.Add(new DebugOptionsPanel(s_current.Value = new DebugOptions()));
    }

    public void OnPropertyChanged(string propertyName)
    {
        PropertyChanged.SafeInvoke(this, propertyName);
        InterfacePropertyChangedEventHandler?.Invoke(this, new PropertyChangedEventArgs(propertyName));
    }

    private void Refuse(string reason) => Refused.SafeInvoke(reason);
}
