namespace Bralvent.Levels;

/// <summary>A figure as it is written down; "content/README.md" explains the format. The members after the pieces are for levels.</summary>
public sealed class FigureFile
{
    public List<PieceEntry> pieces = [];

    /// <summary>Whether the pieces clone unless they say otherwise.</summary>
    public bool clones;
    public string[] extraColors = [];

    /// <summary>Overrides the strand count that follows from the number of pieces.</summary>
    public int? strands;

    /// <summary>The Euler angles at which the figure is first seen.</summary>
    public Vector3 view = new(-4, 10, 0);
    public List<CoinEntry> coins = [];
    public TutorialEntry? tutorial;

    /// <summary>The yarns that the file names, each once: "#rrggbb" and "?" name none.</summary>
    public IEnumerable<string> YarnNames() => pieces.SelectMany(piece => piece.Colors())
        .Concat(extraColors).Concat(tutorial?.boxes ?? [])
        .Where(color => color != PieceEntry.AnyColor && !Color.TryParse(color, out _)).Distinct();
}

/// <summary>The six sides of a figure. The front is the one that faces the camera.</summary>
public enum Side
{
    Front,
    Back,
    Left,
    Right,
    Top,
    Bottom,
}

public sealed record CoinEntry(Vector3 at, Side from = Side.Front);

/// <param name="targets">The names of the pieces that the hand points at, in order.</param>
/// <param name="boxes">The colour of each box, in order.</param>
public sealed record TutorialEntry(string[] targets, string[] boxes);

public static class Sides
{
    public static Vector3 Direction(this Side side) => side switch
    {
        Side.Front => -Vector3.UnitZ,
        Side.Back => Vector3.UnitZ,
        Side.Left => -Vector3.UnitX,
        Side.Right => Vector3.UnitX,
        Side.Top => Vector3.UnitY,
        _ => -Vector3.UnitY,
    };
}
