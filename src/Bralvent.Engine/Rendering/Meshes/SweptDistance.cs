using System.Runtime.CompilerServices;

namespace Bralvent.Engine;

/// <summary>Estimates the signed distance from a swept surface, in the half plane through the point and the z axis.</summary>
internal sealed class SweptDistance(Vector2[] loop, Vector2[] profile)
{
    /// <remarks>Asked for every vertex near the surface when shade is baked, so optimised from its first call.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector3 point)
    {
        float radius = point.XY().Length();
        var scale = new Vector2(RadiusTowards(radius > 1e-5f ? point.XY() / radius : Vector2.UnitX), 1);
        var flat = new Vector2(radius, point.Z);

        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 1; i < profile.Length; i++)
        {
            Vector2 from = profile[i - 1] * scale, side = profile[i] * scale - from, offset = flat - from;
            float t = Maths.Clamp01(Vector2.Dot(offset, side) / MathF.Max(side.LengthSquared(), 1e-12f));
            nearest = MathF.Min(nearest, (offset - side * t).LengthSquared());
            if (from.Y > flat.Y != profile[i].Y > flat.Y && offset.X < side.X * offset.Y / side.Y)
                inside = !inside;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float RadiusTowards(Vector2 direction)
    {
        var from = loop[^1];
        foreach (var to in loop)
        {
            if (Vector2.Cross(from, direction) >= 0 && Vector2.Cross(direction, to) > 0)
                return Vector2.Cross(from, to) / Vector2.Cross(direction, to - from);
            from = to;
        }
        return from.Length();
    }
}
