namespace FenwaDrift.Game.Puzzle;

/// <summary>The ways in which an obstacle reacts and leaves.</summary>
public static class BoardAnimations
{
    extension(WorldNode node)
    {
        /// <summary>A short rattle, for an obstacle that was worn down by a step and still holds.</summary>
        public void Rattle()
        {
            node.KillTweens(complete: true);
            var strength = new Vector3(0.05f, 0.03f, 0);
            node.Shake(() => node.LocalPosition, value => node.LocalPosition = value, strength, 0.3f, vibrato: 24);
        }

        /// <summary>Rises towards the camera while it fades.</summary>
        public Sequence FloatAway(float rise, float duration) =>
            node.Sequence()
                .Append(node.TweenLocalPosition(node.LocalPosition + BoardMetrics.Above(rise), duration))
                .Join(node.TweenOpacity(0, duration).WithEase(Ease.InCubic));
    }
}
