using System.CommandLine;

namespace Bralvent.Checks;

/// <summary>Shows figures from four sides, for whoever is making one, and says what is wrong with them.</summary>
internal static class FigureSheet
{
    private static readonly Vector3[] Views = [new(-4, 10, 0), new(-20, -45, 0), new(0, 90, 0), new(-10, 165, 0)];

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var paths = new Argument<string[]>("FIGURE") { Description = "Resource paths such as Level/Teddy or Figure/Strawberry; every level, goods and doll when none is given" };
        var command = new Command("figure", "Saves a picture of figures from four sides, and reports what is wrong with them, such as whatever taking them apart would leave hanging in the air.") { folder, paths };
        command.SetAction(given =>
        {
            using var darkroom = new Darkroom(given.GetRequiredValue(folder), new PixelSize(Views.Length * 400, 420));
            string[] chosen = given.GetValue(paths) is { Length: > 0 } named ? named : Shipped();
            int faulty = chosen.Count(path => !Shoot(darkroom, path));
            Console.WriteLine($"figures: {chosen.Length - faulty} fine, {faulty} with faults");
            return faulty;
        });
        return command;
    }

    /// <summary>The levels in the order of the level table, then the goods and dolls.</summary>
    private static string[] Shipped()
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        var table = Resources.Require<LevelData>(ResPath.DataPath + ResPath.LevelConfigPath).levelDataItems.ConvertAll(item => item.Name);
        return [.. Resources.Store.List(Figure.Folder).Select(name => Figure.Folder + name)
            .Concat(Resources.Store.List(LevelAssetLoader.prex).Select(name => LevelAssetLoader.prex + name))
            .OrderBy(path => path.StartsWith(LevelAssetLoader.prex) ? table.IndexOf(path[LevelAssetLoader.prex.Length..]) : table.Count)];
    }

    private static bool Shoot(Darkroom darkroom, string path)
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        var model = Resources.Load<SceneObject>(path.Replace(LevelAssetLoader.prex, LevelTemplate.ModelFolder));
        string? refusal = Resources.Load<SceneObject>(path) is null ? harness.Logged.Select(line => line.Message).LastOrDefault("no such file") : null;
        var strandings = refusal is null ? LeftInTheAir.Find(Figure.Read(path)!, path.StartsWith(LevelAssetLoader.prex)) : [];
        Console.WriteLine($"{path}: {refusal ?? (strandings.Count == 0 ? "fine" : $"{strandings.Count} things would hang in the air")}");
        strandings.ForEach(stranding => Console.WriteLine($"  {stranding}"));
        if (model is null)
            return false;

        // Turning a model in front of the camera, rather than photographing it, lets the picture be wider than the stage.
        BoardScene.Camera().Spawn().At(0, 0, -90).Set<Camera>(camera => camera.FieldOfView = 9.75f);
        var size = model.GetAllInChildren<MeshRenderer>().Aggregate(Bounds.Nothing, (all, part) => all.Including(part.WorldBounds)).Size;
        foreach (var (i, view) in Views.Index())
        {
            var copy = model.Copy().At((i - 1.5f) * 14.5f, 0).Scaled(12.6f / MathF.Max(size.Y, MathF.Max(size.X, size.Z) * 1.05f));
            copy.Transform.LocalRotation = Maths.Euler(0, float.RadiansToDegrees(MathF.Atan2(copy.Transform.Position.X, 90)), 0)
                * Maths.Euler(view.X, 0, 0) * Maths.Euler(0, view.Y, 0);
        }
        darkroom.Shoot(path.Split('/')[^1]);
        return refusal is null && strandings.Count == 0;
    }
}
