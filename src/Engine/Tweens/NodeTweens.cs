namespace FenwaDrift.Engine;

/// <summary>Tweens of any value, owned by a node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Sequence Sequence() => new(node);

        /// <summary>Kills the tweens and sequences whose target is this node.</summary>
        public void KillTweens(bool complete = false) => Runtime.Current.Tweens.KillAll(node, complete);

        public ValueTween<float> TweenValue(float from, float to, float duration, Action<float> set) =>
            node.TweenValue(() => from, set, to, duration);

        public ValueTween<float> TweenValue(Func<float> get, Action<float> set, float to, float duration) =>
            new(node, get, set, to, duration, float.Lerp);

        public ValueTween<int> TweenValue(Func<int> get, Action<int> set, int to, float duration) =>
            new(node, get, set, to, duration, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

        public ValueTween<Vector2> TweenValue(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
            new(node, get, set, to, duration, Vector2.Lerp);

        public ValueTween<Vector3> TweenValue(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
            new(node, get, set, to, duration, Vector3.Lerp);

        public ValueTween<Color> TweenValue(Func<Color> get, Action<Color> set, Color to, float duration) =>
            new(node, get, set, to, duration, Color.Lerp);

        /// <summary>Throws a value out by <paramref name="punch"/> and lets it swing back to where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween Punch(
            Func<Vector3> get,
            Action<Vector3> set,
            Vector3 punch,
            float duration,
            int vibrato = 10,
            float elasticity = 1
        )
        {
            var swings = Math.Max((int)(vibrato * duration), 2);
            return Wobble(node, get, set, duration, swings, i => i % 2 == 0 ? punch : -punch * elasticity);
        }

        /// <summary>Jolts a value to and fro, by less each time, and leaves it where it began.</summary>
        public Tween Shake(Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration, int vibrato = 10)
        {
            // Its own generator: a shake must not change what the game's random numbers decide.
            var random = new SeededRandom((int)Stage.Time.Frame);
            Vector3 Jolt(int i) =>
                new Vector3(random.Range(0.5f, 1f), random.Range(-1f, 1f), random.Range(0.5f, 1f))
                * (i % 2 == 0 ? strength : -strength);
            return Wobble(node, get, set, duration, Math.Max((int)(vibrato * duration), 2), Jolt);
        }
    }

    private static Tween Wobble(
        Node node,
        Func<Vector3> get,
        Action<Vector3> set,
        float duration,
        int swings,
        Func<int, Vector3> swing
    )
    {
        var offsets = new Vector3[swings + 1];
        for (var i = 1; i < swings; i++)
            offsets[i] = swing(i - 1) * (1 - (i - 1f) / swings);

        Vector3 Blend(Vector3 origin, Vector3 _, float t)
        {
            var position = Maths.Clamp01(t) * swings;
            var index = Math.Min((int)position, swings - 1);
            return origin + Vector3.Lerp(offsets[index], offsets[index + 1], Ease.OutQuad(position - index));
        }

        return new ValueTween<Vector3>(node, get, set, default, duration, Blend).WithEase(Ease.Linear);
    }
}
