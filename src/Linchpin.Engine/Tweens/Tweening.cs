/*
 * Turns a motion of an object into a `Tween` by giving it a factory that runs once, when the delay
 * is over, and returns the setter for each tick. Starting values are read inside that factory, so
 * a delayed tween sets out from wherever the value is by then, and every round of a loop reuses
 * that start. Most methods funnel into the `Vector2` form of `TweenTo`; arcs and paths build their
 * own setters. The owner passed along decides whose destruction or `StopTweens` call ends the
 * tween.
 */
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Tweens;

/// <summary>A component whose opacity can be tweened.</summary>
public interface IFadeable
{
    SceneObject Object { get; }
    float Alpha { get; set; }
}

/// <summary>A component, such as a bar, whose filled share can be tweened.</summary>
public interface IFillable
{
    SceneObject Object { get; }
    float Fill { get; set; }
}

/// <summary>Starts tweens. One of 0 s without a delay takes effect inside the call.</summary>
public static class Tweening
{
    const Ease Usual = Ease.OutQuad;

    extension(SceneObject owner)
    {
        /// <summary>Calls <paramref name="apply"/> every tick with the eased share, from 0 to 1.</summary>
        public Tween Animate(Action<float> apply, float seconds, Ease ease = Usual, float delay = 0) =>
            new(owner, () => apply, seconds, ease, delay);

        // Carries the number in both halves of a vector and reads back only X, so one
        // interpolation serves both kinds of value.
        public Tween TweenTo(
            Func<float> get, Action<float> set, float to, float seconds, Ease ease = Usual, float delay = 0) =>
            owner.TweenTo(() => new Vector2(get()), value => set(value.X), new Vector2(to), seconds, ease, delay);

        public Tween TweenTo(
            Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease = Usual, float delay = 0) =>
            new(owner, () =>
            {
                var from = get();
                // At exactly 1 the target itself is set, so rounding leaves no residue. Eases such
                // as `OutBack` give shares above 1, which carry the value past the target for a
                // while.
                return t => set(t == 1 ? to : from + (to - from) * t);
            }, seconds, ease, delay);

        public Tween MoveTo(Vector2 to, float seconds, Ease ease = Usual, float delay = 0) =>
            owner.TweenTo(() => owner.Position, value => owner.Position = value, to, seconds, ease, delay);

        // Reads the position afresh at each set and replaces only X, so a `MoveToY` can run at the
        // same time.
        public Tween MoveToX(float x, float seconds, Ease ease = Usual, float delay = 0) => owner.TweenTo(
            () => owner.Position.X, value => owner.Position = owner.Position.WithX(value), x, seconds, ease, delay);

        public Tween MoveToY(float y, float seconds, Ease ease = Usual, float delay = 0) => owner.TweenTo(
            () => owner.Position.Y, value => owner.Position = owner.Position.WithY(value), y, seconds, ease, delay);

        public Tween LocalMoveTo(Vector2 to, float seconds, Ease ease = Usual, float delay = 0) =>
            owner.TweenTo(() => owner.LocalPosition, value => owner.LocalPosition = value, to, seconds, ease, delay);

        public Tween ScaleTo(Vector2 to, float seconds, Ease ease = Usual, float delay = 0) =>
            owner.TweenTo(() => owner.Scale, value => owner.Scale = value, to, seconds, ease, delay);

        public Tween ScaleTo(float to, float seconds, Ease ease = Usual, float delay = 0) =>
            owner.ScaleTo(new Vector2(to), seconds, ease, delay);

        public Tween RotateTo(float degrees, float seconds, Ease ease = Usual, float delay = 0) =>
            owner.TweenTo(
                () => owner.LocalRotation, value => owner.LocalRotation = value, degrees, seconds, ease, delay);

        /// <summary>
        /// Moves to a point along an arc that rises <paramref name="height"/> above the straight way.
        /// </summary>
        public Tween JumpTo(Vector2 to, float height, float seconds, Ease ease = Ease.Linear, float delay = 0) =>
            new(owner, () =>
            {
                var from = owner.Position;
                // The added height is 0 at both ends and peaks halfway: 4 * height * 0.5 * 0.5 =
                // height.
                return t => owner.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t));
            }, seconds, ease, delay);

        /// <summary>Moves through points in the world, at an even pace but for the ease.</summary>
        public Tween MoveAlong(IEnumerable<Vector2> path, float seconds, Ease ease = Ease.Linear, float delay = 0) =>
            new(owner, () =>
            {
                // The path is enumerated once, here. With the current position in front, an empty
                // path still leaves one point, and the object stays put.
                Vector2[] points = [owner.Position, .. path];
                float length = points.Zip(points.Skip(1), Vector2.Distance).Sum();
                return t => owner.Position = PointAlong(points, t * length);
            }, seconds, ease, delay);

        // Stopped tweens skip their `Then` calls and leave the running list at the next advance.
        public void StopTweens() => Tween.StopAll(owner);
    }

    public static Tween FadeTo(this IFadeable target, float alpha, float seconds, Ease ease = Usual, float delay = 0) =>
        target.Object.TweenTo(() => target.Alpha, value => target.Alpha = value, alpha, seconds, ease, delay);

    public static Tween FillTo(this IFillable target, float fill, float seconds, Ease ease = Usual, float delay = 0) =>
        target.Object.TweenTo(() => target.Fill, value => target.Fill = value, fill, seconds, ease, delay);

    /// <summary>
    /// Uses up the distance leg by leg. Along (0,0), (3,0), (3,4), a distance of 3.5 spends 3 on
    /// the first leg and ends 0.5 into the second, at (3,0.5).
    /// </summary>
    static Vector2 PointAlong(Vector2[] points, float distance)
    {
        for (int i = 1; i < points.Length; i++)
        {
            float leg = Vector2.Distance(points[i - 1], points[i]);
            if (distance < leg)
                return points[i - 1].MoveTowards(points[i], distance);
            distance -= leg;
        }
        // Reached when the distance covers all legs, as at the end of the motion or when an ease
        // overshoots.
        return points[^1];
    }
}
