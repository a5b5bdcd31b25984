/*
 * Checks how the director plans box colours, follows progress towards choke points and picks
 * colours for new boxes and revealed strands. A wall is written as pieces separated by spaces,
 * with the strands of a piece separated by slashes and a question mark for an undecided colour.
 * The tests launch such a wall, drive the director directly, by events or by taps, and read its
 * lists. Colours are indexes, with -1 for undecided.
 */
namespace Bralvent.Tests;

public sealed class DirectorTests
{
    private const string Cloning = "\"clones\": true,";

    /// <summary>
    /// Boxes hold three strands: 11 * 1.2 = 13.2 becomes 15. 1.2f lies slightly above 1.2, so the
    /// row with 10 also fails if that tiny excess pushes 12 up to 15.
    /// </summary>
    [Theory]
    [InlineData(10, 1.2f, 12)]
    [InlineData(11, 1.2f, 15)]
    [InlineData(12, 1.2f, 15)]
    [InlineData(5, 1, 6)]
    public void TheStrandCountIsRoundedUpToWholeBoxes(int pieces, float coefficient, int strands) =>
        Assert.Equal(strands, CheckpointManager.StrandCountFor(pieces, coefficient));

    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "0.85")]
    [InlineData(4, "0.66")]
    [InlineData(17, "0.40 0.61 0.75")]
    [InlineData(30, "0.56 0.71")]
    public void LateChokePointsAreShiftedForward(int level, string points) =>
        Assert.Equal(points, string.Join(' ', ChokePoints.ForLevel(level).Select(point => $"{point:0.00}")));

    [Fact]
    public void ThePlanHoldsTheFixedColoursThenTheUndecidedAndADecisionTakesABoxAndThreeUnits()
    {
        using var game = Launch("red/? red/? red/? blue/? green green green green", Cloning);
        var director = game.Ctrl.checkpointManager;
        var root = (KnitLevelRoot)game.Ctrl.currentLevelItem!;
        // Red has 3 strands for one box, blue 1 for one and green 4 for two. The fifth box stays
        // undecided and comes last.
        Assert.Equal([0, 1, 2, 2, -1], PlanFor(root.baseKnitBolls, root.colorKeys.Count));
        // Reversed pieces show that fixed colours are planned in the order they first appear.
        Assert.Equal([2, 2, 1, 0, -1], PlanFor([.. root.baseKnitBolls.Reverse()], root.colorKeys.Count));

        // The boxes that have opened since only brought planned boxes forward.
        Assert.Equal([0, 1, 2, 2, -1], director.boxColorList.OrderBy(color => (uint)color));
        // Spare units are box places without a strand: blue 3 - 1 = 2, green 6 - 4 = 2, and all 3
        // of the undecided box. Red fits exactly and has no entry.
        Assert.Equal([(1, 2), (2, 2), (-1, 3)], director.spareKnitColorList.Select(units => (units.Key, units.Value)));

        var decided = director.boxColorList.ToList();
        // The decision must replace the undecided entry where it stands, without moving other
        // boxes.
        decided[decided.IndexOf(ColorIndex.None)] = 0;
        Assert.True(director.addColorToSpareColorList(0), "No undecided box took colour 0.");
        Assert.False(director.addColorToSpareColorList(1), "A second decision found an undecided box.");

        Assert.Equal(decided, director.boxColorList);
        Assert.Equal(director.boxColorList, game.Ctrl.boxGroup.boxDataList.Select(box => box.type));
        // The three units move from undecided to colour 0.
        Assert.Equal(new { OfTheDecided = 3, Undecided = 0 },
            new { OfTheDecided = director.spareKnitColorList[0], Undecided = director.spareKnitColorList[-1] });
    }

    [Fact]
    public void ProgressMovesTheStateAndOnlyLateHelpMovesTheChokePoint()
    {
        using var game = TestLevels.SixColors(level: 5);
        var director = game.Ctrl.checkpointManager;
        // Reports progress the way the game does, by event, and returns the state it leads to.
        checkType At(int collected)
        {
            LogicEvent.Trigger(LogicEventType.refreshProgressData, collected);
            return director.curCheckType;
        }
        void Help() => LogicEvent.Trigger(LogicEventType.refreshCheckPointCount, null);

        Assert.Equal([checkType.normal, checkType.approaching], [At(6), At(7)]);
        // Help while merely approaching moves nothing, so 11 is still inside the choke point. The
        // next help, given inside, pushes the point on, and 11 then counts as approaching.
        Help();
        Assert.Equal(checkType.inCheckPoint, At(11));
        Help();
        Assert.Equal([checkType.normal, checkType.approaching, checkType.inCheckPoint], [At(10), At(11), At(14)]);
        // The chance grows with progress: 0.1 + 0.7 * 14 / 18 = 0.644.
        Assert.Equal(0.1f + 0.7f * 14 / 18, director.CloneChance(), 0.001);
        Help();
        Assert.Equal(checkType.normal, At(17));
    }

    [Theory]
    [InlineData(0, "green")]
    [InlineData(9, "pink")]
    [InlineData(14, "pink")]
    public void ANewBoxSuitsThePlayerOnlyFarFromAChokePoint(int collected, string color)
    {
        // All three greens lie open, while the pinks are stacked in a single piece. Green
        // therefore suits the player and pink makes it harder.
        using var game = Launch("red red red red red red blue blue blue green green green pink/pink/pink");
        var director = game.Ctrl.checkpointManager;
        director.changeCheckType(collected);

        Assert.Equal(game.IndexOf(color), director.getBoxType(2, ColorIndex.None, isRevive: false));
        // The choice is also written back into the plan.
        Assert.Equal(game.IndexOf(color), director.boxColorList[2]);
    }

    [Fact]
    public void APieceIsColouredWithinTheTapAndAfterTwoParkedStrandsSuitsTheEmptiestBox()
    {
        using var game = Launch("red red red blue blue blue green green/? green/? pink pink pink/?");
        game.TapColors("red");
        // Parks a green strand; taking ball_8 parks the second, and from then on a revealed strand
        // should suit the emptiest box. Red already holds one strand, so that box is blue.
        game.Take(piece => piece.Name == "ball_7");

        var revealed = game.Take(piece => piece.Name == "ball_8").knitData.childKnitList[0];

        Assert.Equal(game.IndexOf("blue"), revealed.colorType);
        // Three open blues and the revealed one make 4, so the count is updated within the same
        // tap.
        Assert.Equal(4, game.Ctrl.checkpointManager.curClickableKnitColorList[revealed.colorType]);
        game.Win();
    }

    [Fact]
    public void ABoxThatOpenedUndecidedIsNoColourForARevealedPiece()
    {
        using var game = Launch("red red red blue blue blue green/? green/? green/?", Cloning);
        var director = game.Ctrl.checkpointManager;
        // The emptiest box is made undecided by hand, and two parked strands are reported, so the
        // director would look to that box for a colour.
        game.Boxes[0].boxType = ColorIndex.None;
        director.changeJoinTempSlotCount(true);
        director.changeJoinTempSlotCount(true);

        Assert.NotEqual(ColorIndex.None, director.getKnitType(game.IndexOf("green"), isRandomColor: true));
        // Undecided units are given up a whole box at a time, so the rest must divide evenly.
        Assert.Equal(0, director.spareKnitColorList[ColorIndex.None] % BoxData.StrandsPerBox);
    }

    /// <summary>The plan of a director that is given these pieces, in this order, before any box opens.</summary>
    private static List<int> PlanFor(BaseKnitBoll[] pieces, int colors)
    {
        // A separate director, so that planning here leaves the one in the running game as it is.
        var director = new CheckpointManager();
        director.initCheckPointData(pieces, colors, isGuide: false);
        return director.createBoxType();
    }

    private static GameHarness Launch(string wall, string extra = "") =>
        GameHarness.Launch(level: 3, prepare: TestLevels.Playing(TestLevels.Wall(wall, extra)));
}
