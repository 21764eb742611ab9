namespace FenwaDrift.Engine;

/// <summary>The root of a layer of elements. It fills the window, wherever in the tree it hangs.</summary>
public class Canvas : Element
{
    public Canvas(int order)
    {
        Order = order;
        this.Stretch();
    }

    /// <summary>Higher is in front. A canvas below 0 lies behind the 3D world.</summary>
    public int Order { get; }

    private protected override Element? ParentElement => null;
    private protected override Rect ParentRect => Rect.Around(default, Stage.Display.CanvasSize);

    protected internal override void OnEnable() => Stage.Ui.Show(this);

    protected internal override void OnDisable() => Stage.Ui.Hide(this);
}

/// <summary>The column in the middle of a canvas that is 1080 wide in any window, and as high as the window.</summary>
public class SafeArea : Element
{
    public SafeArea()
    {
        (AnchorMin, AnchorMax) = (Anchors.Bottom, Anchors.Top);
        Size = Display.ReferenceSize with { Y = 0 };
    }
}

/// <summary>As large as the window, about the middle of its parent: the backdrop of a screen that sits in a safe area.</summary>
public class FullWindow : Element
{
    protected internal override void OnEnable()
    {
        FitWindow();

        // A paused game runs no frames, but its window can still be resized and is then drawn again.
        Stage.Display.Resized += FitWindow;
    }

    protected internal override void OnDisable() => Stage.Display.Resized -= FitWindow;

    private void FitWindow() => Size = Stage.Display.CanvasSize;
}
