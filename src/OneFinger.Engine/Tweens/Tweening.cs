/*
 * Builds tweens that move, turn, scale, fade or shake a scene object. Apart from Animate and the
 * punches and shakes built on it, they hand Tween a function that runs at the first step past any
 * delay, captures the start value and returns the setter for the steps. Blend and Slide write a
 * value worked out from start and end, so when two drive the same value at once, the one made
 * later wins. Disturb instead adds only the change since its last step, which lets punches and
 * shakes overlap.
 */
namespace OneFinger.Engine.Tweens;

/// <summary>Ready-made tweens. Each takes its start value when it begins.</summary>
public static class Tweening
{
    private const int X = 0, Y = 1, Z = 2;

    extension(SceneObject target)
    {
        /// <summary>Calls a step with a progress that runs from 0 to 1.</summary>
        public Tween Animate(float duration, Action<float> step) => new(target, duration, () => step);

        // Stopping runs no completion and undoes nothing: a punch or shake cut off midway leaves
        // the offset it had added.
        public void StopTweens() => target.Scene.Tweens.StopAll(target);

        public Tween MoveTo(Vector3 position, float duration) =>
            target.Blend(duration, () => target.Position, position, v => target.Position = v);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            target.Blend(duration, () => target.LocalPosition, position, v => target.LocalPosition = v);

        public Tween MoveXTo(float x, float duration) => target.Slide(X, x, duration, isLocal: false);

        public Tween MoveYTo(float y, float duration) => target.Slide(Y, y, duration, isLocal: false);

        public Tween MoveZTo(float z, float duration) => target.Slide(Z, z, duration, isLocal: false);

        public Tween MoveLocalXTo(float x, float duration) => target.Slide(X, x, duration, isLocal: true);

        public Tween MoveLocalYTo(float y, float duration) => target.Slide(Y, y, duration, isLocal: true);

        public Tween MoveLocalZTo(float z, float duration) => target.Slide(Z, z, duration, isLocal: true);

        /// <summary>Moves to a world position along an arc of this height.</summary>
        public Tween HopTo(Vector3 position, float height, float duration) => new Tween(target, duration, () =>
        {
            var from = target.Position;
            // The added height is 0 at both ends and peaks at t = 0.5, where 4 * 0.5 * 0.5 is 1;
            // with a height of 2 it is 1.5 at t = 0.25.
            return t => target.Position = Vector3.Lerp(from, position, t) + Vector3.Up * (4 * height * t * (1 - t));
        }).Eased(Ease.Linear);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            target.Blend(duration, () => target.LocalScale, scale, v => target.LocalScale = v);

        public Tween ScaleTo(float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

        /// <summary>Turns the shortest way to these world angles.</summary>
        public Tween TurnTo(Vector3 angles, float duration) => new(target, duration, () =>
        {
            var from = target.Rotation;
            return t => target.Rotation = Quaternion.Slerp(from, Quaternion.Euler(angles), t);
        });

        /// <summary>Turns the shortest way to these local angles.</summary>
        public Tween TurnLocalTo(Vector3 angles, float duration) => new(target, duration, () =>
        {
            var from = target.LocalRotation;
            return t => target.LocalRotation = Quaternion.Slerp(from, Quaternion.Euler(angles), t);
        });

        /// <summary>Turns through every angle on the way to these local angles, which may lie beyond 360.</summary>
        public Tween SpinLocalTo(Vector3 angles, float duration) =>
            target.Blend(duration, () => target.LocalEulerAngles, angles, v => target.LocalEulerAngles = v);

        /// <summary>Swells and springs back. Punches add up, so overlapping ones leave the scale as it was.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            target.Disturb(duration, Spring(punch, duration, vibrato, elasticity), change => target.LocalScale += change);

        /// <summary>A short swell by a share of the present size: the usual answer to a touch or a pickup.</summary>
        public Tween Pop(float share = 0.25f, float duration = 0.25f) => target.PunchScale(target.LocalScale * share, duration, vibrato: 1);

        /// <summary>Trembles about its local position, fading out.</summary>
        public Tween Shake(float duration, float strength, int vibrato = 10)
        {
            // With vibrato 10 and 0.5 seconds there are 5 intervals and 7 stops. The first stop
            // and the last two stay zero, so the shake starts and ends at rest, and the spare last
            // one keeps the index along + 1 in range at t = 1.
            var stops = new Vector3[Math.Max(2, (int)(vibrato * duration)) + 2];
            // Strength falls by equal parts: with 5 intervals, stops 1 to 4 get 1, 0.8, 0.6 and
            // 0.4 of it.
            for (var i = 1; i < stops.Length - 2; i++) stops[i] = Rng.Looks.Direction() * strength * (1 - (i - 1f) / (stops.Length - 2));
            return target.Disturb(duration, Offset, change => target.LocalPosition += change);

            Vector3 Offset(float t)
            {
                var along = t * (stops.Length - 2);
                return Vector3.Lerp(stops[(int)along], stops[(int)along + 1], Maths.SmoothStep(along % 1));
            }
        }

        private Tween Blend(float duration, Func<Vector3> start, Vector3 to, Action<Vector3> set) => new(target, duration, () =>
        {
            var from = start();
            return t => set(Vector3.Lerp(from, to, t));
        });

        private Tween Slide(int axis, float to, float duration, bool isLocal) => new(target, duration, () =>
        {
            var from = (isLocal ? target.LocalPosition : target.Position)[axis];
            return t =>
            {
                // The other two axes are read afresh on each step, so slides along different axes
                // can run together.
                if (isLocal) target.LocalPosition = target.LocalPosition.WithElement(axis, float.Lerp(from, to, t));
                else target.Position = target.Position.WithElement(axis, float.Lerp(from, to, t));
            };
        });

        // The offset must be zero at t = 1 for the value to come back. What is added sums to the
        // latest offset: offsets of 0.3, 0.1 and 0 add 0.3, -0.2 and -0.1. The ease is linear
        // because the offset function shapes its own fade.
        private Tween Disturb(float duration, Func<float, Vector3> offsetAt, Action<Vector3> add)
        {
            var applied = Vector3.Zero;
            return target.Animate(duration, t =>
            {
                var offset = offsetAt(t);
                add(offset - applied);
                applied = offset;
            }).Eased(Ease.Linear);
        }
    }

    /// <summary>
    /// The tween belongs to the component's owner, so StopTweens on that object also ends the fade.
    /// </summary>
    public static Tween FadeTo<T>(this T target, float alpha, float duration) where T : Component, IFadable => new(target.Owner, duration, () =>
    {
        var from = target.Alpha;
        return t => target.Alpha = float.Lerp(from, alpha, t);
    });

    private static Func<float, Vector3> Spring(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        // Counts half waves, at least one. Pop's defaults give (int)(1 * 0.25) = 0, raised to 1: a
        // single swell that never dips below zero, so elasticity plays no part there.
        var swings = Math.Max(1, (int)(vibrato * duration));
        return t =>
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
            return punch * (swing < 0 ? swing * elasticity : swing);
        };
    }
}

/// <summary>Something whose opacity can be tweened.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
