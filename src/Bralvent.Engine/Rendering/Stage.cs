namespace Bralvent.Engine;

/// <summary>The portrait area that the game plays in. Screen points are in its units, from its bottom left, whatever the
/// window's size.</summary>
public sealed class Stage
{
    public const float Width = 1080;
    public const float MinHeight = 1920;

    private float _height = MinHeight;

    public static float Height => Runtime.Current.Stage._height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>A desktop window has no notch, so all of the stage is safe.</summary>
    public static Rect SafeArea => Area;

    /// <summary>Takes the height that a window of this shape gives; a wide window shows the 9:16 stage in its middle.</summary>
    public void FitTo(float windowWidth, float windowHeight)
    {
        _height = MathF.Max(MinHeight, Width * windowHeight / windowWidth);
        foreach (var canvas in Runtime.Current.World.Views.OfType<Canvas>())
            canvas.FitToStage();
    }
}
