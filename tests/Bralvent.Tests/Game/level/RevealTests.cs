/*
 * Checks that taking a piece opens the pieces it covers, and how a level path becomes an asset
 * key. The first test builds a small tree by hand, takes ItemNumberCtrl through Initialized and
 * then GameStart, and reads which colliders are enabled after each step.
 */
namespace Bralvent.Tests;

public sealed class RevealTests
{
    [Fact]
    public void OnlyTheTopLayerCanBeHitAndTakingAPieceOpensWhatItCovers()
    {
        using var game = GameHarness.Open(Catalog.MainScene);

        // 0 covers 1 and 2, 3 covers 2 as well, and "loose" takes no part.
        var root = new SceneObject("Root",
            Item(0, ItemNumber.TopLayer, 1, 2), Item(1, 0), Item(2, 0), Item(3, ItemNumber.TopLayer, 2),
            new SceneObject("loose", new MeshCollider())).Spawn();
        var ctrl = root.Add<ItemNumberCtrl>();
        var items = root.GetAllInChildren<ItemNumber>();
        // One digit per collider in child order, items 0 to 3 and then "loose": "10011" means that
        // 0, 3 and "loose" can be hit.
        string Open() => string.Concat(root.GetAllInChildren<MeshCollider>().Select(collider => collider.Enabled ? "1" : "0"));

        ctrl.Initialized();
        Assert.Equal("00001", Open());
        ctrl.GameStart();
        Assert.Equal("10011", Open());

        items[1].OnRemoved();
        Assert.Equal("10011", Open());

        // Item 3 is still there and lists 2 as covered, yet taking 0 alone opens 2 and moves it to
        // the top layer.
        items[0].OnRemoved();
        Assert.Equal("11111", Open());
        Assert.Equal(ItemNumber.TopLayer, items[2].parentId);
    }

    [Theory]
    [InlineData("a/b/lv12.json", "Level/lv12")]
    [InlineData("lv12.json", "Level/lv12")]
    [InlineData("lv12", "Level/lv12")]
    [InlineData("lv12.hard.json", "Level/lv12")]
    [InlineData("Level/lv12", "Level/lv12")]
    [InlineData("levels/", "Level/")]
    public void ALevelPathBecomesTheKeyOfItsFileName(string path, string key) => Assert.Equal(key, LevelAssetLoader.GetLevelName(path));

    private static SceneObject Item(int id, int parentId, params int[] childIds) =>
        new($"item{id}", new ItemNumber { id = id, parentId = parentId, childIds = [.. childIds] }, new MeshCollider());
}
