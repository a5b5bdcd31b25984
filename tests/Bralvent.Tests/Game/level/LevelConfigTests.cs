/*
 * Saves and loads level files through a LevelConfig whose project folder is the harness's own
 * folder, and checks the files on disk, the log and the objects under its owner. Saving yields a
 * job that has to be run to its end with AuthoringJob.Finish before its effect can be checked. The
 * tests cover names that lead out of the folder, failed writes, malformed files and records that
 * match nothing.
 */
namespace Bralvent.Tests;

public sealed class LevelConfigTests : IDisposable
{
    private const string Roof = """{ "id": 0, "type": 3, "meshName": "roof", "localPosition": { "x": 1, "y": 2, "z": 3 } }""";

    private readonly Harness _run = Harness.Bare();
    private readonly LevelConfig _config;

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own harness and model.
    /// </summary>
    public LevelConfigTests()
    {
        Catalog.Install(_run.Runtime);
        _config = BridgeLevel.Model().Require<LevelConfig>();
        _config.projectFolder = _run.Folder;
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("../outside.json")]
    [InlineData("..\\outside.json")]
    [InlineData("..")]
    [InlineData("{0}/Assets/outside.json")]
    public void NoNameLeadsOutOfTheFolder(string name)
    {
        // Only the last name has a placeholder, which makes it an absolute path; the others come
        // through unchanged.
        name = string.Format(name, _run.Folder);
        // The parent of the created folder is Assets, so the file lies exactly where
        // ../outside.json leads.
        string outside =
            Path.Combine(Directory.CreateDirectory(Path.Combine(_run.Folder, "Assets/LevelConfig")).Parent!.FullName, "outside.json");
        File.WriteAllText(outside, "mine");

        AuthoringJob.Finish(_config.SaveFile(name, "{}"));

        Assert.Null(_config.LoadFile(name));
        Assert.Equal("mine", File.ReadAllText(outside));
        // Listing the whole tree also catches a file written under some altered name.
        Assert.Equal([outside], Directory.GetFiles(Path.Combine(_run.Folder, "Assets"), "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void SuccessIsLoggedOnlyOnceTheFileIsWritten()
    {
        bool Announced() => _run.Logged.Any(line => line.Message.StartsWith("写入完成"));
        // A folder of that name makes the write fail, since a file cannot replace it.
        Directory.CreateDirectory(Path.Combine(_run.Folder, "Assets/LevelConfig/taken.json"));
        AuthoringJob.Finish(_config.SaveFile("taken.json", "{}"));
        Assert.False(Announced(), "Success was logged for a file that could not be written.");
        Assert.Single(_run.Errors);

        AuthoringJob.Finish(_config.SaveFile("free.json", "{}"));
        Assert.True(Announced(), "No success was logged for a file that was written.");
    }

    /// <summary>
    /// In order: cut-off text, missing lists, a null node, a link with null nodeIds, and two nodes
    /// with id 0.
    /// </summary>
    [Theory]
    [InlineData("{ \"nodes\": [")]
    [InlineData("{}")]
    [InlineData("""{ "nodes": [null], "links": [] }""")]
    [InlineData("""{ "nodes": [], "links": [{ "meshName": "niukou1", "nodeIds": null }] }""")]
    [InlineData($$"""{ "nodes": [{{Roof}}, {{Roof}}], "links": [] }""")]
    public void AMalformedFileIsReportedAndChangesNothing(string text)
    {
        var before = _config.Owner.SelfAndDescendants();
        AuthoringJob.Finish(_config.SaveFile("Cottage.json", text));
        _config.LoadFile();
        Assert.StartsWith("Cottage.json is malformed", Assert.Single(_run.Errors));
        Assert.Equal(before, _config.Owner.SelfAndDescendants());
    }

    [Fact]
    public void WhatHasNoRecordOrNoTemplateIsSkipped()
    {
        AuthoringJob.Finish(_config.SaveFile("Cottage.json", $$"""
            { "nodes": [{{Roof}}],
              "links": [{ "id": 0, "meshName": "zip" }, { "id": 1, "meshName": "niukou1", "nodeIds": [0], "shelterIds": [4] }] }
            """));
        _config.LoadFile();

        // The unknown zip must not stop the link after it. The button is named from its mesh name
        // and id, and takes its insert position from node 0, the roof.
        var button = Assert.IsType<ButtonLinkBridge>(Assert.Single(_config.Owner.GetAllInChildren<BaseLinkBridge>()));
        Assert.Equal(new { Name = "niukou1_1", Inserted = new Vector3(1, 2, 3) },
            new { button.Name, Inserted = button.insertNode!.Transform.LocalPosition });
        Assert.Contains("找不到桥接对象 : zip", _run.Errors);
        // The file has a node for the roof only, so the model's wall is reported.
        Assert.Contains("找不到节点数据 : wall", _run.Errors);
    }
}
