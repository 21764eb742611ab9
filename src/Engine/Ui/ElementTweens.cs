/*
 * Animates an element by giving the tween code a getter and a setter for one property, so each
 * step goes through that property's own setter. Most methods pass a target to TweenValue; punches
 * and shakes pass a strength instead, packed into a Vector3. Tweens that write the same property,
 * as MoveTo, MoveToWorld and ShakePosition do with Position, overwrite each other when run
 * together. A LayoutGroup also sets the positions of its active children in every frame, so moving
 * those children this way conflicts with it.
 */
namespace FenwaDrift.Engine;

/// <summary>Tweens of an element's place and look.</summary>
public static class ElementTweens
{
    extension(Element element)
    {
        /// <summary>Moves the anchored position.</summary>
        public ValueTween<Vector2> MoveTo(Vector2 position, float duration) =>
            element.TweenValue(() => element.Position, value => element.Position = value, position, duration);

        // Writes only the X half of Position, so it can run beside MoveYTo.
        public ValueTween<float> MoveXTo(float x, float duration) =>
            element.TweenValue(() => element.X, value => element.X = value, x, duration);

        public ValueTween<float> MoveYTo(float y, float duration) =>
            element.TweenValue(() => element.Y, value => element.Y = value, y, duration);

        // The setter converts the world point through the parent's current matrix at each write,
        // so the path holds in world space even if the parent moves.
        public ValueTween<Vector2> MoveToWorld(Vector2 point, float duration) =>
            element.TweenValue(() => element.WorldPosition, value => element.WorldPosition = value, point, duration);

        /// <summary>Moves to a world point on a curve that passes <paramref name="bulge"/> beside the straight way's middle.</summary>
        public ValueTween<Vector2> ArcToWorld(Vector2 point, Vector2 bulge, float duration) =>
            new(
                element,
                () => element.WorldPosition,
                value => element.WorldPosition = value,
                point,
                duration,
                (from, to, t) => Vector2.Lerp(from, to, t) + bulge * (4 * t * (1 - t))
            );

        public ValueTween<Vector2> ScaleTo(float scale, float duration) =>
            element.ScaleTo(new Vector2(scale), duration);

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float duration) =>
            element.TweenValue(() => element.Scale, value => element.Scale = value, scale, duration);

        // Size is what is added to the anchors' span: in a parent 200 wide, an element stretched
        // across it reaches 180 with a target width of -20.
        public ValueTween<Vector2> ResizeTo(Vector2 size, float duration) =>
            element.TweenValue(() => element.Size, value => element.Size = value, size, duration);

        // Degrees are not wrapped here: from 350, a target of 370 lies 20 degrees ahead, but 10
        // lies 340 degrees back.
        public ValueTween<float> RotateTo(float degrees, float duration) =>
            element.TweenValue(() => element.Rotation, value => element.Rotation = value, degrees, duration);

        // Changes Alpha alone; at 0 the element is still active and can still catch the pointer.
        public ValueTween<float> FadeTo(float alpha, float duration) =>
            element.TweenValue(() => element.Alpha, value => element.Alpha = value, alpha, duration);

        public ValueTween<Color> TintTo(Color tint, float duration) =>
            element.TweenValue(() => element.Tint, value => element.Tint = value, tint, duration);

        public Tween PunchScale(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            element.Punch(
                () => new Vector3(element.Scale, 0),
                value => element.Scale = new Vector2(value.X, value.Y),
                new Vector3(punch, punch, 0),
                duration,
                vibrato,
                elasticity
            );

        // The angle fills all three components, but only X is read back.
        public Tween PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            element.Punch(
                () => new Vector3(element.Rotation),
                value => element.Rotation = value.X,
                new Vector3(degrees),
                duration,
                vibrato,
                elasticity
            );

        public Tween ShakeScale(float strength, float duration, int vibrato = 10) =>
            element.Shake(
                () => new Vector3(element.Scale, 0),
                value => element.Scale = new Vector2(value.X, value.Y),
                new Vector3(strength, strength, 0),
                duration,
                vibrato
            );

        // Strength is set per axis, in units of the anchored position.
        public Tween ShakePosition(Vector2 strength, float duration, int vibrato = 10) =>
            element.Shake(
                () => new Vector3(element.Position, 0),
                value => element.Position = new Vector2(value.X, value.Y),
                new Vector3(strength, 0),
                duration,
                vibrato
            );
    }

    public static ValueTween<Color> ColorTo(this Graphic graphic, Color color, float duration) =>
        graphic.TweenValue(() => graphic.Color, value => graphic.Color = value, color, duration);

    /// <summary>
    /// Image draws nothing at 0 or below and the whole sprite from 1 up, so values past either end
    /// look like that end.
    /// </summary>
    public static ValueTween<float> FillTo(this Image image, float amount, float duration) =>
        image.TweenValue(() => image.FillAmount, value => image.FillAmount = value, amount, duration);

    public static ValueTween<float> ValueTo(this Slider slider, float value, float duration) =>
        slider.TweenValue(() => slider.Value, next => slider.Value = next, value, duration);
}
