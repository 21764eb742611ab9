/*
 * Builds tweens that animate a node's placement, scale, rotation or opacity over a duration. Each
 * hands over a getter and a setter for one property; rotations also pass Slerp, so they turn along
 * an arc.
 */
namespace FenwaDrift.Engine;

/// <summary>Tweens of a node's place in the 3D world.</summary>
public static class WorldTweens
{
    extension(WorldNode node)
    {
        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float duration) =>
            node.TweenValue(() => node.LocalPosition, value => node.LocalPosition = value, to, duration);

        public ValueTween<Vector3> TweenScale(Vector3 to, float duration) =>
            node.TweenValue(() => node.LocalScale, value => node.LocalScale = value, to, duration);

        // Works in world space: the setter takes out the parent's current rotation at each write,
        // whereas TweenLocalRotation writes the local value directly.
        public ValueTween<Quaternion> TweenRotation(Quaternion to, float duration) =>
            new(node, () => node.Rotation, value => node.Rotation = value, to, duration, Quaternion.Slerp);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float duration) =>
            new(node, () => node.LocalRotation, value => node.LocalRotation = value, to, duration, Quaternion.Slerp);

        public ValueTween<float> TweenOpacity(float to, float duration) =>
            node.TweenValue(() => node.Opacity, value => node.Opacity = value, to, duration);
    }
}
