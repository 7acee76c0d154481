/*
 * Builds tweens that move, turn, scale, resize, fade and fill, by handing Tween a target, a
 * duration and a function that runs when the delay ends. Tweens to a goal read their start in that
 * function, through Tween.Value, Between or Slerp, and then set an absolute value each frame.
 * Relative ones go through InSteps, which adds only the change since the last frame. The distance
 * passed along is what AtSpeed divides by the given figure to get a duration.
 */
namespace Cardmeadow.Engine;

/// <summary>The everyday tweens. Those named "By" are relative: they add to whatever else moves the same node.</summary>
public static class Tweening
{
    extension(Node node)
    {
        // Writes all three axes on each frame it plays, and so wipes out what a MoveBy on the same
        // node has added.
        public Tween MoveTo(Vector3 world, float seconds) =>
            Between(node, () => node.Position, v => node.Position = v, world, seconds);

        // Reads the position afresh for each write and replaces X alone, so it can run beside a
        // MoveYTo.
        public Tween MoveXTo(float x, float seconds) =>
            Tween.Value(node, () => node.Position.X, v => node.Position = node.Position with { X = v }, x, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            Tween.Value(node, () => node.Position.Y, v => node.Position = node.Position with { Y = v }, y, seconds);

        public Tween LocalMoveTo(Vector3 local, float seconds) =>
            Between(node, () => node.LocalPosition, v => node.LocalPosition = v, local, seconds);

        public Tween LocalMoveXTo(float x, float seconds) => node.LocalAxisTo(0, x, seconds);

        public Tween LocalMoveYTo(float y, float seconds) => node.LocalAxisTo(1, y, seconds);

        public Tween LocalMoveZTo(float z, float seconds) => node.LocalAxisTo(2, z, seconds);

        /// <summary>In world units.</summary>
        public Tween MoveBy(Vector3 offset, float seconds) =>
            InSteps(node, seconds, offset.Length(), (from, to) => node.Position += offset * (to - from));

        // The offset is added to the local position, so it is measured in the parent's space.
        public Tween LocalMoveBy(Vector3 offset, float seconds) =>
            InSteps(node, seconds, offset.Length(), (from, to) => node.LocalPosition += offset * (to - from));

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Between(node, () => node.LocalScale, v => node.LocalScale = v, scale, seconds);

        // At speed, the distance is that of the whole vector: from 1 to 2 on all axes it is about
        // 1.73, not 1.
        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        // The size travels as a Vector3 so that Between can serve it; Z is 0 at both ends and adds
        // nothing to the distance.
        public Tween ResizeTo(Vector2 size, float seconds) =>
            Between(node, () => new(node.Size, 0), v => node.Size = v.AsVector2(), new(size, 0), seconds);

        /// <summary>To a world rotation, the shortest way.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds) =>
            Slerp(node, () => node.Rotation, q => node.Rotation = q, rotation, seconds);

        /// <summary>To a local rotation, the shortest way.</summary>
        public Tween LocalRotateTo(Quaternion rotation, float seconds) =>
            Slerp(node, () => node.LocalRotation, q => node.LocalRotation = q, rotation, seconds);

        /// <summary>To world angles, through the full angle: (0, 720, 0) turns twice.</summary>
        public Tween SpinTo(Vector3 degrees, float seconds) =>
            Between(node, () => Euler.Of(node.Rotation), v => node.Rotation = Euler.Turn(v), degrees, seconds);

        /// <summary>To local angles, through the full angle.</summary>
        public Tween LocalSpinTo(Vector3 degrees, float seconds) =>
            Between(
                node,
                () => Euler.Of(node.LocalRotation),
                v => node.LocalRotation = Euler.Turn(v),
                degrees,
                seconds
            );

        /// <summary>Adds a turn about the node's own axes.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds) =>
            InSteps(
                node,
                seconds,
                degrees.Length(),
                (from, to) =>
                    node.LocalRotation = Quaternion.Normalize(
                        node.LocalRotation * Quaternion.Inverse(Euler.Turn(degrees * from)) * Euler.Turn(degrees * to)
                    )
            );

        /// <summary>A short swell and back, to draw the eye. It leaves the node's scale alone.</summary>
        public Tween Pop(float size = 1.2f, float seconds = 0.25f) =>
            new Tween(node, seconds, () => new(t => node.Emphasis = float.Lerp(1, size, float.SinPi(t))));

        /// <summary>A tween that only takes time, and is killed with the node's others.</summary>
        public Tween Timer(float seconds) => new(node, seconds, null);

        // Stops only tweens whose target is the node itself. Fades and fills have their component
        // as target and play on.
        public void KillTweens() => Tween.KillAll(node);

        Tween LocalAxisTo(int axis, float to, float seconds) =>
            Tween.Value(
                node,
                () => node.LocalPosition[axis],
                v => node.LocalPosition = node.LocalPosition.WithElement(axis, v),
                to,
                seconds
            );
    }

    /// <summary>
    /// The graphic is the target, so the fade is dropped with it. At speed, from alpha 1 to 0.25 at
    /// 0.5 a second takes 1.5 seconds.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, v => graphic.Alpha = v, alpha, seconds);

    public static Tween FadeTo(this GroupAlpha group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, v => group.Alpha = v, alpha, seconds);

    /// <summary>The goal is kept within 0 to 1, so that a speed-based fill ends when the bar does.</summary>
    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.Value(image, () => image.Fill, v => image.Fill = v, Math.Clamp(fill, 0, 1), seconds);

    static Tween Between(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(
            node,
            seconds,
            () =>
            {
                // Read here and not when the tween is made, so that a delayed or sequenced tween
                // sets out from where its predecessors left the node.
                var from = get();
                return new(t => set(Vector3.Lerp(from, to, t)), Vector3.Distance(from, to));
            }
        );

    /// <summary>
    /// Gives no distance, so Motion's default of 1 holds: at speed, a figure of 2 means half a
    /// second, whatever the angle.
    /// </summary>
    static Tween Slerp(Node node, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new(
            node,
            seconds,
            () =>
            {
                var from = get();
                // The goal itself is set at the end, free of rounding. Before that, normalizing
                // keeps the rotation at unit length.
                return new(t => set(t == 1 ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, t))));
            }
        );

    /// <summary>
    /// Calls step with the progress already applied and the new one. For an offset of 10, progress
    /// of 0.25 and then 0.6 adds 2.5 and then 3.5. When progress falls, in a yoyo or at the start
    /// of a repeat, the step is negative and takes the movement back, so repeats do not add up.
    /// </summary>
    static Tween InSteps(Node node, float seconds, float distance, Action<float, float> step)
    {
        var reached = 0f;
        return new(node, seconds, () => new(StepTo, distance));

        void StepTo(float t)
        {
            // The step needs the old value, so reached may only be updated after it.
            step(reached, t);
            reached = t;
        }
    }
}
