namespace Bralvent.Engine;

/// <summary>A picture, described rather than stored: the back end rasterises it at the size it is shown.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    /// <summary>Fills its rectangle with the image's colour.</summary>
    public static readonly Sprite Solid = new PixelSprite("Solid", 1, 1, [Color.White]);

    public string Name { get; } = name;

    /// <summary>The native size, in stage units.</summary>
    public Vector2 Size { get; } = size;
}

/// <summary>A grid of flat colours, row by row from the top.</summary>
public sealed class PixelSprite(string name, int width, int height, Color[] pixels) : Sprite(name, new Vector2(width, height))
{
    public IReadOnlyList<Color> Pixels { get; } = pixels;
}

/// <summary>A picture of a 3D template, seen from the front and framed to fill a square.</summary>
public sealed class ModelSprite(string name, Func<SceneObject?> model) : Sprite(name, new Vector2(256))
{
    public Func<SceneObject?> Model { get; } = model;

    /// <summary>The Euler angles by which the model is turned.</summary>
    public Vector3 Turn { get; init; } = new(-6, 18, 0);

    /// <summary>Drawn in pale greys, as something not won yet.</summary>
    public bool IsGrey { get; init; }
}
