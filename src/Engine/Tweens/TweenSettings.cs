namespace FenwaDrift.Engine;

/// <summary>Chained settings of a tween. Give them before it plays or joins a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithEase(Easing ease)
        {
            tween.Easing = ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = MathF.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Tween.Forever"/>.</summary>
        public T WithLoops(int count, LoopMode mode = LoopMode.Restart)
        {
            tween.Loops = count < 0 ? Tween.Forever : Math.Max(count, 1);
            tween.LoopMode = mode;
            return tween;
        }

        /// <summary>Ignores the time scale. Inside a sequence, the sequence decides.</summary>
        public T InRealTime(bool isRealTime = true)
        {
            tween.IsRealTime = isRealTime;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
