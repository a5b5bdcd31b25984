namespace Bralvent.Engine;

/// <summary>A repeating height pattern that gives a surface its texture.</summary>
/// <param name="height">The height, 0 to 1, at a point of the unit square; it must wrap at the edges.</param>
/// <param name="depth">How steep the pattern looks.</param>
public sealed class ReliefTile(Func<float, float, float> height, float depth)
{
    public const int Size = 128;

    /// <summary>RGBA rows: the slopes along u and v in red and green, the height in blue.</summary>
    public byte[] ToPixels()
    {
        float[] heights = new float[Size * Size];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = height((i % Size + 0.5f) / Size, (i / Size + 0.5f) / Size);
        float At(int x, int y) => heights[(y + Size) % Size * Size + (x + Size) % Size];

        byte[] pixels = new byte[Size * Size * 4];
        for (int i = 0; i < heights.Length; i++)
        {
            int x = i % Size, y = i / Size;
            var slope = new Vector2(At(x - 1, y) - At(x + 1, y), At(x, y - 1) - At(x, y + 1)) * (depth * Size / 2);
            var normal = Vector3.Normalize(new Vector3(slope, 1));
            pixels[4 * i] = (byte)(normal.X * 127 + 128);
            pixels[4 * i + 1] = (byte)(normal.Y * 127 + 128);
            pixels[4 * i + 2] = (byte)(Maths.Clamp01(heights[i]) * 255);
            pixels[4 * i + 3] = byte.MaxValue;
        }
        return pixels;
    }
}
