namespace Bralvent.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public const int Smallest = 180;
    public const int Largest = 8192;

    /// <summary>Pixels per stage unit when the stage is shown at this size.</summary>
    public float StageScale => MathF.Min(Width / Stage.Width, Height / Stage.MinHeight);

    /// <summary>The pixels to the left of the stage.</summary>
    public float StageLeft => (Width - Stage.Width * StageScale) / 2;

    public static bool TryParse(string text, out PixelSize size)
    {
        size = text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            ? new(width, height)
            : default;
        return size is { Width: >= Smallest and <= Largest, Height: >= Smallest and <= Largest };
    }

    /// <summary>The screen point under a pixel, which counts from the top left.</summary>
    public Vector2 ToStage(float x, float y) => new Vector2(x - StageLeft, Height - y) / StageScale;
}
