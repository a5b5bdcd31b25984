namespace Bralvent.Engine;

/// <summary>The interpolations and rotations that <see cref="MathF"/> and <see cref="Quaternion"/> lack. Angles are degrees.</summary>
public static class Maths
{
    private const float NegligibleLength = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends from <paramref name="from"/> to <paramref name="to"/> and never beyond either.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > NegligibleLength ? vector / length : Vector3.Zero;
    }

    /// <summary>To four decimals and with no negative zero, for writing down.</summary>
    public static Vector3 Rounded(this Vector3 vector) => Vector3.Round(vector * 1e4f) / 1e4f + Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool pointsAlongY = MathF.Abs(m.M32) > 0.99999f;
        var radians = pointsAlongY
            ? new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion LookAlong(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.UnitX;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The point at <paramref name="position"/> (0 to count - 1) on the Catmull-Rom curve through the points.</summary>
    public static Vector3 CatmullRom(ReadOnlySpan<Vector3> points, float position)
    {
        int last = points.Length - 1;
        if (last == 0)
            return points[0];
        int i = Math.Clamp((int)position, 0, last - 1);
        float t = position - i;
        Vector3 b = points[i], c = points[i + 1];
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 <= last ? points[i + 2] : 2 * c - b;
        return 0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * (b - c) + d - a) * t * t * t);
    }
}
