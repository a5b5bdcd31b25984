namespace Bralvent.Tests;

public sealed class FigureTests
{
    [Theory]
    [InlineData("""{ "pieces": [{ "colour": "red" }] }""", "$.pieces[0].colour")]
    [InlineData("""{ "pieces": [{ "color": "red", "size": [1, 2] }] }""", "$.pieces[0].size")]
    [InlineData("""{ "pieces": [{ "name": "ear", "color": "mauve" }] }""", "ear.color")]
    [InlineData("""{ "pieces": [{ "name": "ear" }] }""", "ear.color")]
    [InlineData("""{ "pieces": [{ "name": "ear", "color": "red", "decorations": [{ "at": [3, 0, 0] }] }] }""", "ear.decorations.at")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["red"] }] }""", "strands: with no piece that clones")]
    [InlineData("""{ "clones": true, "pieces": [{ "color": "red", "layers": ["red"] }] }""", "clones: 3 strands from 2 pieces need 7")]
    [InlineData("""{ "strands": 4, "pieces": [{ "color": "red", "layers": ["red", "red"] }] }""", "multiple of 3")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["blue", "?"] }] }""", "fixed colours need 6")]
    [InlineData("""{ "extraColors": ["green", "red"], "pieces": [{ "color": "red", "layers": ["red", "?"] }] }""", "extraColors: \"red\" is already")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["?"], "inside": [{ "name": "pip", "at": [0.5, 0, 0], "size": 0.4 }] }] }""", "pip: pokes out")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["?"] }, { "name": "pip", "color": "red", "size": 0.5 }] }""", "pip: is on top but hidden")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["?"] }, { "name": "pip", "color": "red", "at": 2, "size": 0.1 }] }""", "pip.size")]
    public void ABrokenLevelIsRefusedInOneLineThatNamesTheFileAndTheFault(string figure, string fault)
    {
        using var game = GameHarness.Open(Catalog.MainScene, prepare: TestLevels.Playing(figure));

        Assert.Null(Resources.Load<SceneObject>("Level/Broken"));

        string error = Assert.Single(game.Errors);
        Assert.StartsWith("content/Level/Broken: ", error);
        Assert.Contains(fault, error);
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public void MirroredAndRepeatedPiecesStandWhereTheShorthandSays()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var figure = new Figure(Json.ReadAuthored<FigureFile>("""
            { "pieces": [
              { "at": [2, 0, 0], "turn": [0, 0, 90], "mirror": true, "parts": [{ "shape": "cone", "size": [1, 2, 1], "at": [0, -1, 0], "color": "red" }] },
              { "at": [0, 5, -1], "size": 0.5, "color": "red", "repeat": { "count": 2 } }
            ] }
            """));

        Assert.All(figure.Pieces.Zip([new(3, 0, 0), new(-3, 0, 0), new(0, 5, -1), new Vector3(0, 5, 1)]),
            pair => Near.Equal(pair.Second, pair.First.Body.Transform.Position));
        Near.Equal(Vector3.UnitX, figure.Pieces[1].Body.Transform.Forward);
        Assert.Equal(-4, figure.Raycast(new Ray(new Vector3(-9, 0, 0), Vector3.UnitX))!.Value.Point.X, 0.01);
    }

    /// <summary>A clone of a tapped ring stands at 0.9 of its size; the ring's layer has to hide inside that clone and inside the ring.</summary>
    [Theory]
    [InlineData(0.45f)]
    [InlineData(0.52f)]
    [InlineData(0.7f)]
    [InlineData(0.8f)]
    public void ARingsLayerLiesInsideTheRingAndInsideItsClone(float hole)
    {
        var ring = new PieceEntry { shape = ShapeKind.Ring, size = new Vector3(2, 0.6f, 2), hole = hole, color = "red", layers = ["blue"] };

        var layer = ring.FirstLayer();

        float outer = layer.size.X / ring.size.X;
        Assert.InRange(outer * layer.hole, hole, 0.9f);
        Assert.InRange(outer, outer * layer.hole, 0.9f);
        Assert.InRange(layer.size.Y, 0, ring.size.Y * 0.9f);
    }
}
