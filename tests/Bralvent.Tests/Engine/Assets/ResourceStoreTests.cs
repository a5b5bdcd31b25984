/*
 * Exercises the store that loads assets by path, either through a builder registered for a folder
 * or from files under a content root. Builders that note their calls or wait on an event show when
 * an asset is built and when it comes from memory. The file tests write a temporary folder, damage
 * part of it, and compare what loads and what the harness logged with what is expected.
 */
namespace Bralvent.Tests;

public sealed class ResourceStoreTests
{
    [Fact]
    public void AFolderThatKeepsFewHoldsOnlyItsMostRecentlyAskedFor()
    {
        var store = new ResourceStore(Path.GetTempPath());
        // Takes a name each time a builder runs, so a load answered from memory leaves no trace
        // here.
        var built = new List<string>();
        store.RegisterFolder("Model/", name => { built.Add(name); return new object(); }, kept: 2);
        store.RegisterFolder("Kept/", name => { built.Add(name); return new object(); });

        object first = store.Load("Model/a")!;
        store.Load("Model/b");
        // Besides checking that the object is kept, this makes "a" more recent than "b", so that
        // "c" pushes out "b".
        Assert.Same(first, store.Load("Model/a"));
        store.Load("Model/c");
        foreach (string name in (string[])["x", "y", "z"])
            store.Load("Kept/" + name);

        // b was the least recently asked for when c came, and is built anew; a and c, and every unbounded asset, stay.
        Assert.Same(first, store.Load("Model/a"));
        store.Load("Model/c");
        store.Load("Kept/x");
        Assert.Equal(["a", "b", "c", "x", "y", "z"], built);
        // The seventh build. Loading "b" again runs its builder, which proves that it had been let
        // go.
        store.Load("Model/b");
        Assert.Equal("b", built[^1]);
        Assert.Equal(7, built.Count);
    }

    [Fact]
    public async Task AnAssetIsBeingBuiltOnlyWhileAnotherThreadBuildsIt()
    {
        var store = new ResourceStore(Path.GetTempPath());
        using var release = new ManualResetEventSlim();
        store.RegisterFolder("Slow/", _ =>
        {
            // Holds the build open, so that the test can look at the store while another thread is
            // inside the builder.
            release.Wait();
            return new object();
        });

        Assert.False(store.IsBeingBuilt("Slow/a"));
        var building = Task.Run(() => store.Load("Slow/a"));
        // The task may start late, so the test waits until the build is seen under way before it
        // lets it finish.
        Assert.True(SpinWait.SpinUntil(() => store.IsBeingBuilt("Slow/a"), TimeSpan.FromSeconds(10)), "The build never began.");
        // Has to come before the await, since the builder waits for this event and the load would
        // not return.
        release.Set();
        object? built = await building;
        Assert.False(store.IsBeingBuilt("Slow/a"));
        Assert.Same(built, store.Load("Slow/a"));
    }

    [Fact]
    public void BytesThatAreNotUtf8ReadAsAReplacementAndTheirFirstLineIsLoggedOnce()
    {
        using var harness = Harness.Bare();
        var folder = Directory.CreateTempSubdirectory("bralvent-text-");
        // A Latin-1 "é" on the third line, after a UTF-8 one on the second.
        File.WriteAllBytes(
            Path.Combine(folder.FullName, "Texts.json"), [.. "{\n  \"a\": \"café\",\n  \"b\": \"caf"u8, 0xE9, .. "\"\n}\n"u8]);
        // Valid UTF-8 beyond ASCII, which must read unchanged and add no error.
        File.WriteAllText(Path.Combine(folder.FullName, "Fine.json"), "{ \"a\": \"café, 咖啡\" }");
        var store = new ResourceStore(folder.FullName);

        Assert.Equal("{\n  \"a\": \"café\",\n  \"b\": \"caf\uFFFD\"\n}\n", store.ReadText("Texts"));
        // Reads the faulty file a second time, which must not log its fault again.
        store.ReadText("Texts");
        Assert.Equal("{ \"a\": \"café, 咖啡\" }", store.ReadText("Fine"));
        Assert.Equal(["content/Texts: line 3: not UTF-8, so a character there shows as \"\uFFFD\"."], harness.Errors);
        folder.Delete(recursive: true);
    }

    /// <summary>Each shape of harm to a drawing or a record, with the line that the log gives it.</summary>
    public static TheoryData<string, Damage, string> Faults => new()
    {
        { "Art/Bow.svg", Damage.Empty, "content/Art/Bow.svg: the file is empty; expected an SVG drawing." },
        { "Art/Bow.svg", Damage.CutShort, "content/Art/Bow.svg: not well-formed XML: Unexpected end of file has occurred." },
        { "Art/Bow.svg", Damage.Garbled, "content/Art/Bow.svg: not well-formed XML: Data at the root level is invalid." },
        { "Art/Bow.svg", Damage.LinkToItself, "content/Art/Bow.svg: cannot be read: Too many levels of symbolic links." },
        { "Art/Bow.svg", Damage.Folder, "content/Art/Bow.svg: is a folder, not a file." },
        { "Data/Table.json", Damage.LinkToItself, "content/Data/Table.json: cannot be read: Too many levels of symbolic links." },
        { "Data/Table.json", Damage.Folder, "content/Data/Table.json: is a folder, not a file." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ADamagedFileLoadsAsNothingAndItsNameAndFaultAreLoggedOnce(string file, Damage damage, string fault)
    {
        using var harness = Harness.Bare();
        var folder = Directory.CreateTempSubdirectory("bralvent-faults-");
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Art"));
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Data"));
        const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20"><circle cx="10" cy="10" r="8"/></svg>""";
        foreach (string name in (string[])["Art/Bow.svg", "Art/Bell.svg"])
            File.WriteAllText(Path.Combine(folder.FullName, name), Drawing);
        File.WriteAllText(Path.Combine(folder.FullName, "Data/Table.json"), "{ \"a\": 1 }");
        // Harms just the file under test, after sound ones were written, so the damage is the one
        // difference from a good folder.
        ContentCopy.Harm(Path.Combine(folder.FullName, file), damage);
        var store = new ResourceStore(folder.FullName);
        // Assets are asked for without their extension: "Art/Bow.svg" loads as "Art/Bow".
        string path = Path.ChangeExtension(file, null);

        Assert.Null(store.Load(path));
        // Unloading in between has the store asked afresh for the path, and the fault must still
        // be logged once.
        store.Unload(path);
        Assert.Null(store.Load(path));
        // The undamaged neighbour must still load, with its size of 40 by 20 taken from the
        // viewBox.
        Assert.Equal(new Vector2(40, 20), Assert.IsType<VectorSprite>(store.Load("Art/Bell")).Size);
        Assert.Equal(fault, Assert.Single(harness.Errors).Split(" Line ")[0]);
        Assert.DoesNotContain(harness.Logged, line => line.Level == LogLevel.Exception);
        folder.Delete(recursive: true);
    }
}
