namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController
{
#pragma warning disable CS0067
    public event Action? OnFenwaPassPurchaseSuccess;
}
