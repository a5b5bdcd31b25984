/*
 * Feeds authored JSON figures to the level code and checks what is refused, where pieces end up
 * and what the figure checkers report. The broken figures go through an opened game, whose log
 * then holds the loader's error; the others are read with Json.ReadAuthored and made into a Figure
 * directly. LeftInTheAir, Blending and OutOfSight return findings that the tests join with a bar
 * and compare as one string, so both wording and order count, and an empty string means that
 * nothing was found. The JSON constants are fragments without their enclosing brackets, which the
 * cases complete by plain joining, sometimes in the middle of an object.
 */
namespace Bralvent.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// The second value is only a part of the message. A fault in the JSON itself is placed by a
    /// path such as $.pieces[0].size, and one in what a named piece asks for by that name, as in
    /// ear.color. Pieces count from 0 but outline corners from 1: corner 6 is the last of six. The
    /// pip at [0.5, 0, 0.63] would fit along either axis alone, but its centre lies √(0.25 + 0.397)
    /// = 0.804 out, and with its radius of 0.2 it reaches 1.004 in a ball of radius 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "pieces": [{ "colour": "red" }] }""", "$.pieces[0].colour")]
    [InlineData("""{ "pieces": [{ "color": "red", "size": [1, 2] }] }""", "$.pieces[0].size")]
    [InlineData("""{ "pieces": [{ "color": "red", "size": "big" }] }""",
        "$.pieces[0].size (line 1): found the text \"big\", expected one number or three.")]
    [InlineData("{ \"pieces\": [{ \"color\": \"red\",\n \"shape\": \"boll\" }] }",
        "$.pieces[0].shape (line 2): found the text \"boll\", expected one of \"ball\", \"box\", ")]
    [InlineData("""{ "pieces": { "color": "red" } }""", "$.pieces (line 1): found an object, expected a list.")]
    [InlineData("""{ "pieces": [{ "color": "red", "mirror": "yes" }] }""",
        "$.pieces[0].mirror (line 1): found the text \"yes\", expected true or false.")]
    [InlineData("""{ "pieces": [{ "name": "ear", "color": "mauve" }] }""", "ear.color")]
    [InlineData("""{ "pieces": [{ "name": "ear" }] }""", "ear.color")]
    [InlineData("""{ "pieces": [{ "name": "ear", "color": "red", "decorations": [{ "at": [3, 0, 0] }] }] }""", "ear.decorations.at")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["red"] }] }""", "strands: with no piece that clones")]
    [InlineData("""{ "clones": true, "pieces": [{ "color": "red", "layers": ["red"] }] }""", "clones: 3 strands from 2 pieces need 7")]
    [InlineData("""{ "strands": 4, "pieces": [{ "color": "red", "layers": ["red", "red"] }] }""", "multiple of 3")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["blue", "?"] }] }""", "fixed colours need 6")]
    [InlineData("""{ "extraColors": ["green", "red"], "pieces": [{ "color": "red", "layers": ["red", "?"] }] }""",
        "extraColors: \"red\" is already")]
    [InlineData("""{ "extraColors": ["pink", "green", "pink"], "pieces": [{ "color": "red", "layers": ["red", "?"] }] }""",
        "extraColors: \"pink\" is named twice")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["?"], "inside": [{ "name": "pip", "at": [0.5, 0, 0], "size": 0.4 }] }] }""",
        "pip: pokes out")]
    [InlineData("""{ "pieces": [{ "color": "red", "size": 2, "layers": ["?"], "inside": [""" +
        """{ "name": "pip", "at": [0.5, 0, 0.63], "size": 0.4 }] }] }""", "pip: pokes out")]
    [InlineData(
        """{ "pieces": [{ "color": "red", "shape": "slab", "outline": [[1, 0], [0, 1], [-1, 0], [0, -1], [0.8, -0.3], [0.3, -0.2]] }] }""",
        "outline: the edge from corner 5 to corner 6")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["?"] }, { "name": "pip", "color": "red", "size": 0.5 }] }""",
        "pip: is on top but hidden")]
    [InlineData("""{ "pieces": [{ "color": "red", "layers": ["?"] }, { "name": "pip", "color": "red", "at": 2, "size": 0.1 }] }""",
        "pip.size")]
    public void ABrokenLevelIsRefusedInOneLineThatNamesTheFileAndTheFault(string figure, string fault)
    {
        using var game = GameHarness.Open(Catalog.MainScene, prepare: TestLevels.Playing(figure));

        // A refused level loads as null and does not throw, so the reason has to be read from the
        // log.
        Assert.Null(Resources.Load<SceneObject>("Level/Broken"));

        // One fault may give one error only, counted over opening the game and loading the level
        // together.
        string error = Assert.Single(game.Errors);
        Assert.StartsWith("content/Level/Broken: ", error);
        Assert.Contains(fault, error);
        Assert.DoesNotContain('\n', error);
    }

    /// <summary>
    /// A part's place is worked out in its parent's turned space before it is mirrored, and a
    /// repeat spreads its copies evenly round the vertical axis. The cone shows the first rule and
    /// the plain piece the second.
    /// </summary>
    [Fact]
    public void MirroredAndRepeatedPiecesStandWhereTheShorthandSays()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var figure = new Figure(Json.ReadAuthored<FigureFile>("""
            { "pieces": [
              { "at": [2, 0, 0], "turn": [0, 0, 90], "mirror": true,
                "parts": [{ "shape": "cone", "size": [1, 2, 1], "at": [0, -1, 0], "color": "red" }] },
              { "at": [0, 5, -1], "size": 0.5, "color": "red", "repeat": { "count": 2 } }
            ] }
            """));

        // Pairs go by order: a piece comes directly before its mirror image or copy. The quarter
        // turn about z takes the cone's offset [0, -1, 0] to [1, 0, 0], so it stands at 2 + 1 = 3
        // and its image at -3. A repeat of 2 is half a turn, which takes z from -1 to 1 and leaves
        // the height of 5 alone.
        Assert.All(figure.Pieces.Zip([new(3, 0, 0), new(-3, 0, 0), new(0, 5, -1), new Vector3(0, 5, 1)]),
            pair => Near.Equal(pair.Second, pair.First.Body.Transform.Position));
        // Position alone would not show whether the image is turned as well. The quarter turn
        // points the cone's own up along -X, so in the mirror image it must point along +X.
        Near.Equal(Vector3.UnitX, figure.Pieces[1].Body.Transform.Forward);
        // The image is centred at -3 and 2 long, so a ray coming from -9 meets its near end at -4.
        // This checks the surface that is hit, not only the transform.
        Assert.Equal(-4, figure.Raycast(new Ray(new Vector3(-9, 0, 0), Vector3.UnitX))!.Value.Point.X, 0.01);
    }

    /// <summary>Each layer is a shell just inside the one around it, whatever the shape, so that what lay on the piece still
    /// rests on its layers; a clone would have no room to grow between them, so only the last layer may leave one.</summary>
    [Theory]
    [InlineData("""{ "size": [3, 2, 2.5] }""")]
    [InlineData("""{ "shape": "box", "size": [2, 1.2, 0.8], "rounding": 0.2 }""")]
    [InlineData("""{ "shape": "ring", "size": [2, 0.6, 2], "hole": 0.45 }""")]
    [InlineData("""{ "shape": "ring", "size": [2, 0.6, 2], "hole": 0.8, "towards": "front" }""")]
    [InlineData("""{ "shape": "bent", "points": [[0, 0, 0], [0.6, 0.4, 0], [1.2, 0.4, 0]], "radius": 0.25 }""")]
    [InlineData("""{ "shape": "slab", "size": [1.5, 1, 0.3] }""")]
    public void ALayerIsAThinShellInsideItsPieceAndOnlyTheLastMayClone(string shape)
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        var piece = Json.ReadAuthored<PieceEntry>(shape);
        // Colour and layers are set here so that a case describes nothing but the shape. They must
        // be in place before the Figure is built, since it makes the layers from them.
        piece.color = "red";
        piece.layers = ["blue", "?"];
        var figure = new Figure(new FigureFile { clones = true, pieces = [piece] });

        // One piece and two layers give three pieces, from the outside in. Even with clones
        // switched on for the figure, the middle one may not clone.
        Assert.Equal([false, false, true], figure.Pieces.Select(each => each.Clones));
        // The outermost piece is skipped because it has no cover to measure against.
        foreach (var layer in figure.Pieces.Skip(1))
        {
            var cover = layer.Cover!;
            // Points on the layer's surface are moved into the cover's local space and measured
            // with the cover mesh's distance function, which is negative inside and positive
            // outside. The largest value is therefore how far the layer sticks out, and the
            // smallest, negated, how deep it lies.
            float[] depths =
                [.. layer.Surface(3).Select(point => cover.Renderer.Mesh!.Distance!(cover.Body.Transform.ToLocalPoint(point.Origin)))];
            // Both are polygons, whose corners may stand a hair beyond the other's sides.
            Assert.True(depths.Max() < 0.02f, $"{layer.Name} reaches {depths.Max()} out of {cover.Name}");
            // The lower bound keeps the shell thin at its deepest point. A layer that shrank
            // further in one direction than in the others would fail here even if it stayed inside
            // its cover.
            Assert.True(depths.Min() > -0.15f, $"{layer.Name} lies {-depths.Min()} inside {cover.Name}, deeper than a stitch");
        }
    }

    /// <summary>A cap with three layers, and a spot that lies on the cap but does not reach the last layer unless it is told to.</summary>
    private const string Cap = """{ "name": "cap", "size": 3, "color": "red", "layers": ["blue", "green", "pink"] }""";

    /// <summary>A house with a chimney and a puff of smoke on it that has a layer, which does not reach down to the chimney.</summary>
    private const string Chimney =
        """{ "name": "walls", "shape": "box", "size": [3, 2, 2.5], "at": [0, -2, 0], "color": "yellow" }""" +
        """, { "name": "roof", "shape": "box", "size": [4, 0.5, 3], "at": [0, -0.8, 0], "color": "red" }""" +
        """, { "name": "chimney", "shape": "box", "size": [1, 2, 1], "color": "brown" }""" +
        """, { "name": "smoke", "size": 1.2, "at": [0, 1.6, 0], "color": "white", "layers": ["red"] }""";

    /// <summary>A lawn with a house sunk into it, and a layer narrower than the lawn, so that what stands near its rim stands on
    /// nothing once it shrinks.</summary>
    private const string Lawn =
        """{ "name": "lawn", "shape": "tube", "size": [6, 0.6, 6], "color": "green", "layers": ["yellow"] }""" +
        """, { "name": "house", "shape": "box", "size": 2, "at": [0, 1, 0], "color": "white" }""";

    /// <summary>A head with four layers on a body. An ear that lies on the body and only grazes the head is the body's to hold.</summary>
    private const string Body =
        """{ "name": "body", "size": 4, "color": "red" }""" +
        """, { "name": "head", "size": 2, "at": [0, 2.6, 0], "color": "blue", "layers": ["green", "pink", "?", "?"] }""";

    /// <summary>
    /// The numbers sit just to either side of a limit. The spot is 0.3 high, so at 1.55 its
    /// underside is at 1.40 and at 1.35 it is at 1.20; the third layer of the cap reaches only the
    /// second. The ear at [1.2, 1.8, 0] overlaps the head by 1.5 - 1.44 = 0.06, which counts as a
    /// graze, so it may fall with the body. At [1.1, 1.82, 0] the overlap is 1.5 - 1.35 = 0.15, so
    /// it belongs to the head too and must still be held once the body is taken.
    /// </summary>
    [Theory]
    [InlineData(Cap + """, { "name": "spot", "size": [0.8, 0.3, 0.8], "at": [0, 1.55, 0], "color": "white" }""", "",
        "cap_inner_inner_inner: touches nothing once cap is down to cap_inner_inner_inner, beside spot|" +
        "spot: touches nothing once cap is down to cap_inner_inner_inner, beside cap_inner_inner_inner")]
    [InlineData(Cap + """, { "name": "spot", "size": [0.8, 0.3, 0.8], "at": [0, 1.35, 0], "color": "white" }""", "", "")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red" }""" +
        """, { "name": "spot", "size": [0.8, 0.3, 0.8], "at": [0, 1.55, 0], "color": "white" }""", "", "")]
    [InlineData(
        """{ "name": "cap", "size": 3, "color": "red", "layers": ["blue"], "decorations": [{ "size": [0.8, 0.8, 0.3], "from": "top" }] }""",
        "", "")]
    [InlineData(Cap, """{ "at": [0, 0, 0], "from": "front" }""",
        "coin 1 on cap: touches nothing once cap is down to cap_inner, beside cap_inner")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red" }""", """{ "at": [0, 0, 0], "from": "front" }""", "")]
    [InlineData(Cap + """, { "name": "stalk", "shape": "tube", "size": [1, 2, 1], "at": [0, -2.4, 0], "color": "white" }""", "",
        "cap_inner_inner_inner: touches nothing once cap is down to cap_inner_inner_inner, beside stalk|" +
        "stalk: touches nothing once cap is down to cap_inner_inner_inner, beside cap_inner_inner_inner")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red", "inside": [{ "name": "pip", "size": 0.5, "color": "?" }] }""" +
        """, { "name": "stalk", "shape": "tube", "size": [1, 2, 1], "at": [0, -2.35, 0], "color": "white" }""", "",
        "pip: touches nothing once cap is down to pip, beside stalk|stalk: touches nothing once cap is down to pip, beside pip")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red" }, { "name": "spot", "size": 0.5, "at": [0, 2, 0], "color": "white" }""", "",
        "cap: touches nothing from the start|spot: touches nothing from the start")]
    [InlineData(Body + """, { "name": "ear", "size": 1, "at": [1.2, 1.8, 0], "color": "white" }""", "", "")]
    [InlineData(Body + """, { "name": "ear", "size": 1, "at": [1.1, 1.82, 0], "color": "white" }""", "",
        "head_inner_inner_inner: touches nothing once head is down to head_inner_inner_inner, with body taken, beside ear|" +
        "head_inner_inner_inner_inner: touches nothing once head is down to head_inner_inner_inner_inner, with body taken, beside ear|" +
        "ear: touches nothing once head is down to head_inner_inner_inner, with body taken, beside head_inner_inner_inner")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red", "decorations": [{ "size": 0.6, "at": [0, 1.7, 0], "from": null }""" +
        """, { "kind": "bead", "shape": "tube", "towards": "top", "size": [0.1, 1.2, 0.1], "at": [0, 2.5, 0], "from": null }] }""" +
        """, { "name": "flag", "shape": "slab", "size": [0.6, 0.4, 0.1], "at": [0.33, 2.8, 0], "color": "white" }""", "", "")]
    [InlineData(
        """{ "name": "cap", "size": 3, "color": "red", "decorations": [{ "name": "star", "size": 0.4, "at": [0, 2, 0], "from": null }] }""",
        "",
        "star of cap: is not on cap, which is all that it falls with")]
    [InlineData(Chimney + """, { "name": "puff", "size": 0.8, "at": [0.7, 1.7, 0], "color": "white", "mirror": true }""", "",
        "smoke_inner, puff and puff_2: touch only one another once smoke is down to smoke_inner, beside chimney")]
    [InlineData(Chimney + """, { "name": "puff", "size": 0.8, "at": [0.55, 1.3, 0], "color": "white", "mirror": true }""",
        "",
        "smoke_inner: stands clear of chimney, which it sits on, once smoke is down to smoke_inner")]
    [InlineData(Lawn + """, { "name": "trunk", "shape": "tube", "size": [0.4, 1, 0.4], "at": [2.7, 0.8, 0], "color": "brown" }""" +
        """, { "name": "crown", "size": 1.2, "at": [2.7, 1.6, 0], "color": "green" }""", "",
        "trunk and crown: touch only one another once lawn is down to lawn_inner, beside lawn_inner")]
    [InlineData(Lawn + """, { "name": "trunk", "shape": "tube", "size": [0.4, 1, 0.4], "at": [1, 0.7, 0], "color": "brown" }""" +
        """, { "name": "crown", "size": 1.2, "at": [1, 1.5, 0], "color": "green" }""", "", "")]
    [InlineData(Chimney + """, { "name": "puff", "size": 0.8, "at": [0.7, 1.7, 0], "color": "white", "mirror": true }, """ +
        """{ "name": "pole", "shape": "tube", "size": [0.3, 2, 0.3], "at": [0.9, 0.4, 0], "color": "brown" }""", "",
        "smoke_inner: stands clear of chimney, which it sits on, once smoke is down to smoke_inner")]
    [InlineData(Body + """, { "name": "ear", "size": 0.8, "at": [0.6, 3.4, 0], "color": "white", "mirror": true }""", "", "")]
    [InlineData(Body + """, { "name": "nose", "size": 0.6, "at": [0, 0, -2.1], "color": "white" }""" +
        """, { "name": "moon", "size": 1, "at": [3.5, 0, 0], "color": "white" }""" +
        """, { "name": "star", "size": 0.6, "at": [4.2, 0, 0], "color": "white" }""", "",
        "moon and star: touch only one another from the start")]
    public void WhatTakingAFigureApartWouldLeaveHangingInTheAirIsFound(string pieces, string coin, string hanging)
    {
        // The trunk and crown cases show that touching something is not enough: a group must also
        // be joined to the rest. At x = 2.7 the trunk stands by the rim of a lawn of radius 3 and
        // loses its footing to the narrower layer, while the crown still touches it. The moon and
        // star overlap by 0.1 but are 1 away from the body, so they hang from the start.
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        // The doubled dollar sign makes only double braces placeholders, so the JSON's single
        // braces stay text. An empty coin leaves an empty list.
        var figure = new Figure(Json.ReadAuthored<FigureFile>($$"""{ "coins": [{{coin}}], "pieces": [{{pieces}}] }"""));

        // The puffs tell two findings apart. At height 1.7 they end at 1.3, above the chimney's
        // top at 1, so they hang together with the smoke's layer as one group. At 1.3 they reach
        // down to 0.9 and into the chimney, so the group is held, but the layer is still reported
        // because it sits on the chimney and no longer touches it. The pole has the same effect.
        Assert.Equal(hanging, string.Join('|', LeftInTheAir.Find(figure, isLevel: true)));
    }

    /// <summary>A boom on a mast, under a sail whose edge touches the mast.</summary>
    private const string Mast = """{ "name": "mast", "shape": "tube", "size": [0.3, 4, 0.3], "color": "brown" }, """ +
        """{ "name": "boom", "shape": "tube", "towards": "right", "size": [2, 0.3, 0.3], "at": [1.1, -1, 0], "color": "brown" }""";

    /// <summary>A sail of the given height over the boom, standing 0.04 clear of it at 0.</summary>
    private const string Sail = """, { "name": "sail", "shape": "slab", "size": [1.8, 1.5, 0.3], "color": "white", "at": [1.05, """;

    /// <summary>Icing with a layer on a plate, under a tier held round its foot by four creams sunk into its side.</summary>
    private const string Icing = """{ "name": "plate", "shape": "box", "size": [4, 0.4, 4], "at": [0, 0.45, 0], "color": "cyan" }, """ +
        """{ "name": "icing", "shape": "tube", "size": [3.2, 0.4, 3.2], "at": [0, 0.6, 0], "color": "white", "layers": ["blue"] }, """ +
        """{ "name": "cream", "size": 0.5, "at": [0, 0.95, -1], "color": "white", "repeat": { "count": 4 } }""";

    /// <summary>A tier with a layer over the icing, standing 0.05 deep in it at 1.25.</summary>
    private const string Tier =
        """, { "name": "tier", "shape": "tube", "size": [2, 1, 2], "color": "pink", "layers": ["green"], "at": [0, """;

    /// <summary>Two blocks side by side on a floor, one with a layer that shrinks away from the other.</summary>
    private const string Blocks = """{ "name": "floor", "shape": "box", "size": [4, 0.4, 2], "at": [0, -0.2, 0], "color": "green" }, """ +
        """{ "name": "block", "shape": "box", "size": 1, "at": [-0.5, 0.3, 0], "color": "red", "layers": ["blue"] }, """ +
        """{ "name": "crate", "shape": "box", "size": 1, "at": [0.5, 0.3, 0], "color": "white" }""";

    /// <summary>What sits on another must touch it at every moment, however firmly a third part holds it; parts that stand
    /// side by side may part.</summary>
    /// <summary>A wall with a step in front, both peeling, and a door that is pressed into the wall where it stands at
    /// [0, -0.2, -0.55], and also into the step lower down.</summary>
    private const string Wall =
        """{ "name": "wall", "shape": "box", "size": [3, 2, 1], "color": "yellow", "layers": ["red", "white"] }, """ +
        """{ "name": "step", "shape": "box", "size": [1.4, 0.3, 0.6], "at": [0, -1.1, -0.6], "color": "white", "layers": ["blue"] }, """ +
        """{ "name": "door", "shape": "slab", "size": [0.8, 1.4, 0.3], """;

    /// <summary>
    /// This has to be a constant, because the cases insert it into attribute arguments, where an
    /// interpolated string may hold only constant strings.
    /// </summary>
    private const string OnceAllArePeeledOnce =
        "once wall is down to wall_inner, step is down to step_inner and door is down to door_inner";

    /// <summary>
    /// Each stage peels every part once more, or as far as its layers go, which is why the step
    /// stays at step_inner in the second stage. Both sides are reported when both have just peeled
    /// to the shared colour. A "?" matches nothing, and a wall and door that are both yellow at the
    /// start are not reported when both turn red. Touch is needed as well: at z = -0.85 the door's
    /// back is at -0.7, clear of the wall's front at -0.5, so their two reds are no finding.
    /// </summary>
    [Theory]
    [InlineData(Wall + """ "at": [0, -0.2, -0.55], "color": "brown", "layers": ["red"] }""",
        $"wall_inner: peels to the colour of door_inner, which it touches {OnceAllArePeeledOnce}|" +
        $"door_inner: peels to the colour of wall_inner, which it touches {OnceAllArePeeledOnce}")]
    [InlineData(Wall + """ "at": [0, -0.2, -0.55], "color": "brown", "layers": ["green"] }""", "")]
    [InlineData(Wall + """ "at": [0, -0.2, -0.55], "color": "brown", "layers": ["?"] }""", "")]
    [InlineData(Wall + """ "at": [0, -0.2, -0.55], "color": "yellow", "layers": ["red"] }""", "")]
    [InlineData(Wall + """ "at": [0, -0.35, -0.55], "color": "brown", "layers": ["green", "blue"] }""",
        "door_inner_inner: peels to the colour of step_inner, which it touches " +
        "once wall is down to wall_inner_inner, step is down to step_inner and door is down to door_inner_inner")]
    [InlineData(Wall + """ "at": [0, -0.2, -0.85], "color": "brown", "layers": ["red"] }, """ +
        """{ "name": "sign", "size": 0.5, "at": [1, 0.7, -0.6], "color": "white" }""",
        "wall_inner_inner: peels to the colour of sign, which it touches " +
        "once wall is down to wall_inner_inner, step is down to step_inner and door is down to door_inner")]
    public void APeelToTheColourOfAPartThatItTouchesIsFoundAtTheStageThatBringsItOnTop(string pieces, string blending)
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        var figure = new Figure(Json.ReadAuthored<FigureFile>($$"""{ "pieces": [{{pieces}}] }"""));

        // Height decides whether the door meets the step. The step's top is at -0.95; the door,
        // 1.4 high, ends at -0.9 when it stands at -0.2 and at -1.05 when it stands at -0.35. Only
        // the lower one can blend with the step's blue layer.
        Assert.Equal(blending, string.Join('|', Blending.Find(figure)));
    }

    /// <summary>
    /// At -0.06 the sail's lower edge is at -0.81 and the boom's top at -0.85, so it is reported
    /// although its side touches the mast; at -0.15 it is sunk 0.05 into the boom. The tier's foot
    /// at 1.25 is at 0.75, only 0.05 below the icing's top at 0.8, and that is lost once both have
    /// peeled, whereas at 1.15 the 0.15 is enough. The blocks are both sunk 0.2 into the floor and
    /// merely stand beside each other, so the gap that opens between them is allowed.
    /// </summary>
    [Theory]
    [InlineData(Mast + Sail + "-0.06, 0] }", "sail: stands clear of boom, which it sits on, from the start")]
    [InlineData(Mast + Sail + "-0.15, 0] }", "")]
    [InlineData(Icing + Tier + "1.25, 0] }",
        "tier_inner: stands clear of icing_inner, which it sits on, once icing is down to icing_inner and tier is down to tier_inner")]
    [InlineData(Icing + Tier + "1.15, 0] }", "")]
    [InlineData(Blocks, "")]
    public void APartThatComesToStandClearOfWhatItSitsOnIsFound(string pieces, string lifted)
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        var figure = new Figure(Json.ReadAuthored<FigureFile>($$"""{ "pieces": [{{pieces}}] }"""));

        Assert.Equal(lifted, string.Join('|', LeftInTheAir.Find(figure, isLevel: true)));
    }

    /// <summary>
    /// The chest's front is at -2.12 and the body's at -2, so the chest shows by only 0.12; its
    /// first layer is still in view but its second is not. The pip reaches 0.3 + 0.3 = 0.6 from the
    /// middle, well within the core's radius of 1.1, so it is hidden as soon as the cap is gone.
    /// The ball and box stand 0.1 apart and hide nothing.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "body", "size": 4, "color": "red" }""" +
        """, { "name": "chest", "size": [2.6, 2.6, 2], "at": [0, 0, -1.12], "color": "white", "layers": ["blue", "white"] }""",
        "chest_inner_inner: is on top but hidden by body once chest is down to chest_inner_inner")]
    [InlineData("""{ "name": "cap", "size": 3, "color": "red", "inside": [{ "name": "core", "size": 2.2, "color": "?" }""" +
        """, { "name": "pip", "size": 0.6, "at": [0.3, 0, 0], "color": "?" }] }""",
        "pip: is on top but hidden by core once cap is down to core and pip")]
    [InlineData("""{ "name": "ball", "size": 2, "color": "red", "layers": ["blue", "green"] }""" +
        """, { "name": "box", "shape": "box", "size": 1, "at": [1.6, 0, 0], "color": "white" }""", "")]
    public void ALayerThatItsNeighboursWouldHideOnceItIsOnTopIsFoundWithTheMomentThatTheLoaderWouldRefuse(string pieces, string hidden)
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        var figure = new Figure(Json.ReadAuthored<FigureFile>($$"""{ "pieces": [{{pieces}}] }"""));

        var found = OutOfSight.Find(figure);

        // Joining turns each finding into its message, while the loop below uses the same
        // findings' Piece and Taken.
        Assert.Equal(hidden, string.Join('|', found));
        // Each finding is checked again with the sampling from LevelRules, so that this search and
        // the loader's own rule cannot drift apart. With no findings there is nothing to check.
        foreach (var hiding in found)
        {
            // The pieces on top at that moment are those not yet taken that either have no cover
            // or have lost it. A piece whose cover still stands must stay out, or it would be
            // counted as blocking the view.
            var showing = figure.Pieces
                .Where(piece => !hiding.Taken.Contains(piece.Name) && (piece.Cover is null || hiding.Taken.Contains(piece.Cover.Name)))
                .ToList();
            // Single also fails if the reported piece is not on top at the moment named.
            var piece = showing.Single(piece => piece.Name == hiding.Piece);
            // A sample counts as in view when its sight line meets this piece before the others. A
            // piece that the line misses gets the largest distance, so it cannot win over one that
            // is hit.
            int inView = LevelRules.Samples(piece).Count(point => showing
                .Select(other => other.Raycast(LevelRules.SightLine(point), out var hit) ? (other, hit.Distance) : (other, float.MaxValue))
                .MinBy(meeting => meeting.Item2).Item1 == piece);
            // InRange includes its upper end, hence the - 1: a piece with exactly
            // FewestReachableSamples in view would be accepted.
            Assert.InRange(inView, 0, LevelRules.FewestReachableSamples - 1);
        }
    }
}
