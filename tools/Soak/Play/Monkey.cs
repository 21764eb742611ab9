/*
 * Feeds the game raw input drawn from the trial's seeded random numbers. Act draws from Actions by
 * weight and runs what comes up; RandomPlay mixes the same list with the actions of the player and
 * the world. The actions that aim at a control ask ChooseControl for a spot, which counts taps for
 * as long as this object lives. Drags end in LetGo and most other gestures in Pause, so that the
 * next input can come at once or in the middle of whatever the last one set off. What is done is
 * noted in the trial, to be read after a failure.
 */
namespace FenwaDrift.Tools.Soak;

/// <summary>Input with no aim, at any moment: in a fade, in an animation, in the frame after the last.</summary>
public sealed class Monkey(Trial trial)
{
    /// <summary>
    /// Blank text, markup, a format placeholder, a quote with a backslash, characters beyond ASCII
    /// with one that takes two UTF-16 units, and a text of 60 characters.
    /// </summary>
    private static readonly string[] Words = ["Ann", " ", "<b>", "{0}", "\"\\", "é字😀", new('W', 60)];

    /// <summary>
    /// The key is the place and the control's name, so a "close" button counts apart on each
    /// screen, while controls of one name in one place share a count.
    /// </summary>
    private readonly Dictionary<string, int> _tapCounts = [];

    /// <summary>All that it can do, and how readily. The first is the tap on a control.</summary>
    public (Action Act, float Weight)[] Actions =>
        [
            (TapControl, 50),
            (DoubleTap, 8),
            (TapAnywhere, 5),
            (TapAndEscape, 2),
            (Swipe, 4),
            (MoveBlock, 14),
            (Escape, 5),
            (Scroll, 1),
            (Type, 1),
            (Idle, 3),
        ];

    private TestGame Game => trial.Game;
    private SeededRandom Random => trial.Random;

    public void Act(int times)
    {
        for (var i = 0; i < times; i++)
            Random.Weighted(Actions)();
    }

    public void TapControl()
    {
        if (ChooseControl("tap") is { } spot)
            Game.TapAt(spot);
        Pause();
    }

    /// <summary>Drags a block about, or only touches it, which is how a booster is aimed.</summary>
    public void MoveBlock()
    {
        if (Game.Find<PuzzleBoard>() is not { } board || Trial.TopScreen is not null)
            return;
        var blocks = board.GridController.Grid.GetBlockLookupDict().Values.ToList();
        if (blocks.Count == 0)
            return;

        // Picks a block first and then one of its cells, so a large block is no likelier to be
        // moved than a small one.
        var cell = Random.Pick(Random.Pick(blocks));
        trial.Note($"drag from {cell}");
        Game.Grab(cell);
        // With no legs the block is grabbed and let go on the spot. The board is checked before
        // each leg, because it may be gone after the last one.
        for (var legs = Random.Range(0, 4); legs > 0 && board.IsAlive(); legs--)
        {
            var way = Random.Range(-6, 7);
            // A leg runs along one axis, and nothing holds it to the grid: from row 3, a way of -5
            // asks for row -2. The next leg starts from there.
            cell += trial.Chance(0.5f) ? (way, 0) : (0, way);
            Game.CarryTo(cell.row, cell.col, trial.OneOf(20, 60, float.PositiveInfinity));
        }
        LetGo();
    }

    private void DoubleTap()
    {
        if (ChooseControl("double tap") is { } spot)
        {
            Game.TapAt(spot);
            Game.Run(trial.OneOf(0, 0, 0.1f, 0.35f));
            // The spot is not looked up again, so the second tap hits whatever the first one has
            // brought there.
            Game.TapAt(spot);
        }
        Pause();
    }

    private void TapAndEscape()
    {
        if (ChooseControl("press") is { } spot)
            Game.PressAt(spot);
        // Half of the time the pointer is still down when Escape comes. The last Release then ends
        // the press, so that the next action starts with the pointer up.
        if (trial.Chance(0.5f))
            Game.Release();
        Escape();
        Game.Release();
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        trial.Note($"tap at {point:0}");
        Game.TapAt(point);
        Pause();
    }

    private void Swipe()
    {
        // AnyPoint stays within half the canvas size of the origin. The factor stretches the end
        // to 0.6 of it, so a swipe can leave the canvas.
        var (from, to) = (AnyPoint(), AnyPoint() * 1.2f);
        trial.Note($"swipe from {from:0} to {to:0}");
        Game.PressAt(from);
        for (var step = 1; step <= 4; step++)
            Game.MoveTo(Vector2.Lerp(from, to, step / 4f));
        LetGo();
    }

    private void Escape()
    {
        trial.Note("Escape");
        Game.Press(Key.Escape);
        Pause();
    }

    private void Scroll()
    {
        trial.Note("turn the wheel");
        Game.TurnWheel(AnyPoint(), Random.Range(-30, 30));
    }

    private void Type()
    {
        var word = Random.Pick(Words);
        trial.Note($"type {word}");
        Game.Type(word);
        Game.Press(trial.OneOf(Key.Enter, Key.Backspace));
    }

    private void Idle()
    {
        var seconds = Random.Range(0.5f, 4);
        trial.Note($"wait {seconds:0.0} s");
        Game.Run(seconds);
    }

    /// <summary>Ends a drag, now and then by other means than the button.</summary>
    private void LetGo()
    {
        // The second chance is drawn only if the first fails, so it comes up in about 7.4% of
        // drags (0.92 x 0.08). The button is released in each case, even after Escape or a loss of
        // focus.
        if (trial.Chance(0.08f))
        {
            Escape();
        }
        else if (trial.Chance(0.08f))
        {
            trial.Note("lose focus in the drag");
            Game.LeaveFor(TimeSpan.FromSeconds(2));
        }
        Game.Release();
        Pause();
    }

    private void Pause() => Game.Run(trial.OneOf(0, 0, 0.05f, 0.15f, 0.35f, 0.35f, 0.8f));

    /// <summary>Leans towards the controls it has tapped least, which is what leads it into the far screens.</summary>
    private Vector2? ChooseControl(string verb)
    {
        var place = trial.Place;
        var controls = Game.ReachableControls()
            .Select(each => (Key: $"{place}/{each.Name}", each.Name, each.Spot))
            .ToList();
        if (controls.Count == 0)
        {
            // Lets the game move on even if the caller then draws a pause of zero.
            Game.Step();
            return null;
        }

        // The lowest product wins. A control tapped 9 times that draws 0.05 scores 0.5 and beats
        // an untapped one that draws 0.6, so worn controls become rare but are not shut out.
        var (key, name, spot) = controls.MinBy(each => (1 + _tapCounts.GetValueOrDefault(each.Key)) * Random.Value);
        _tapCounts[key] = _tapCounts.GetValueOrDefault(key) + 1;
        trial.Note($"{verb} {name}");
        trial.Count("taps on controls");
        return spot;
    }

    private Vector2 AnyPoint() =>
        Game.Runtime.Display.CanvasSize * new Vector2(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f));
}
