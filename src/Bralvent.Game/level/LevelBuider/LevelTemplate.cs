namespace Bralvent.Levels;

/// <summary>Builds the template of a knitted-piece level from its figure.</summary>
public static class LevelTemplate
{
    /// <summary>The resource folder of the levels' figures as plain models, and that of their icons.</summary>
    public const string ModelFolder = "LevelModel/";
    public const string IconFolder = "LevelIcon";

    private const float TallestFigure = 7.2f;

    /// <summary>How far from its axis a figure may reach, whichever way it is turned.</summary>
    private const float WidestReach = 3.35f;
    private const float LargestScale = 1.45f;

    /// <summary>How far a coin's middle stands off the surface it is put on: a little under half its depth, so that its back
    /// presses into the wool rather than floating a line of sky in front of it.</summary>
    private const float CoinLift = 0.1f;

    /// <summary>The middle of the space between the slots and the boosters.</summary>
    private static readonly Vector3 Place = new(0, -1.35f, 0);

    /// <exception cref="ContentException">There is no such file, or its figure breaks a rule for levels.</exception>
    public static SceneObject Load(string name) =>
        Build(name, Figure.Read(LevelAssetLoader.prex + name) ?? throw new ContentException("There is no such file."));

    /// <exception cref="ContentException">The figure breaks a rule for levels.</exception>
    public static SceneObject Build(string name, Figure figure)
    {
        LevelRules.Enforce(figure);
        var file = figure.File;
        var guide = file.tutorial is null ? null : Tutorial(figure, file.tutorial);
        var coins = file.coins.ConvertAll(coin => Coin(figure, coin));
        var root = new LevelItemDolvane_morvi
        {
            startScaleValue = ScaleToFit(figure),
            isGuide = guide is not null,
            isShowNotNeedRotateByY = true,
        };
        AddPieceComponents(figure.Pieces);

        var level = new SceneObject(name,
            figure.Assemble(figure.Pieces).With(coins),
            root,
            new DolvaneMaterialConfig { materialsConfig = Wool.Colors },
            new CheckpointManager
            {
                createMaterial = [.. file.extraColors.Select(color =>
                    Wool.Yarn(color) ?? throw new ContentException($"extraColors: there is no yarn called \"{color}\"."))],
                isUsefixedAllKnitCount = file.strands is not null,
                fixedAllKnitCount = file.strands ?? 0,
            });
        if (guide is not null)
            level.With(guide).With(guide.models.Select(model =>
                model.guidViewPoint.Owner.At(model.guidViewPoint.LocalPosition - figure.Bounds.Center)));
        level.Transform.LocalRotation = Maths.Euler(file.view.X, 0, 0) * Maths.Euler(0, file.view.Y, file.view.Z);
        return level.At(Place).Scaled(root.startScaleValue);
    }

    private static float ScaleToFit(Figure figure)
    {
        float reach = figure.TopPieces.SelectMany(piece => piece.Surface())
            .Max(point => ((point.Origin - figure.Bounds.Center) with { Y = 0 }).Length());
        return MathF.Min(MathF.Min(TallestFigure / figure.Bounds.Size.Y, WidestReach / reach), LargestScale);
    }

    private static void AddPieceComponents(IReadOnlyList<FigurePiece> pieces)
    {
        foreach (var (id, piece) in pieces.Index())
        {
            var knit = piece.Body.Add(new BaseKnitBoll { isSingleRenderer = true, paths = [.. piece.Entry.path] });
            var data = piece.Body.Add(new knitData_morvi { isFixColor = piece.HasColor, canPropUp = piece.Clones });
            var number = piece.Body.Add(new ItemNumber { id = id });
            knit.OnValidate();
            if (piece.Cover?.Body is not { } cover)
                continue;

            data.parentKnit = cover.Require<BaseKnitBoll>();
            data.parentKnit.knitData.childKnitList.Add(knit);
            number.parentId = cover.Require<ItemNumber>().id;
            cover.Require<ItemNumber>().childIds.Add(id);
            piece.Body.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Enabled = false);
        }
    }

    private static LevelItemDolvaneGuide Tutorial(Figure figure, TutorialEntry tutorial)
    {
        List<string> colorKeys = [.. figure.Pieces.Select(piece => piece.Renderer.SharedMaterial.Name).Distinct()];
        GuideUI3D.GuideWorldModel Target(string name, int id)
        {
            var piece = figure.TopPieces.FirstOrDefault(piece => piece.Name == name)?.Body;
            if (piece is null || LandOn(figure, piece.Transform.LocalPosition, Side.Front) is not { } hit || hit.Owner != piece)
                throw new ContentException($"tutorial.targets: there is no piece \"{name}\" whose middle can be seen from the front.");
            return new GuideUI3D.GuideWorldModel
            {
                id = id,
                targetObject = piece,
                guidViewPoint = new SceneObject($"GuidePoint{id}").At(hit.Point).Transform,
            };
        }

        // The hand works through its list from the end.
        return new LevelItemDolvaneGuide
        {
            models = [.. tutorial.targets.Reverse().Select(Target)],
            boxList = [.. tutorial.boxes.Select(color => colorKeys.IndexOf(Wool.YarnPrefix + color))],
            faces = [.. figure.TopPieces
                .Where(piece => piece.Entry.decorations.Exists(decoration => decoration.kind == DecorationKind.Eye))
                .Select(piece => piece.Body)],
        };
    }

    /// <summary>A coin where the level shows it, in the figure's space.</summary>
    public static SceneObject Coin(Figure figure, CoinEntry entry)
    {
        var hit = LandOn(figure, entry.at, entry.from)
            ?? throw new ContentException($"coins.at: seen from the {entry.from}, the coin misses the figure.");
        var coin = CoinTemplates.CoinPoint().At(hit.Point + hit.Normal * CoinLift);
        coin.Transform.LocalRotation = Maths.LookAlong(-hit.Normal, Vector3.UnitY);
        return coin;
    }

    private static RaycastHit? LandOn(Figure figure, Vector3 point, Side from) =>
        figure.Raycast(new Ray(point + from.Direction() * Figure.StandOff, -from.Direction()));
}
