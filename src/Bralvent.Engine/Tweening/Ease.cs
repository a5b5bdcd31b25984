/*
 * Turns the linear progress of a tween into eased progress. Apply writes the In curves as
 * formulas, and Out and InOut get their shapes by calling Apply again with an In member. The
 * bounce goes the other way: Bounce gives the Out shape and InBounce mirrors it.
 */
namespace Bralvent.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    InQuint,
    OutCubic,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps linear progress, 0 to 1, to eased progress.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutCirc => MathF.Sqrt(1 - (1 - t) * (1 - t)),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.InOutBounce => InOut(Ease.InBounce, t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// The In curve at double speed and half height, then its mirror image. Both halves give 0.5 at
    /// the middle, so they join without a jump.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    /// <summary>One fall and three ever smaller rebounds, all arcs of the same parabola.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        // Neighbouring arcs must both reach 1 where they meet: at x = 2, 0.5² + 0.75 and 0.25² +
        // 0.9375 are both 1.
        var (apex, height) = x < 1 ? (0f, 0f) : x < 2 ? (1.5f, 0.75f) : x < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return (x - apex) * (x - apex) + height;
    }
}
