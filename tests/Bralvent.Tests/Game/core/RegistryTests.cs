/*
 * Checks two pieces of shared state: the colours that GameConfig.Instance holds by colour number,
 * and the clock and second count that ServerDateTime offers. Both tests open a bare harness before
 * they touch those singletons. The colour test fills the registry from two groups built by Group,
 * so that the names of the materials show which group won.
 */
namespace Bralvent.Tests;

public sealed class RegistryTests
{
    [Fact]
    public void TheColourRegistryKeepsTheFirstOfALevelsColoursAndForgetsThemAll()
    {
        using var engine = Harness.Bare();
        var registry = GameConfig.Instance;
        var first = Group("first");
        registry.InitAllYarnMaterial(first);
        registry.InitAllYarnMaterial(Group("second"));

        Assert.Equal([true, false, false], new[] { 2, 3, -1 }.Select(color => registry.TryGetYarnMaterial(color, out _)));
        // Materials of the two groups differ in name, so equality with the first group's box shows
        // that the second group did not replace it.
        Assert.True(registry.TryGetBoxMaterial(1, out var box), "The registry has no box material for colour 1.");
        Assert.Equal(first.boxMats[1], box);
        Assert.True(registry.TryGetCoilMaterial(1, out var coil), "The registry has no coil material for colour 1.");
        Assert.Equal(first.coilMats[1], coil);
        Assert.True(registry.TryGetLinerColor(1, out var line), "The registry has no liner colour for colour 1.");
        Assert.Equal(first.linerColors[1], line);
        // The second group repeats three colours in three kinds of material and three liner
        // colours, which gives 9 + 3 = 12 reports.
        Assert.Equal(3 * 3 + 3, engine.Errors.Count());

        registry.CleanAllYarnMat();
        // Cleaning a registry that is already empty must do no harm.
        registry.CleanAllYarnMat();
        Assert.Equal(0, registry.count);
        Assert.Equal([false, false, false],
            new[] { 0, 1, 2 }.Select(color => registry.TryGetBoxMaterial(color, out _) || registry.TryGetLinerColor(color, out _)));
        // The count is still 12, so neither the cleaning nor the lookups that found nothing report
        // an error.
        Assert.Equal(3 * 3 + 3, engine.Errors.Count());
    }

    [Fact]
    public void TheGameDateMovesByWholeDaysAndTheServersCountFromEightInTheMorning()
    {
        using var engine = Harness.Bare();
        MiniGameSolution.Instance.Init(null);
        var today = ServerDateTime.Now;

        ServerDateTime.NextDay();
        Assert.Equal(today.AddDays(1), ServerDateTime.Now);
        ServerDateTime.LastDay();
        ServerDateTime.LastDay();
        // One day forward and two back leave an offset of 1 - 2 = -1, which must also be in the
        // preferences.
        Assert.Equal(new { Now = today.AddDays(-1), StoredOffset = -1 },
            new { ServerDateTime.Now, StoredOffset = MiniGameSolution.PlayerPrefs.GetInt("OFFSET_DAY", 0) });

        var eight = new DateTime(1970, 1, 1, 8, 0, 0, DateTimeKind.Utc);
        Assert.Equal(eight, ServerDateTime.ConvertSecondsToDateTime(0));
        // Fractions of a second are cut off towards zero: 1.9 becomes 1, and -1.9 becomes -1
        // rather than -2.
        Assert.Equal([86400, 1, -1],
            new[] { eight.AddDays(1), eight.AddSeconds(1.9), eight.AddSeconds(-1.9) }.Select(ServerDateTime.ConvertDateTimeToSeconds));
    }

    private static GameConfig.MaterialsGroup Group(string name)
    {
        Material[] Materials(string kind) => [.. Enumerable.Range(0, 3).Select(i => new Material($"{name} {kind} {i}", Color.White))];
        return new(Materials("box"), Materials("coil"), Materials("yarn"), [Color.White, Color.Hex(0x102030), Color.Hex(0x405060)]);
    }
}
