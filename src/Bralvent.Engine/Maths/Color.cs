using System.Globalization;

namespace Bralvent.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Bytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>Reads "#rrggbb".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        uint rgb = 0;
        bool parsed = text is ['#', _, _, _, _, _, _] && uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out rgb);
        color = Hex(rgb);
        return parsed;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), t);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>A deeper tone of the same hue. The weaker channels fall faster, so it never turns grey, and yellows go to amber,
    /// not olive.</summary>
    public Color Deeper(float amount)
    {
        float Fall(float channel) => MathF.Pow(channel, 1 + amount * 1.5f) * (1 - amount * 0.6f);
        float yellowness = MathF.Max(MathF.Min(R, G) - B, 0);
        return new Color(float.Lerp(Fall(R), R, yellowness * 0.6f), Fall(G), Fall(B), A);
    }

    public Vector4 ToVector() => new(R, G, B, A);
}
