namespace Bralvent.Levels;

/// <summary>What a figure must satisfy to be a level that can always be finished and never refuses a fair tap.</summary>
public static class LevelRules
{
    /// <summary>The least that a piece may measure across, in its second largest direction.</summary>
    private const float SmallestTarget = 0.3f;
    private const int SampleStride = 7;

    /// <summary>How many of a top piece's <see cref="Samples"/> must be in view for it to count as in view.</summary>
    public const int FewestReachableSamples = 4;

    /// <summary>The number of strands that the difficulty director will give the level.</summary>
    public static int StrandCount(Figure figure) => figure.File.strands
        ?? CheckpointManager.StrandCountFor(
            figure.Pieces.Count, figure.Pieces.Any(piece => piece.Clones) ? CheckpointManager.CloningCoefficient : 1);

    /// <summary>The points of a piece's surface, with their normals, by which it is told whether it is in view.</summary>
    public static IEnumerable<Ray> Samples(FigurePiece piece) => piece.Surface(SampleStride);

    /// <summary>The way that a point of a surface is looked at, from far out along its normal.</summary>
    public static Ray SightLine(Ray surface) => new(surface.At(Figure.StandOff), -surface.Direction);

    /// <exception cref="ContentException">Says which rule is broken.</exception>
    public static void Enforce(Figure figure)
    {
        if (CountFaults(figure).Concat(ExtraColorFaults(figure)).Concat(TutorialFaults(figure))
                .Concat(figure.Pieces.SelectMany(piece => PieceFaults(figure, piece))).FirstOrDefault() is { } fault)
            throw new ContentException(fault);
    }

    private static IEnumerable<KeyValuePair<string, int>> FixedCounts(Figure figure) =>
        figure.Pieces.Where(piece => piece.HasColor).CountBy(piece => piece.Renderer.SharedMaterial.Name);

    private static IEnumerable<string> CountFaults(Figure figure)
    {
        int pieces = figure.Pieces.Count, strands = StrandCount(figure);
        bool anyClones = figure.Pieces.Any(piece => piece.Clones);
        if (strands % BoxData.StrandsPerBox != 0 || strands < pieces)
            yield return $"strands: {strands} must be a multiple of 3 and at least the number of pieces, {pieces}.";
        else if (!anyClones && strands != pieces)
            yield return $"strands: with no piece that clones, there is one strand for each of the {pieces} pieces, not {strands}.";

        int bound = FixedCounts(figure).Sum(color => CheckpointManager.RoundUpToBoxes(color.Value));
        if (bound > strands)
            yield return $"pieces: the fixed colours need {bound} strands to fill their boxes, but the level has {strands}.";

        // Clones are only forced from 30 % of the level on, so pieces that can clone must still be left by then.
        int cloning = figure.Pieces.Where(piece => piece.Clones).SelectMany(WithCovers).Distinct().Count();
        int needed = CloningPiecesNeeded(strands);
        if (anyClones && strands > pieces && cloning < needed)
            yield return $"clones: {strands} strands from {pieces} pieces need {needed} pieces that clone or cover one that does, "
                + $"not {cloning}.";
    }

    /// <summary>
    /// An extra colour that a piece already has, or that is named twice, would get a colour index of its own beside the other,
    /// and the boxes of one index would refuse the yarn of the other.
    /// </summary>
    private static IEnumerable<string> ExtraColorFaults(Figure figure)
    {
        var fixedColors = FixedCounts(figure).Select(color => color.Key).ToHashSet();
        var named = new HashSet<string>();
        foreach (string color in figure.File.extraColors)
        {
            if (fixedColors.Contains(Wool.YarnPrefix + color))
                yield return $"extraColors: \"{color}\" is already a colour of the pieces; an extra colour must be a new one.";
            else if (!named.Add(color))
                yield return $"extraColors: \"{color}\" is named twice; name each extra colour once.";
        }
    }

    /// <summary>The fewest that exceed ⌊0.3 S⌋ + 6, counted in whole numbers so that no rounding of 0.3 S moves the bound.</summary>
    private static int CloningPiecesNeeded(int strands) => 3 * strands / 10 + 7;

    private static IEnumerable<FigurePiece> WithCovers(FigurePiece piece) =>
        piece.Cover is null ? [piece] : WithCovers(piece.Cover).Append(piece);

    private static IEnumerable<string> TutorialFaults(Figure figure)
    {
        if (figure.File.tutorial is not { } tutorial)
            yield break;
        var room = tutorial.boxes.CountBy(color => Wool.YarnPrefix + color)
            .Select(boxes => KeyValuePair.Create(boxes.Key, boxes.Value * BoxData.StrandsPerBox));
        if (figure.Pieces.Any(piece => piece.Clones || !piece.HasColor) || !room.ToHashSet().SetEquals(FixedCounts(figure)))
            yield return "tutorial.boxes: they must hold exactly the pieces, which must all have a colour and not clone.";
    }

    private static IEnumerable<string> PieceFaults(Figure figure, FigurePiece piece)
    {
        if (piece.HasColor && !Wool.IsYarn(piece.Renderer.SharedMaterial))
            yield return $"{piece.Name}.color: the pieces of a level take the yarn colours only.";

        var size = piece.Renderer.LocalBounds.Size;
        if (new[] { size.X, size.Y, size.Z }.Count(extent => extent >= SmallestTarget) < 2)
            yield return $"{piece.Name}.size: too small to tap; make it a decoration.";

        if (piece.Cover is { } cover)
        {
            // Every point: a thin layer may poke out at a single ridge, where a sample of its points would miss it.
            if (piece.Surface().Any(point => cover.Renderer.Mesh!.Distance!(cover.Body.Transform.ToLocalPoint(point.Origin)) > 0))
                yield return $"{piece.Name}: pokes out of {cover.Name}, which covers it.";
        }
        else if (Samples(piece).Where(point => IsInView(figure, piece, point)).Take(FewestReachableSamples).Count()
            < FewestReachableSamples)
        {
            yield return $"{piece.Name}: is on top but hidden by its neighbours.";
        }
    }

    private static bool IsInView(Figure figure, FigurePiece piece, Ray surface) => figure.Raycast(SightLine(surface))?.Owner == piece.Body;
}
