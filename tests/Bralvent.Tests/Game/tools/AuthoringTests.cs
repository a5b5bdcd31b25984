/*
 * Runs the authoring commands in process, the way a command line would, and checks the text they
 * write. Each test hands its input as a string to Succeed or Run, which stores it as a file in the
 * test's own temporary folder, parses the command with Author.Command() and invokes it. Succeed
 * then reads the result file back as a string, so the output of one command can be the input of
 * the next, as in mark, bind and no-rotate. Both helpers reuse the same two file names, so a later
 * call overwrites what an earlier one left.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Bralvent.Desktop;

namespace Bralvent.Tests;

public sealed class AuthoringTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each case starts with an empty folder of
    /// its own, and Dispose removes it with all that the commands wrote.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("bralvent-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("Flower", 1)]
    [InlineData("Toadstool", 3)]
    public void AConvertedLevelIsFlatNamedAndSortedLooksTheSameAndPlays(string name, int level)
    {
        string flat = Succeed("convert", Content($"Level/{name}"));
        var file = Json.ReadAuthored<FigureFile>(flat);
        // The converted figure is served for whatever is asked of the level folder, so the game
        // that is won below plays the command's output and not the shipped nested level.
        using var game = GameHarness.Launch(level, prepare: runtime =>
            runtime.Resources.RegisterFolder(LevelAssetLoader.prex, _ => LevelTemplate.Build(name, new Figure(file))));
        var (nested, converted) = (Figure.Read($"Level/{name}")!.Pieces, new Figure(file).Pieces);

        Assert.All(file.pieces,
            piece => Assert.True(piece is { mirror: false, repeat: null, parts: null, layers: [], inside: [], path: [_, ..] },
            $"{piece.name} is not a flat piece with a path of its own."));
        // A piece is named after what covers it: without a cover it must be item_N, and under
        // item_2 it must be item_2_N.
        Assert.All(file.pieces, piece => Assert.Matches($@"^{piece.cover ?? "item"}_\d+$", piece.name));
        // The uncovered pieces must be numbered from 1 without gaps in the order of the file, so
        // this checks the sorting as well as the names.
        var tops = file.pieces.Where(piece => piece.cover is null).ToList();
        Assert.Equal(tops.Select((_, i) => $"item_{i + 1}"), tops.Select(piece => piece.name));
        // Zip stops at the shorter list, so the counts have to agree before the pieces are
        // compared in pairs.
        Assert.Equal(nested.Count, converted.Count);
        foreach (var (before, after) in nested.Zip(converted))
        {
            Assert.Equal(Traits(before), Traits(after));
            // The surfaces are compared point by point in their order, and the worst pair may lie
            // 0.01 apart. Max throws on an empty sequence, so a piece without surface points fails
            // here too.
            Assert.InRange(before.Surface().Zip(after.Surface(), (a, b) => Vector3.Distance(a.Origin, b.Origin)).Max(), 0, 0.01f);
        }
        game.Win();

        // Anonymous objects compare by their values, so one assertion covers the four traits and a
        // failure shows which one differs. A piece without a cover yields null for CoverMaterial.
        static object Traits(FigurePiece piece) => new
        {
            Material = piece.Renderer.SharedMaterial.Name,
            piece.Clones,
            CoverMaterial = piece.Cover?.Renderer.SharedMaterial.Name,
            Children = piece.Body.Transform.ChildCount,
        };
    }

    /// <summary>
    /// The cases are read from the content folder beside the test assembly, so a level added there
    /// is covered without a change here. Sorting keeps the order of the cases the same from run to
    /// run.
    /// </summary>
    public static TheoryData<string> ShippedLevels() =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "Level"), "*.json")
            .Select(path => Path.GetFileNameWithoutExtension(path)).Order()];

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void EveryShippedLevelConverts(string name) => Succeed("convert", Content($"Level/{name}"));

    [Fact]
    public void SortingGoesByNumbersWithACoverBeforeWhatItCovers()
    {
        // Plain text order would put item_10 before item_2. Compared number by number, 2 comes
        // before 10, and item_2 precedes item_2_1 because a cover goes before what lies under it.
        string[] names = ["item_10", "item_2_2", "item_2_1_3", "item_2", "item_2_1"];
        string figure =
            Json.WriteAuthored(new FigureFile { pieces = [.. names.Select(name => new PieceEntry { name = name, color = "red" })] });
        Assert.Equal(
            ["item_2", "item_2_1", "item_2_1_3", "item_2_2", "item_10"],
            Json.ReadAuthored<FigureFile>(Succeed("sort", figure)).pieces.Select(piece => piece.name));
    }

    [Fact]
    public void MarkingAndScanningFindTheKindsAndTheNodesAgain()
    {
        var model = Json.ReadAuthored<BridgeModelFile>(Content("Authoring/Cottage"));
        // The nodes are sorted within each bridge, so their order there does not matter, while the
        // order of the bridges does.
        string Links(BridgeModelFile file) => string.Join(' ', file.bridges.Select(b => $"{b.kind}:{string.Join('+', b.holds.Order())}"));
        string expected = Links(model);
        // The links were noted above, before this loop wipes them. Kinds other than Node and all
        // the holds must come back through mark and bind; the Node kinds stay, so they are given
        // to the commands and not found by them.
        foreach (var bridge in model.bridges)
        {
            bridge.kind = bridge.kind == LinkBridgeData.Type.Node ? bridge.kind : null;
            bridge.holds = [];
        }

        string bound = Succeed("bind", Succeed("mark", Json.WriteAuthored(model)));
        var result = Json.ReadAuthored<BridgeModelFile>(Succeed("no-rotate", bound, "--only", "sill"));

        Assert.Equal(expected, Links(result));
        Assert.Equal(["shutter"], result.bridges.SelectMany(bridge => bridge.coveredBy));
        Assert.Equal(["sill"], result.bridges.Where(bridge => !bridge.canRotate).Select(bridge => bridge.name));
    }

    [Fact]
    public void EveryCommandWorksOnItsSample()
    {
        // The start of a command's Summary decides which sample it runs on. The Bridge commands
        // need only exit with 0, while the Figure commands must also write something, and they get
        // the chick after rename has been through it.
        foreach (var command in AuthoringCommand.All.Where(command => command.Summary.StartsWith("Bridge")))
        {
            int code = Run(command.Name, Content("Authoring/Cottage")).Code;
            Assert.True(code == 0, $"{command.Name} exited with {code}");
        }
        string renamed = Succeed("rename", Content("Level/Chick"));
        foreach (var command in AuthoringCommand.All.Where(command => command.Summary.StartsWith("Figure")))
            Assert.NotEmpty(Succeed(command.Name, renamed));
    }

    /// <summary>
    /// The expected trees end in an empty line because the output closes with a line break. With
    /// decorations-last the eye and the bead share a node after the core; with decorations-up they
    /// become direct children of the head.
    /// </summary>
    [Theory]
    [InlineData("decorations-last", """
        Sample
          Root
            head
              core
              zhuangshi
                Eye
                Bead
            hat

        """)]
    [InlineData("decorations-up", """
        Sample
          Root
            head
              core
              Eye
              Bead
            hat

        """)]
    public void TheDecorationsMoveAfterTheCoveredPiecesOrUpIntoTheirPiece(string command, string tree) =>
        Assert.Equal(tree, Succeed(command, Decorated));

    [Fact]
    public void ASpiralGoesRoundTheAxisOnceForEveryUnitOfHeight()
    {
        // By SpiralKey these points have the keys 0.5, 1, 0.25, 0, 0.75 and 0. The two at 0 are
        // expected in the order they stand here, the one at x = 2 first.
        Vector3[] shuffled = [new(-1, 0, 0), new(1, 1, 0), new(0, 0, 1), new(2, 0, 0), new(0, 0, -1), new(1, 0, 0)];
        var mesh = new Mesh([.. shuffled.Select(point => new Vertex(point, default, default, default))], []);
        Assert.Equal(
            [new(2, 0, 0), new(1, 0, 0), new(0, 0, 1), new(-1, 0, 0), new(0, 0, -1), new(1, 1, 0)],
            new VertexSpiralSorter().GetSortedVertices(mesh));

        var courses = Json.ReadAuthored<OrderedDictionary<string, List<Vector3>>>(Succeed("spiral", Decorated));
        var pieces = new Figure(Json.ReadAuthored<FigureFile>(Decorated)).Pieces;
        Assert.Equal(pieces.Select(piece => piece.Name), courses.Keys);
        foreach (var piece in pieces)
        {
            var course = courses[piece.Name];
            // Sorting both sides the same way leaves the order out of it: this proves that no
            // vertex was lost, added or moved beyond rounding. The order is checked separately
            // below.
            Assert.Equal(piece.Renderer.Mesh!.Vertices.Select(vertex => vertex.Position.Rounded()).Order(ByCoordinates),
                course.Order(ByCoordinates));
            // Where it crosses the axis a rounded point has lost its way round.
            var offAxis = course.Where(point => point.X != 0 || point.Z != 0).ToList();
            // Rounding can shift an angle slightly, so the key may fall by up to 0.001 from one
            // point to the next.
            Assert.All(offAxis.Zip(offAxis.Skip(1)),
                step => Assert.True(SpiralKey(step.Second) > SpiralKey(step.First) - 1e-3f, $"{piece.Name}: {step}"));
        }

        // Atan2 gives negative angles for half of the circle; adding 1 and taking the remainder
        // brings the turn into 0 to 1. For (0, 0, -1) that is -0.25, then 0.75, and the height is
        // added on top.
        static float SpiralKey(Vector3 point) => (MathF.Atan2(point.Z, point.X) / MathF.Tau + 1) % 1 + point.Y;
    }

    /// <summary>
    /// Only a line feed ends a row, so the carriage return in the second case stays as the value of
    /// b. The space before x must survive too.
    /// </summary>
    [Theory]
    [InlineData("a,b\n x,线\n", """[{"a":" x","b":"线"}]""")]
    [InlineData("a,b\n1,\r\n3,4", """[{"a":"1","b":"\r"},{"a":"3","b":"4"}]""")]
    public void ATableBecomesRowsAndComesBack(string csv, string json)
    {
        string rows = Succeed("csv-to-json", csv);
        // This strips line breaks with their indentation and the space after a colon. A space
        // inside a value follows a quote and is kept.
        Assert.Equal(json, Regex.Replace(rows, @"\n *|(?<=:) ", ""));
        // The table comes back with exactly one line feed at its end, even where the input had
        // none.
        Assert.Equal(csv.TrimEnd('\n') + "\n", Succeed("json-to-csv", rows));
    }

    [Theory]
    [InlineData("csv-to-json", "a,b\n1,2\n\n3,4\n", "line 3")]
    [InlineData("csv-to-json", "a,b\n1,2,3", "line 2")]
    [InlineData("csv-to-json", "a,a\n1,2", "line 1")]
    [InlineData("json-to-csv", "[]", "line 1")]
    [InlineData("json-to-csv", "[\n{}]", "line 2")]
    [InlineData("json-to-csv", "[{\"a\":\"1\"},\n\n{\"b\":\"2\"}]", "line 3")]
    [InlineData("json-to-csv", "[\n{\"a\":\"1,2\"}]", "line 2")]
    [InlineData("json-to-csv", "[\n{\"a\":", "line 2")]
    [InlineData("convert", """{ "pieces": [{ "name": "pip", "cover": "apple" }] }""", "pip.cover")]
    [InlineData("convert", """{ "pieces": [{ "color": "red", "inside": [{ "size": 2 }, {}] }] }""", "pokes out")]
    [InlineData("sort", """{ "pieces": [{ "name": "left_ear", "color": "red" }] }""", "is no number")]
    [InlineData("mark", """{ "bridges": [{ "mesh": "jiedian" }] }""", "类型转换失败,请添加jiedian")]
    public void BadInputIsNamedAndLeavesTheOutputAlone(string command, string input, string error)
    {
        string target = Path.Combine(_folder, "result");
        // The target exists beforehand, so a command that opened it for writing before it had
        // checked its input would be caught by the changed text.
        File.WriteAllText(target, "before");
        var (code, messages) = Run(command, input, "--out", target);
        Assert.Equal(new { Code = 1, Output = "before" }, new { Code = code, Output = File.ReadAllText(target) });
        Assert.Contains(error, messages);
        Assert.DoesNotContain("Exception", messages);
    }

    /// <summary>A head with its eye and a bead, and a covered core, under a hat.</summary>
    private const string Decorated = """
        { "pieces": [
          { "name": "head", "size": 2, "color": "red", "inside": [{ "name": "core", "size": 1, "color": "blue" }],
            "decorations": [{ "kind": "eye", "size": [0.2, 0.3, 0.1], "at": [0.4, 0.2, 0] },
              { "kind": "bead", "size": [0.2, 0.2, 0.1], "at": [0, -0.3, 0] }] },
          { "name": "hat", "size": [1, 0.5, 1], "at": [0, 1.2, 0], "color": "green" }
        ] }
        """;

    private static readonly Comparer<Vector3> ByCoordinates =
        Comparer<Vector3>.Create((a, b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));

    private static string Content(string path) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", $"{path}.json"));

    /// <summary>
    /// Fails the test with the command's own messages when the exit code is not 0. The result is
    /// read at once, since the next call writes to the same file.
    /// </summary>
    private string Succeed(string command, string input, params string[] options)
    {
        string target = Path.Combine(_folder, "result");
        var (code, messages) = Run(command, input, ["--out", target, .. options]);
        Assert.True(code == 0, messages);
        return File.ReadAllText(target);
    }

    private (int Code, string Messages) Run(string command, string input, params string[] options)
    {
        string source = Path.Combine(_folder, "Sample.json");
        File.WriteAllText(source, input);
        // Ordinary output is dropped and only the error stream is kept for the messages. The null
        // timeout turns off the library's handling of process termination, which a test host has
        // no use for.
        var streams =
            new InvocationConfiguration { Output = TextWriter.Null, Error = new StringWriter(), ProcessTerminationTimeout = null };
        int code = Author.Command().Parse([command, source, "--project", _folder, .. options]).Invoke(streams);
        return (code, $"{streams.Error}");
    }
}
