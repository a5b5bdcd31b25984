using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bralvent.Engine;

internal static class ConvexShapes
{
    /// <summary>Whether two shapes that are given in the same space touch.</summary>
    public static bool Overlap<TA, TB>(in TA a, in TB b) where TA : ISupportMappable where TB : ISupportMappable =>
        NarrowPhase.Overlap(a, b, JQuaternion.Identity, JVector.Zero);
}
