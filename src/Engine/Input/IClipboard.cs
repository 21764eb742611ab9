namespace FenwaDrift.Engine;

/// <summary>The system's text clipboard; a service of the host.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
