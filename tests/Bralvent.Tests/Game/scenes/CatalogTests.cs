/*
 * Checks that the catalogue's templates, and inert copies of them, have their scene references
 * set, with Parts.Missing as the finder. One test walks the scenes and stored resources through
 * Entries and gathers the gaps before it asserts, so that one run lists them together. The other
 * tries the finder on a tree with known gaps.
 */
namespace Bralvent.Tests;

public sealed class CatalogTests
{
    [Fact]
    public void EveryTemplateOfTheCatalogHandsOverEveryPartAndSoDoesItsCopy()
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        List<string> missing = [];
        foreach (var (entry, tree) in Entries(harness.Runtime))
        {
            missing.AddRange(Parts.Missing(tree).Select(part => $"{entry}: {part}"));
            missing.AddRange(Parts.Missing(tree.CopyInert()).Select(part => $"{entry}, copied: {part}"));
        }
        Assert.True(missing.Count == 0, "Parts not handed over:\n" + string.Join('\n', missing));
    }

    [Fact]
    public void APartLeftOutIsNamedWithItsComponentAndPlaceAndWhatIsWiredLaterIsNot()
    {
        using var harness = Harness.Bare();
        var tree = new SceneObject("Root",
            new SceneObject("Held").With(new HandsOver { shown = new SceneObject("Shown"), rows = [null!] }));

        // shown is set and Found has a setter, so neither is listed, while the null inside rows is
        // named by its index. The order follows the fields as reflection yields them.
        List<string> missing = ["HandsOver.rows[0] at Root/Held", "HandsOver._hidden at Root/Held", "HandsOver.label at Root/Held"];
        Assert.Equal(missing, Parts.Missing(tree));
        Assert.Equal(missing.ConvertAll(part => part.Replace("Root/", "Root(Clone)/")), Parts.Missing(tree.CopyInert()));
    }

    private static IEnumerable<(string Entry, SceneObject Tree)> Entries(Runtime runtime)
    {
        foreach (string scene in runtime.Scenes.Names)
        {
            foreach (var root in runtime.Scenes.Build(scene))
                yield return ($"scene {scene}", root);
        }
        var store = runtime.Resources;
        // List gives level names without their prefix, so it is put back before loading.
        foreach (string path in store.Paths.Concat(store.List(LevelAssetLoader.prex).Select(level => LevelAssetLoader.prex + level)))
        {
            if (store.Load(path) is SceneObject tree)
                yield return (path, tree);
        }
    }

    private sealed class HandsOver : Component
    {
        public SceneObject shown = null!;
        public List<Button> rows = [];
        private SceneObject _hidden = null!;

        public Label label { get; init; } = null!;

        public Button Found { get; private set; } = null!;

        public override string ToString() => $"{_hidden}{Found}";
    }
}
