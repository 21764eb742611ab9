namespace FenwaDrift.Game.Ui;

/// <summary>Gives its image the natural size of its picture.</summary>
public sealed class ImageNativeSizeUI : Component<Image>
{
    protected override void Awake() => Owner.SetNativeSize();
}
