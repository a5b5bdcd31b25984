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
    [InlineData("""{ "extraColors": ["pink", "green", "pink"], "pieces": [{ "color": "red", "layers": ["red", "?"] }] }""", "extraColors: \"pink\" is named twice")]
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

    /// <summary>A cap with a smaller inner layer, and a spot that lies on the cap but does not reach the layer unless it is told to.</summary>
    private const string Cap = """{ "name": "cap", "size": 3, "color": "red", "layers": ["blue"] }""";

    /// <summary>A head with two layers on a body. An ear that lies on the body and only grazes the head is the body's to hold.</summary>
    private const string Body = """{ "name": "body", "size": 4, "color": "red" }, { "name": "head", "size": 2, "at": [0, 2.6, 0], "color": "blue", "layers": ["green", "pink"] }""";

    [Theory]
    [InlineData(Cap + """, { "name": "spot", "size": [0.8, 0.3, 0.8], "at": [0, 1.55, 0], "color": "white" }""", "",
        "cap_inner: touches nothing once cap is down to cap_inner, beside spot|spot: touches nothing once cap is down to cap_inner, beside cap_inner")]
    [InlineData(Cap + """, { "name": "spot", "size": [0.8, 0.3, 0.8], "at": [0, 1.35, 0], "color": "white" }""", "", "")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red" }, { "name": "spot", "size": [0.8, 0.3, 0.8], "at": [0, 1.55, 0], "color": "white" }""", "", "")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red", "layers": ["blue"], "decorations": [{ "size": [0.8, 0.8, 0.3], "from": "top" }] }""", "", "")]
    [InlineData(Cap, """{ "at": [0, 0, 0], "from": "front" }""", "coin 1 on cap: touches nothing once cap is down to cap_inner, beside cap_inner")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red" }""", """{ "at": [0, 0, 0], "from": "front" }""", "")]
    [InlineData(Cap + """, { "name": "stalk", "shape": "tube", "size": [1, 2, 1], "at": [0, -2.35, 0], "color": "white" }""", "",
        "cap_inner: touches nothing once cap is down to cap_inner, beside stalk|stalk: touches nothing once cap is down to cap_inner, beside cap_inner")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red", "inside": [{ "name": "pip", "size": 0.5, "color": "?" }] }, { "name": "stalk", "shape": "tube", "size": [1, 2, 1], "at": [0, -2.35, 0], "color": "white" }""", "",
        "pip: touches nothing once cap is down to pip, beside stalk|stalk: touches nothing once cap is down to pip, beside pip")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red" }, { "name": "spot", "size": 0.5, "at": [0, 2, 0], "color": "white" }""", "", "cap: touches nothing from the start|spot: touches nothing from the start")]
    [InlineData(Body + """, { "name": "ear", "size": 1, "at": [1.2, 1.8, 0], "color": "white" }""", "", "")]
    [InlineData(Body + """, { "name": "ear", "size": 1, "at": [1, 1.9, 0], "color": "white" }""", "",
        "head_inner_inner: touches nothing once head is down to head_inner_inner, with body taken, beside ear|ear: touches nothing once head is down to head_inner_inner, with body taken, beside head_inner_inner")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red", "decorations": [{ "size": 0.6, "at": [0, 1.7, 0], "from": null }, { "kind": "bead", "shape": "tube", "towards": "top", "size": [0.1, 1.2, 0.1], "at": [0, 2.5, 0], "from": null }] }, { "name": "flag", "shape": "slab", "size": [0.6, 0.4, 0.1], "at": [0.33, 2.8, 0], "color": "white" }""", "", "")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red", "decorations": [{ "name": "star", "size": 0.4, "at": [0, 2, 0], "from": null }] }""", "",
        "star of cap: is not on cap, which is all that it falls with")]
    public void WhatTakingAFigureApartWouldLeaveHangingInTheAirIsFound(string pieces, string coin, string hanging)
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        var figure = new Figure(Json.ReadAuthored<FigureFile>($$"""{ "coins": [{{coin}}], "pieces": [{{pieces}}] }"""));

        Assert.Equal(hanging, string.Join('|', LeftInTheAir.Find(figure, isLevel: true)));
    }
}
