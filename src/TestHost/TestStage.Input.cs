namespace FenwaDrift.TestHost;

// Scripted input. It all goes through the real event queue and real hit-testing.
public partial class TestStage
{
    private const float TapPatience = 10;

    private static readonly Vector2[] TapSpots =
    [
        Anchors.Center,
        new(0.25f, 0.75f),
        new(0.75f, 0.25f),
        new(0.5f, 0.1f),
        new(0.5f, 0.9f),
    ];

    /// <summary>The texts of all active labels.</summary>
    public IEnumerable<string> Texts =>
        Runtime.Scenes.FindAll<Label>().Where(label => label.IsActiveInTree).Select(label => label.Text);

    private IEnumerable<Element> ActiveControls =>
        Runtime.Scenes.FindAll<Element>().Where(element => element is IPressHandler && element.IsActiveInTree);

    /// <summary>Clicks the control with this name or caption, as soon as a player could. Fails if it stays covered or disabled.</summary>
    public void Tap(string nameOrCaption)
    {
        Vector2? spot = null;
        WaitUntil(
            () => (spot = SpotOf(nameOrCaption)) is not null,
            TapPatience,
            $"a chance to tap \"{nameOrCaption}\""
        );
        TapAt(spot!.Value);
    }

    public void Tap(Element control)
    {
        WaitUntil(() => SpotOn(control) is not null, TapPatience, $"a chance to tap {control}");
        TapAt(SpotOn(control)!.Value);
    }

    /// <summary>Whether a click could reach a control with this name or caption right now.</summary>
    public bool CanTap(string nameOrCaption) => SpotOf(nameOrCaption) is not null;

    /// <summary>Every control that a click could reach right now, by its caption or else its name, and where to click.</summary>
    public IEnumerable<(string Name, Vector2 Spot)> ReachableControls()
    {
        foreach (var control in ActiveControls)
        {
            if (SpotOn(control) is { } spot)
                yield return (control is KitButton { Text: not "" } button ? button.Text : control.Name, spot);
        }
    }

    /// <summary>Clicks at a world point of the canvas, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        Runtime.Input.QueueMove(Runtime.Display.ToScreen(point));
        Runtime.Input.QueuePress(Key.Pointer);
        DeliverInput();
    }

    public void MoveTo(Vector2 point)
    {
        Runtime.Input.QueueMove(Runtime.Display.ToScreen(point));
        DeliverInput();
    }

    public void Release()
    {
        Runtime.Input.QueueRelease(Key.Pointer);
        DeliverInput();
    }

    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        PressAt(from);
        var frames = Math.Max(1, (int)(seconds * Device.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Runtime.Input.QueueMove(Runtime.Display.ToScreen(point));
        Runtime.Input.QueueWheel(notches);
        DeliverInput();
    }

    /// <summary>Presses the keys in order and lets them go again: one key, or a shortcut.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Runtime.Input.QueuePress(key);
        foreach (var key in keys.Reverse())
            Runtime.Input.QueueRelease(key);
        DeliverInput();
    }

    public void Type(string text)
    {
        Runtime.Input.QueueText(text);
        DeliverInput();
    }

    private void DeliverInput()
    {
        while (Runtime.Input.HasQueuedEvents)
            Step();
    }

    private Vector2? SpotOf(string nameOrCaption) =>
        ActiveControls
            .Where(control => IsCalled(control, nameOrCaption))
            .Select(SpotOn)
            .FirstOrDefault(spot => spot is not null);

    private Vector2? SpotOn(Element control) =>
        TapSpots
            .Select(fraction => (Vector2?)control.WorldRect.At(fraction))
            .FirstOrDefault(spot => Runtime.Ui.PressTargetAt(spot!.Value) == control);

    private static bool IsCalled(Element control, string name) =>
        control.Name == name
        || control
            .Descendants<Label>()
            .Any(label => label.IsActiveInTree && label.Text.Equals(name, StringComparison.OrdinalIgnoreCase));
}
