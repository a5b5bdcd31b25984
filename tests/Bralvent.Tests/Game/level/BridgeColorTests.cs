/*
 * Checks how a level gets the colours of its wires and of the boxes that collect them. Colour
 * pools, confirmed lists and the layer table are first tried on their own, and the last test takes
 * faulty levels through LevelItem, where Initialized must come before BuildColor. The rule behind
 * all of it is that a box takes three wires of its colour, so a plan needs three times as many
 * wires as boxes.
 */
namespace Bralvent.Tests;

public sealed class BridgeColorTests
{
    [Fact]
    public void EveryPoolGivesEachBoxThreeWiresOfItsColor()
    {
        using var run = Harness.Bare();
        foreach (int type in Enumerable.Range(0, 14))
        {
            // The wire counts are multiples of three. With 6 wires and 5 colours there are only
            // two boxes, so a pool must also cope with more colours than it can use.
            foreach (var (wires, colorCount) in new[] { (3, 1), (6, 5), (30, 2), (63, 10) })
            {
                // Builds a new list for each pool, so a pool that changes its list cannot disturb
                // the next one. Two colours give 8 and 9.
                List<int> Colors() => [.. Enumerable.Range(10 - colorCount, colorCount)];
                var table = type == 1 ? null : DifficultyPresets.Of(type);
                ColorPool[] pools =
                [
                    new RandomColorPool(wires, Colors(), table),
                    new RandomColorPool_morvi(wires, Colors(), table, false, false),
                    new RandomColorPool_morvi(wires, Colors(), table, true, true),
                    new RandomColorPool_morvi(wires, Colors(), [new(0.4f, 3)], true, false),
                ];
                foreach (var pool in pools)
                {
                    string which = $"{pool.GetType().Name} with table {type} and {wires} wires of {colorCount} colours";
                    Assert.True(pool.Initialized(out var wireColors, out var boxes), $"{which} gives no plan.");
                    // Three copies of each box colour, sorted, must equal the sorted wires, so no
                    // wire is left over and no box stays short.
                    Assert.Equal(boxes.SelectMany(color => Enumerable.Repeat(color, 3)).Order(), wireColors.Order());
                    Assert.Equal(wires, wireColors.Count);
                    Assert.Subset(Colors().ToHashSet(), boxes.ToHashSet());
                    // With a single colour, neighbouring boxes cannot differ, so that case is
                    // exempt.
                    Assert.True(colorCount == 1 || boxes.Zip(boxes.Skip(1)).All(pair => pair.First != pair.Second),
                        $"{which} puts two boxes of a colour one after the other: {string.Join(' ', boxes)}.");
                }
            }
        }
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void TheFirstRowOfTheTableKeepsToItsFewColors()
    {
        using var run = Harness.Bare();
        new RandomColorPool_morvi(60, [.. Enumerable.Range(0, 10)], [new(0.5f, 1), new(1, 10)], false, false)
            .Initialized(out var wires, out _);
        // The row (0.5, 1) covers the first half of 60 wires with one colour. These 30 wires
        // therefore all take colour 0, the first in the list.
        Assert.All(wires[..30], color => Assert.Equal(0, color));
        Assert.True(wires[30..].Distinct().Count() > 2,
            $"The wires past the first row take only {wires[30..].Distinct().Count()} colours.");
    }

    [Fact]
    public void ConfirmedColorsKeepTheirPatternAndOnlySwapTheFirstFew()
    {
        using var run = Harness.Bare();
        var data = new LevelDifficultyData
        {
            difficultyList = [new(0.2f, 2)],
            colorList = [3, 5, 7],
            wireColorList = [3, 5, 7, 3],
            BoxColorList = [5, 3, 7],
        };
        var confirmed = new SceneObject("Level").Add(new ConfirmedColorData { levelData = data });
        HashSet<string> seen = [];
        // The swap is random, so the build is repeated until both outcomes can be expected to have
        // turned up.
        for (int use = 0; use < 30; use++)
        {
            confirmed.buildColor(out var wires, out var boxes);
            seen.Add($"{string.Concat(wires)} {string.Concat(boxes)}");
        }
        // The table row allows two colours, so only 3 and 5 may change places while 7 stays. Wires
        // and boxes must swap together, or the boxes would no longer fit the wires.
        Assert.Equal(["3573 537", "5375 357"], seen.Order());
    }

    [Fact]
    public void TheTableFollowsTheLayersAndTheCheckComparesThemWithTheColors()
    {
        using var run = Harness.Bare();
        Catalog.Install(run.Runtime);
        var custom = BridgeLevel.Model().Require<CustomColorDifficulty>();
        // The first row ends after 6 of the 9 wires and uses 3 colours. The last reaches the end
        // with 4.
        Assert.Equal([new(6 / 9f, 3), new(1, 4)], custom.GetDifficultyList());
        custom.CheckLayerInfo();
        Assert.Contains((LogLevel.Info, "检测合格"), run.Logged);

        custom.CreateDefaultLayers();
        Assert.Equal(["Layer_0 4", "Layer_1 6", "Layer_2 7", "Layer_3 8"],
            custom.GetBaseLayers().Select(layer => $"{layer.Name} {layer.colorCount}"));
        custom.CheckLayerInfo();
        // The default layers ask for up to 8 colours while the level has 4 chosen. Distinct is
        // there because the same message may be logged for several layers.
        Assert.Equal(["层级名称错误", "颜色数量不匹配，应该选择8种颜色,实际选择了4种颜色"],
            run.Errors.Distinct());
    }

    [Theory]
    [InlineData("no colours", "The colour list is empty")]
    [InlineData("eight bridges", "当前数量8,桥接数量不是3的倍数")]
    [InlineData("too few confirmed", "9 bridges but colours for 3")]
    public void ALevelThatCannotBeColoredSaysWhyAndHasNoPlan(string fault, string error)
    {
        using var run = GameHarness.Open(Catalog.MainScene);
        var level = BridgeModel.ToLevel(BridgeLevel.Model()).Spawn().Out(out LevelItem item);
        if (fault == "no colours")
            level.Require<CustomColorDifficulty>().Remove();
        else if (fault == "eight bridges")
            level.GetInChildren<BaseLinkBridge>()!.Owner.DestroyNow();
        else
            level.Add<ConfirmedColorData>().levelData =
                new() { sufferAllColor = true, colorList = [1], wireColorList = [1, 1, 1], BoxColorList = [1] };

        item.Initialized();
        item.BuildColor(out var plan);

        // The plan must come back empty and not null, since callers receive it even when colouring
        // has failed.
        Assert.Empty(plan!);
        Assert.Contains(run.Errors, line => line.Contains(error));
    }
}
