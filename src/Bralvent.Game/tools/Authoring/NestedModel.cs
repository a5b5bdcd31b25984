namespace Bralvent.Tools;

/// <summary>A figure file as the nested model that the converter works on, and the way back to a file.</summary>
public sealed class NestedModel
{
    private readonly FigureFile _file;
    private readonly Dictionary<SceneObject, FigurePiece> _pieces = [];
    private readonly Dictionary<string, FigurePiece> _byFormerName = [];

    /// <exception cref="ContentException">Names the piece and the field that is wrong.</exception>
    public NestedModel(string name, FigureFile file)
    {
        _file = file;
        var root = new SceneObject(KnitBollLevelConverter.RootName);
        foreach (var piece in new Figure(file).Pieces)
        {
            var body = piece.Body.With(new BaseKnitBoll());
            if (body.Transform.ChildCount > 0)
                body.With(new SceneObject(KnitBollLevelConverter.DecorationsName,
                    [.. body.Transform.Children.Select(child => child.Owner)]));
            body.Transform.SetParent((piece.Cover?.Body ?? root).Transform);
            _byFormerName[piece.Name] = piece;
            _pieces[body] = piece;
        }
        Converter = new SceneObject(name, root).Spawn().Add<KnitBollLevelConverter>();
    }

    public KnitBollLevelConverter Converter { get; }

    /// <summary>The pieces as they now stand, one entry each and in hierarchy order.</summary>
    public FigureFile ToFile()
    {
        _file.pieces = Converter.baseKnitBolls.ConvertAll(Flatten);
        if (_file.tutorial is { } tutorial)
        {
            string Renamed(string name) => _byFormerName.GetValueOrDefault(name)?.Name ?? name;
            _file.tutorial = tutorial with { targets = Array.ConvertAll(tutorial.targets, Renamed) };
        }
        return _file;
    }

    /// <summary>The names of the tree, a line each, indented by depth.</summary>
    public string Outline() => Outline(Converter.Transform, "");

    private static string Outline(Transform node, string indent) =>
        $"{indent}{node}\n{string.Concat(node.Children.Select(child => Outline(child, indent + "  ")))}";

    private PieceEntry Flatten(BaseKnitBoll knit)
    {
        var piece = _pieces[knit.Owner];
        var entry = piece.Entry.Alone();
        entry.name = piece.Name;
        entry.cover = piece.Cover?.Name;
        entry.flipped = piece.Frame.GetDeterminant() < 0;
        var upright = entry.flipped ? FigureShape.Reflection * piece.Frame : piece.Frame;
        entry.at = upright.Translation.Rounded();
        entry.turn = Quaternion.CreateFromRotationMatrix(upright).ToEuler().Rounded();
        entry.clones = piece.Clones == (piece.Cover?.Clones ?? _file.clones) ? null : piece.Clones;
        if (knit.paths.Count > 0)
            entry.path = [.. knit.paths.Select(point => point.Rounded())];
        return entry;
    }
}
