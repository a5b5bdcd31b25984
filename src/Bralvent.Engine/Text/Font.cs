namespace Bralvent.Engine;

/// <summary>System font families in order of preference. Characters that none of them has come from any installed font.</summary>
public sealed class Font(params string[] families)
{
    /// <summary>The toolkit's own font.</summary>
    public static readonly Font Default = new("Quicksand", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans");

    public IReadOnlyList<string> Families { get; } = families;

    /// <summary>Extra weight added to the strokes, as a fraction of the text size.</summary>
    public float Thickening { get; init; } = 0.012f;
}
