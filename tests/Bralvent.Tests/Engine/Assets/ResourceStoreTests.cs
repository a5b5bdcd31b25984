namespace Bralvent.Tests;

public sealed class ResourceStoreTests
{
    [Fact]
    public void AFolderThatKeepsFewHoldsOnlyItsMostRecentlyAskedFor()
    {
        var store = new ResourceStore(Path.GetTempPath());
        var built = new List<string>();
        store.RegisterFolder("Model/", name => { built.Add(name); return new object(); }, kept: 2);
        store.RegisterFolder("Kept/", name => { built.Add(name); return new object(); });

        object first = store.Load("Model/a")!;
        store.Load("Model/b");
        Assert.Same(first, store.Load("Model/a"));
        store.Load("Model/c");
        foreach (string name in (string[])["x", "y", "z"])
            store.Load("Kept/" + name);

        // b was the least recently asked for when c came, and is built anew; a and c, and every unbounded asset, stay.
        Assert.Same(first, store.Load("Model/a"));
        store.Load("Model/c");
        store.Load("Kept/x");
        Assert.Equal(["a", "b", "c", "x", "y", "z"], built);
        store.Load("Model/b");
        Assert.Equal("b", built[^1]);
        Assert.Equal(7, built.Count);
    }
}
