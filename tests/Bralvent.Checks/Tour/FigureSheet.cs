/*
 * Builds the "figure" command, which checks figures for faults and photographs them from four
 * sides. Check handles one figure at a time in a bare harness of its own: it loads the model,
 * gathers faults, then has Save turn a list of labelled models into one picture, a row per model.
 * FourSides does the drawing for a row through the shared Darkroom, which draws whatever runtime
 * is current, so a harness must be live at that point. Level pictures are read back from disk at
 * the end if a contact sheet was asked for.
 */
using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace Bralvent.Checks;

/// <summary>Shows figures from four sides, and levels also as they peel, for whoever is making one, and says what is wrong
/// with them.</summary>
internal static class FigureSheet
{
    private const int ViewWidth = 400;
    private const int ViewHeight = 420;
    private const int SheetColumns = 3;
    private const int SheetPictureWidth = 800;
    /// <summary>
    /// With three columns this makes at most six rows to a sheet, 2400 pixels wide when a row is
    /// full.
    /// </summary>
    private const int LevelsPerSheet = 18;

    /// <summary>
    /// Each view is a tilt about X and a turn about Y in degrees; FourSides does not read Z. The
    /// number of views also sets the picture width, four times 400 pixels, and the spacing in
    /// FourSides is centred for exactly four.
    /// </summary>
    private static readonly Vector3[] Views = [new(-4, 10, 0), new(-20, -45, 0), new(0, 90, 0), new(-10, 165, 0)];

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var paths = new Argument<string[]>("FIGURE")
        {
            Description = "Resource paths such as Level/Teddy or Figure/Strawberry; every level, goods and doll when none is given",
        };
        var sheet = new Option<string>("--sheet")
        {
            Description = "Also lays the pictures of the levels, smaller, on a contact sheet FILE.png, and FILE-2.png when they are many, "
                + "to set beside those of another checkout",
            HelpName = "FILE",
        };
        var command = new Command("figure",
            "Saves a picture of figures from four sides, levels also one layer down and at their last layers, and reports what is wrong "
            + "with them: whatever taking them apart would leave hanging in the air or hide from view.")
        {
            folder, paths, sheet,
        };
        command.SetAction(given =>
        {
            var clock = Stopwatch.StartNew();
            using var darkroom = new Darkroom(given.GetRequiredValue(folder), new PixelSize(Views.Length * ViewWidth, ViewHeight));
            // An empty list of paths counts as none given and selects everything shipped.
            string[] chosen = given.GetValue(paths) is { Length: > 0 } named ? named : Shipped();
            List<string> levelPictures = [];
            int faulty = 0;
            foreach (string path in chosen)
            {
                var (fine, picture) = Check(darkroom, path);
                faulty += fine ? 0 : 1;
                // Goods and dolls stay off the contact sheets, as do levels whose model could not
                // be loaded.
                if (picture is not null && path.StartsWith(LevelAssetLoader.prex))
                    levelPictures.Add(picture);
            }
            if (given.GetValue(sheet) is { } file)
                SaveSheets(file, levelPictures);
            Console.WriteLine($"figures: {chosen.Length - faulty} fine, {faulty} with faults, in {clock.Elapsed.TotalSeconds:0} s");
            // The number of faulty figures becomes the command's exit code, so a run without
            // faults ends with 0.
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
        // A level sorts by its index in the table, and one missing from it gets -1 and comes
        // first. Goods and dolls all tie at table.Count, behind the levels, and keep their listed
        // order because the sort is stable.
        return [.. Resources.Store.List(Figure.Folder).Select(name => Figure.Folder + name)
            .Concat(Resources.Store.List(LevelAssetLoader.prex).Select(name => LevelAssetLoader.prex + name))
            .OrderBy(path => path.StartsWith(LevelAssetLoader.prex) ? table.IndexOf(path[LevelAssetLoader.prex.Length..]) : table.Count)];
    }

    /// <returns>Whether the figure is fine, and the file of its picture when it could be drawn.</returns>
    private static (bool Fine, string? Picture) Check(Darkroom darkroom, string path)
    {
        // A fresh harness per figure keeps the log to this figure's messages, from which the
        // refusal below is taken.
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        string name = path.Split('/')[^1];
        bool isLevel = path.StartsWith(LevelAssetLoader.prex);
        // For a level this swaps the level folder for the model folder, so the model and the level
        // itself are loaded separately. A level can thus be refused and still have a model to
        // draw.
        var model = Resources.Load<SceneObject>(path.Replace(LevelAssetLoader.prex, LevelTemplate.ModelFolder));
        // The last message logged serves as the reason for the refusal, or "no such file" when
        // nothing was logged.
        string? refusal = Resources.Load<SceneObject>(path) is null
            ? harness.Logged.Select(line => line.Message).LastOrDefault("no such file")
            : null;
        var faults = refusal is null ? Faults(path, isLevel) : [];
        Console.WriteLine($"{path}: {refusal ?? (faults.Count switch { 0 => "fine", 1 => "1 fault", _ => $"{faults.Count} faults" })}");
        faults.ForEach(fault => Console.WriteLine($"  {fault.Line}"));
        if (model is null)
            return (false, null);

        // Turning a model in front of the camera, rather than photographing it, lets the picture be wider than the stage.
        BoardScene.Camera().Spawn().At(0, 0, -90).Set<Camera>(camera => camera.FieldOfView = 9.75f);
        // The joined bounds of all mesh parts give the figure's full extent, which the scale is
        // derived from.
        var size = model.GetAllInChildren<MeshRenderer>().Aggregate(Bounds.Nothing, (all, part) => all.Including(part.WorldBounds)).Size;
        // The larger of X and Z counts as the width because the views turn the figure, with 5% to
        // spare. A figure 4 wide and 3 high gives 12.6 / 4.2 = 3; one 2 wide and 3 high gives 12.6
        // / 3 = 4.2. The rows share this scale, so peeled states compare directly with the whole.
        float scale = 12.6f / MathF.Max(size.Y, MathF.Max(size.X, size.Z) * 1.05f);
        List<(string, SceneObject)> rows = [(isLevel ? $"{name}: whole" : name, model)];
        if (isLevel)
        {
            rows.Add(("one layer down: every piece that covers something opened once",
                Peeled(path, tree => tree.Pieces.Where(piece => piece.IsOnTop && !tree.IsInnermost(piece)))));
            rows.Add(("at the last layers: opened until nothing covers anything (a ? layer is undyed)",
                Peeled(path, tree => tree.Pieces.Where(piece => !tree.IsInnermost(piece)))));
        }
        string picture = Save(darkroom, name, rows, scale);
        // A second picture shows one row per fault, each with the pieces named by that fault taken
        // away.
        if (faults.Count > 0)
            Save(darkroom, $"{name}-faults",
                [.. faults.Select(fault =>
                    (fault.Line, Peeled(path, tree => tree.Pieces.Where(piece => fault.Taken.Contains(piece.Name)))))], scale);
        return (refusal is null && faults.Count == 0, picture);
    }

    private static List<(string Line, IReadOnlyCollection<string> Taken)> Faults(string path, bool isLevel)
    {
        // Every figure is checked for pieces left in the air; the other three finders run for
        // levels alone. The order here is the order of the printed lines and of the rows in the
        // faults picture.
        List<(string, IReadOnlyCollection<string>)> faults =
            [.. LeftInTheAir.Find(Figure.Read(path)!, isLevel).Select(stranding => (stranding.ToString(), stranding.Taken))];
        if (isLevel)
        {
            faults.AddRange(OutOfSight.Find(Figure.Read(path)!).Select(hiding => (hiding.ToString(), hiding.Taken)));
            faults.AddRange(Unseen.Find(Figure.Read(path)!).Select(fault => (fault.ToString(), fault.Taken)));
            faults.AddRange(Blending.Find(Figure.Read(path)!).Select(blend => (blend.ToString(), blend.Taken)));
        }
        return faults;
    }

    /// <summary>The figure as it stands once the chosen pieces, and whatever covers them, are taken.</summary>
    private static SceneObject Peeled(string path, Func<FigureTree, IEnumerable<FigurePiece>> taking)
    {
        var figure = Figure.Read(path)!;
        var tree = new FigureTree(figure);
        // Closure adds the pieces covering the chosen ones, so callers need to name just the
        // pieces they want gone.
        return figure.ToModel(path.Split('/')[^1], tree.Showing(FigureTree.Closure(taking(tree))));
    }

    private static string Save(Darkroom darkroom, string name, List<(string Label, SceneObject Model)> rows, float scale)
    {
        List<(string, SKImage)> pictures = [.. rows.Select(row => (row.Label, FourSides(darkroom, row.Model, scale)))];
        using var stack = LabelledRows.Stack(pictures);
        // The stack is a snapshot of its own surface, so the row pictures can be released before
        // it is saved.
        pictures.ForEach(picture => picture.Item2.Dispose());
        return darkroom.Save(stack, name);
    }

    private static SKImage FourSides(Darkroom darkroom, SceneObject model, float scale)
    {
        List<SceneObject> copies = [];
        foreach (var (i, view) in Views.Index())
        {
            // The four copies stand at x = -21.75, -7.25, 7.25 and 21.75. Scaled figures are at
            // most 12.6 high and 12 wide, which leaves room between neighbours.
            var copy = model.Copy().At((i - 1.5f) * 14.5f, 0).Scaled(scale);
            // The camera stands 90 in front, so an outer copy would be seen about 13.6 degrees
            // from the side and an inner one about 4.6. Turning each by its own bearing cancels
            // that; the view's turn about Y applies first, then its tilt.
            copy.Transform.LocalRotation = Maths.Euler(0, float.RadiansToDegrees(MathF.Atan2(copy.Transform.Position.X, 90)), 0)
                * Maths.Euler(view.X, 0, 0) * Maths.Euler(0, view.Y, 0);
            copies.Add(copy);
        }
        var picture = darkroom.Capture();
        // The copies must stay until the capture is done and be gone before the next row is drawn,
        // or they would show up in its picture.
        copies.ForEach(copy => copy.DestroyNow());
        return picture;
    }

    private static void SaveSheets(string file, List<string> pictures)
    {
        // The extension is dropped so that a number can go before it: 40 pictures for levels.png
        // fill levels.png, levels-2.png and levels-3.png with 18, 18 and 4. Without pictures no
        // file is written.
        string name = Path.ChangeExtension(Path.GetFullPath(file), null);
        foreach (var (number, files) in pictures.Chunk(LevelsPerSheet).Index())
        {
            List<SKImage> images = [.. files.Select(picture => SKImage.FromEncodedData(picture))];
            using var sheet = LabelledRows.Sheet(images, SheetColumns, SheetPictureWidth);
            images.ForEach(image => image.Dispose());
            using var png = sheet.Encode();
            string saved = number == 0 ? $"{name}.png" : $"{name}-{number + 1}.png";
            File.WriteAllBytes(saved, png.AsSpan());
            Console.WriteLine($"contact sheet: {saved}");
        }
    }
}
