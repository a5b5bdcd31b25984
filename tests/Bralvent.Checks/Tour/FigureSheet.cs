using System.CommandLine;

namespace Bralvent.Checks;

/// <summary>Shows figures from four sides, for whoever is making one.</summary>
internal static class FigureSheet
{
    private static readonly Vector3[] Views = [new(-4, 10, 0), new(-20, -45, 0), new(0, 90, 0), new(-10, 165, 0)];

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var paths = new Argument<string[]>("FIGURE") { Description = "Resource paths such as Level/Teddy or Figure/Strawberry" };
        var command = new Command("figure", "Saves a picture of figures from four sides, and reports what is wrong with them.") { folder, paths };
        command.SetAction(given =>
        {
            using var darkroom = new Darkroom(given.GetRequiredValue(folder), new PixelSize(Views.Length * 400, 420));
            return given.GetRequiredValue(paths).Count(path => !Shoot(darkroom, path));
        });
        return command;
    }

    private static bool Shoot(Darkroom darkroom, string path)
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        var model = Resources.Load<SceneObject>(path.Replace(LevelAssetLoader.prex, LevelTemplate.ModelFolder));
        bool isSound = Resources.Load<SceneObject>(path) is not null;
        Console.WriteLine($"{path}: {(isSound ? "fine" : harness.Logged.Select(line => line.Message).LastOrDefault("no such file"))}");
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
        return isSound;
    }
}
