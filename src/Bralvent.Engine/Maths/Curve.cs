namespace Bralvent.Engine;

/// <summary>A value over time, eased smoothly from key to key (x is the time, y the value).</summary>
public sealed class Curve(params Vector2[] keys)
{
    /// <summary>Outside its keys the curve runs back and forth instead of holding the end values.</summary>
    public bool PingPongs { get; init; }

    public float Evaluate(float time)
    {
        float start = keys[0].X, length = keys[^1].X - start;
        if (PingPongs && length > 0)
            time = start + length - MathF.Abs(MathF.Abs(time - start) % (2 * length) - length);

        for (int i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].X)
                return float.Lerp(keys[i - 1].Y, keys[i].Y, Maths.SmoothStep((time - keys[i - 1].X) / (keys[i].X - keys[i - 1].X)));
        }
        return keys[^1].Y;
    }
}
