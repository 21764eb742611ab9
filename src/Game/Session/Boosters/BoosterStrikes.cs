/*
 * Plays short effects for a booster that is being spent. The booster bar calls Strike once per
 * use, for the tool at the finger, and then Mark for each block hit, for sparks and, with the
 * magnet, flying chips. Each image or emitter is added as a child and destroyed when its own
 * animation or delay ends, so overlapping strikes share no state.
 */
namespace FenwaDrift.Game.Session;

/// <summary>Shows Hammer and Magnet at work over the board. It only decorates: the board has changed already.</summary>
public sealed class BoosterStrikes : Element
{
    private const float ToolSize = 250;

    public BoosterStrikes() => this.Stretch();

    private static Vector2 Finger => Stage.Ui.Pointer;

    /// <summary>Brings the tool down where the finger is.</summary>
    public void Strike(BoosterTypes boosterType)
    {
        Ripple(Finger, 520);
        var tool = Add(new Image(boosterType.ToArt()).Sized(ToolSize));
        var show = boosterType == BoosterTypes.Hammer ? Swing(tool) : Hover(tool);
        show.Append(tool.FadeTo(0, 0.2f)).OnComplete(tool.Destroy);
    }

    /// <summary>Marks a block that is hit. The magnet also draws chips of its colour to itself.</summary>
    public void Mark(KlotBlockController block, BoosterTypes boosterType)
    {
        // Without a camera the block's place on the canvas cannot be worked out, so the effect is
        // skipped.
        if (Camera.Main is not { } camera)
            return;

        // Blocks live in the 3D world and effects on the canvas, so the position goes from world
        // to screen to canvas.
        var place = Stage.Display.ToCanvas(camera.WorldToScreenPoint(block.Position).AsVector2());
        var sparks = Add(new ParticleEmitter(Effects.Sparks) { WorldPosition = place });
        sparks.Play();
        sparks.After(Wait.Seconds(1), sparks.Destroy);
        if (boosterType != BoosterTypes.Magnet)
            return;

        Ripple(place, 300);
        // The bar marks a block before it takes the hit, so this is the colour the player tapped.
        var color = KlotUtilController.GetColorFromBlockColorTypes(block.GetKlotAbstractBlock().GetCurrentColor());
        for (var i = 0; i < 5; i++)
            DrawChip(place, color, i);
    }

    private static Sequence Swing(Image hammer)
    {
        // It turns about the end of its handle, so that its head lands on the finger.
        hammer.Pivot = new Vector2(0.2f, 0.1f);
        // Starts 175 right of and 37.5 above the finger (0.7 and 0.15 of 250). The swing
        // overshoots to 118 degrees and settles back at 85.
        hammer.Rotated(10).WorldPosition = Finger + new Vector2(ToolSize * 0.7f, ToolSize * 0.15f);
        return hammer
            .Sequence()
            .Append(hammer.RotateTo(118, 0.07f).WithEase(Ease.InQuad))
            .Append(hammer.RotateTo(85, 0.3f).WithEase(Ease.OutBack));
    }

    private static Sequence Hover(Image magnet)
    {
        magnet.Scaled(0.4f).WorldPosition = Finger;
        return magnet
            .Sequence()
            .Append(magnet.ScaleTo(1, 0.16f).WithEase(Ease.OutBack))
            .Append(magnet.PunchRotation(14, 0.55f, vibrato: 18));
    }

    private void Ripple(Vector2 place, float size)
    {
        var ring = Add(new Image("effects/ring").Sized(size).Scaled(0.2f));
        ring.WorldPosition = place;
        ring.Sequence()
            .Append(ring.ScaleTo(1, 0.4f).WithEase(Ease.OutCubic))
            .Join(ring.FadeTo(0, 0.4f).WithEase(Ease.InQuad))
            .OnComplete(ring.Destroy);
    }

    private void DrawChip(Vector2 place, Color color, int index)
    {
        // Five chips leave 72 degrees apart, at 20, 92, 164, 236 and 308 degrees.
        var away = Maths.Direction(index * 72 + 20);
        var chip = Add(new Image(Plates.Raised(color, 14, lip: 6, gloss: 0)).Sized(54).Rotated(index * 40));
        chip.WorldPosition = place + away * 40;
        chip.SendToBack();
        // Each chip flies 0.05 seconds longer than the one before, from 0.4 to 0.6, so they arrive
        // one after another.
        var duration = 0.4f + index * 0.05f;
        chip.Sequence()
            .Append(chip.ArcToWorld(Finger, away * 110, duration).WithEase(Ease.InQuad))
            .Join(chip.ScaleTo(0.5f, duration))
            .OnComplete(chip.Destroy);
    }
}
