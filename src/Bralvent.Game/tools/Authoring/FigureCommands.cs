/*
 * Lists the commands that rework a figure file, each a delegate that runs only when given a job.
 * Rewrite and Show share one path: Open parses the job's text into a NestedModel, After runs one
 * converter step on it, and the model comes back as file text or as an outline. Convert chains the
 * steps on a single model and has LevelTemplate build the outcome before returning it. Spiral
 * returns sorted vertices instead of a figure.
 */
namespace Bralvent.Tools;

/// <summary>The authoring commands for the figure files of knitted-piece levels.</summary>
internal static class FigureCommands
{
    public static IEnumerable<AuthoringCommand> All =>
    [
        new("convert", "Figure: writes the flat, named, sorted level with its surface paths.", Convert),
        Rewrite("rename", "names every piece after its place in the nesting.", Rename),
        Rewrite("flatten", "lists the pieces side by side, each naming its cover.", converter => converter.MoveAllBaseKnitBallToRoot()),
        Rewrite("sort", "lists renamed pieces in the order of their names.", Sort),
        Rewrite("paths", "works out the surface path of every piece.", converter => AuthoringJob.Finish(converter.GeneratePath())),
        Show("decorations-last", "shows its tree with the decorations after the covered pieces.", converter =>
            converter.UpdateAllSiblingIndex()),
        Show("decorations-up", "shows its tree with the decorations directly under their pieces.", converter =>
            converter.UpdatePendantToChild()),
        new("spiral", "Figure: lists each piece's vertices in spiral order.", Spiral),
    ];

    private static NestedModel Open(AuthoringJob job) => new(job.Name, Json.ReadAuthored<FigureFile>(job.Text));

    private static AuthoringCommand Rewrite(string name, string summary, Action<KnitBollLevelConverter> step) =>
        new(name, $"Figure: {summary}", job => Json.WriteAuthored(After(job, step).ToFile()));

    private static AuthoringCommand Show(string name, string summary, Action<KnitBollLevelConverter> step) =>
        new(name, $"Figure: {summary}", job => After(job, step).Outline());

    private static NestedModel After(AuthoringJob job, Action<KnitBollLevelConverter> step)
    {
        var model = Open(job);
        step(model.Converter);
        return model;
    }

    /// <summary>
    /// Decorations go last before naming, because a name is built from sibling positions: the
    /// second piece inside the first becomes item_1_2. Names reach back only five steps, so the
    /// sixth piece in a chain of first children would get item_1_1_1_1_1, just like its cover, and
    /// the duplicate check throws.
    /// </summary>
    private static void Rename(KnitBollLevelConverter converter)
    {
        converter.UpdateAllSiblingIndex();
        converter.RenameAllBaseKnitBoll();
        if (converter.baseKnitBolls.CountBy(piece => piece.Name).FirstOrDefault(use => use.Value > 1).Key is { } name)
            throw new ContentException($"pieces: they lie more than five deep, so that two would be called {name}.");
    }

    private static void Sort(KnitBollLevelConverter converter)
    {
        // SortByName orders only Root's direct children, so nested pieces must move there first.
        // It compares numbers, giving item_1, item_1_2, item_2, item_10.
        converter.MoveAllBaseKnitBallToRoot();
        converter.SortByName();
    }

    private static string Convert(AuthoringJob job)
    {
        string flat = Json.WriteAuthored(After(job, converter =>
        {
            // Names record the nesting, so this must precede Sort, which flattens it and needs the
            // numbers.
            Rename(converter);
            converter.UpdatePendantToChild();
            Sort(converter);
            AuthoringJob.Finish(converter.GeneratePath());
        }).ToFile());

        // What the game would refuse is not written.
        LevelTemplate.Build(job.Name, new Figure(Json.ReadAuthored<FigureFile>(flat)));
        return flat;
    }

    private static string Spiral(AuthoringJob job)
    {
        OrderedDictionary<string, List<Vector3>> courses = [];
        foreach (var sorter in Open(job).Converter.baseKnitBolls.Select(piece => piece.Owner.Add<VertexSpiralSorter>()))
        {
            // Fills sortedVertices. At one turn per unit, (0, 0.5, 1) has key 0.75 and so precedes
            // (1, 1, 0) with key 1.
            sorter.DrawPoint();
            courses[sorter.Name] = sorter.sortedVertices.ConvertAll(vertex => vertex.Rounded());
        }
        return Json.WriteAuthored(courses);
    }
}
