/*
 * Builds tweens that change one property of a target. The public methods hand a getter and a
 * setter to From, directly or through Blend, and From wraps them in the begin function that Tween
 * calls when it first plays. Jump, Ring and Rattle are pure functions of progress that shape the
 * hops, punches and shakes. The tween is tied to the object it changes, which is what the kill
 * methods match on.
 */
namespace Bralvent.Engine;

/// <summary>The ready-made tweens of transforms and UI parts. Each reads its start value when it starts to play.</summary>
public static class TweenTargets
{
    /// <summary>Kills every tween of the target, and every sequence that holds one.</summary>
    public static void KillTweens(this IPerishable target) => Runtime.Current.Tweens.Kill(tween => tween.Targets(target));

    /// <summary>Kills the tweens of an object's transform and of every transform under it.</summary>
    public static void KillTweensInTree(this SceneObject root)
    {
        // Only transforms are compared. A FadeTo is tied to its group or graphic, so it plays on
        // unless it shares a sequence with a tween of one of these transforms.
        var tree = root.SelfAndDescendants().ConvertAll(part => part.Transform);
        Runtime.Current.Tweens.Kill(tween => tree.Exists(tween.Targets));
    }

    /// <summary>
    /// Both ends are world positions and the result is written in world space, so a parent that
    /// moves meanwhile does not shift the route.
    /// </summary>
    public static Tween MoveTo(this Transform target, Vector3 position, float duration) =>
        Blend(target, () => target.Position, position, duration, value => target.Position = value);

    public static Tween LocalMoveTo(this Transform target, Vector3 position, float duration) =>
        Blend(target, () => target.LocalPosition, position, duration, value => target.LocalPosition = value);

    /// <summary>Changes the local height alone.</summary>
    public static Tween LocalMoveYTo(this Transform target, float y, float duration) =>
        Blend(target, () => target.LocalPosition.Y, y, duration, value => target.LocalPosition = target.LocalPosition with { Y = value });

    public static Tween ScaleTo(this Transform target, float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

    public static Tween ScaleTo(this Transform target, Vector3 scale, float duration) =>
        Blend(target, () => target.LocalScale, scale, duration, value => target.LocalScale = value);

    /// <summary>Turns the shortest way to a world rotation.</summary>
    public static Tween RotateTo(this Transform target, Quaternion rotation, float duration) =>
        From(target, () => target.Rotation, duration, (from, t) => target.Rotation = Quaternion.Slerp(from, rotation, t));

    /// <summary>
    /// Blends quaternions, so a turn of 270 degrees goes 90 the other way. Use LocalRotateBy for
    /// long or repeated turns.
    /// </summary>
    public static Tween LocalRotateTo(this Transform target, Quaternion rotation, float duration) =>
        From(target, () => target.LocalRotation, duration, (from, t) => target.LocalRotation = Quaternion.Slerp(from, rotation, t));

    /// <summary>Adds to the local Euler angles; may go round more than once.</summary>
    public static Tween LocalRotateBy(this Transform target, Vector3 angles, float duration) =>
        From(target, () => target.LocalEuler, duration, (from, t) => target.LocalEuler = from + angles * t);

    /// <summary>
    /// Give a whole number of jumps, or the last hop is cut off in the air. The default ease slows
    /// towards the end, so later hops take longer unless Ease.Linear is set.
    /// </summary>
    public static Tween LocalJumpTo(this Transform target, Vector3 position, float height, int jumps, float duration) =>
        From(target, () => target.LocalPosition, duration, (from, t) => target.LocalPosition = Jump(from, position, height, jumps, t));

    /// <summary>Travels through world points, on straight segments or on a Catmull-Rom curve.</summary>
    public static Tween FollowPath(this Transform target, IReadOnlyList<Vector3> points, float duration, bool curved = false) =>
        From(target, () => new TweenPath(target.Position, points, curved), duration, (path, t) => target.Position = path.At(t));

    /// <summary>
    /// The points are in the parent's space. The route is built when the tween starts, from where
    /// the target then stands, and later changes to the list do not alter it.
    /// </summary>
    public static Tween FollowLocalPath(this Transform target, IReadOnlyList<Vector3> points, float duration, bool curved = false) =>
        From(target, () => new TweenPath(target.LocalPosition, points, curved), duration, (path, t) => target.LocalPosition = path.At(t));

    /// <summary>Springs away from the present local angles and settles back, with <paramref name="vibrato"/> swings a second.</summary>
    public static Tween PunchRotation(this Transform target, Vector3 punch, float duration, int vibrato = 10) =>
        From(target, () => target.LocalEuler, duration, (rest, t) => target.LocalEuler = rest + punch * Ring(t, vibrato * duration))
            .Eased(Ease.Linear);

    /// <summary>Rattles about the present local position, out of step on the three axes, and settles back.</summary>
    public static Tween ShakePosition(this Transform target, Vector3 strength, float duration, int vibrato = 10) =>
        From(target, () => target.LocalPosition, duration,
                (rest, t) => target.LocalPosition = rest + strength * Rattle(t, vibrato * duration))
            .Eased(Ease.Linear);

    /// <summary>
    /// Goes through From because Blend has no overload for Vector2.
    /// </summary>
    public static Tween AnchorTo(this UIRect target, Vector2 position, float duration) =>
        From(target, () => target.AnchoredPosition, duration, (from, t) => target.AnchoredPosition = Vector2.Lerp(from, position, t));

    public static Tween FadeTo(this CanvasGroup target, float alpha, float duration) =>
        Blend(target, () => target.Alpha, alpha, duration, value => target.Alpha = value);

    /// <summary>
    /// The colour is read again at each write and only its alpha replaced, so a change of hue
    /// during the fade is kept.
    /// </summary>
    public static Tween FadeTo(this Graphic target, float alpha, float duration) =>
        Blend(target, () => target.Color.A, alpha, duration, value => target.Color = target.Color.WithAlpha(value));

    public static Tween FillTo(this Image target, float amount, float duration) =>
        Blend(target, () => target.FillAmount, amount, duration, value => target.FillAmount = value);

    /// <summary>
    /// The begin function runs once, after the delay, and Tween keeps what it returns. A step of a
    /// sequence therefore sets out from where earlier steps left the target, and returns to that
    /// same start in each later round.
    /// </summary>
    private static Tween From<T>(IPerishable target, Func<T> read, float duration, Action<T, float> apply) => new(target, duration, () =>
    {
        var start = read();
        return t => apply(start, t);
    });

    /// <summary>
    /// float.Lerp does not clamp, so an ease that overshoots carries past the end. Halfway through
    /// OutBack progress is about 1.088, and a blend from 0 to 10 writes 10.88.
    /// </summary>
    private static Tween Blend(IPerishable target, Func<float> read, float end, float duration, Action<float> write) =>
        From(target, read, duration, (start, t) => write(float.Lerp(start, end, t)));

    private static Tween Blend(IPerishable target, Func<Vector3> read, Vector3 end, float duration, Action<Vector3> write) =>
        From(target, read, duration, (start, t) => write(Vector3.Lerp(start, end, t)));

    private static Vector3 Jump(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        // Progress within the present hop, from 0 up to 1. With two jumps, t = 0.25 gives 0.5, the
        // top of the first hop, and t = 0.5 gives 0, the landing between them.
        float arc = t * jumps % 1;
        // The factor 4 makes the parabola peak at exactly the height, as 4 * 0.5 * 0.5 = 1. It is
        // added to the straight line between the ends, so a jump to a higher place still clears
        // it.
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    }

    /// <summary>
    /// A swing is half a sine wave, and at least two are made so that the target goes both ways.
    /// The factor 1 - t shrinks them to rest: with 5 swings, t = 0.1 gives 0.9 and t = 0.3 gives
    /// -0.7. It is 0 at the start, so nothing jumps.
    /// </summary>
    private static float Ring(float t, float swings) => MathF.Sin(t * MathF.PI * MathF.Max(swings, 2)) * (1 - t);

    /// <summary>
    /// Different swing counts keep the axes from moving along one line: 10 swings become 10, 13.7
    /// and 7.9.
    /// </summary>
    private static Vector3 Rattle(float t, float swings) => new(Ring(t, swings), Ring(t, swings * 1.37f), Ring(t, swings * 0.79f));
}
