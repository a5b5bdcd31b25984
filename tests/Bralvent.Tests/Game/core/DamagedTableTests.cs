namespace Bralvent.Tests;

/// <summary>A table that the game cannot start without: the start stops on a message that names the file, with the record as it was.</summary>
public sealed class DamagedTableTests
{
    private const int StoredLevel = 3;

    /// <summary>Slips in each table, with the start of the line that the log gives them; an empty replacement deletes the file.</summary>
    public static TheoryData<string, string, string, string> Slips => new()
    {
        { "Data/LevelDataConfig", "\"Path\": \"Level/{0}\", \"iconName\": \"Toadstool\"", "\"Paht\": \"Level/{0}\", \"iconName\": \"Toadstool\"",
            "content/Data/LevelDataConfig: $.levelDataItems[2].Paht (line 6): " },
        { "Data/LevelDataConfig", "\"levelType\": 0", "\"levelType\": 1", "content/Data/LevelDataConfig: levelDataItems: expected at least one level" },
        { "Data/UIPrefabDataConfig", "{ \"key\": \"LobbyUI\" }", "{ \"kye\": \"LobbyUI\" }", "content/Data/UIPrefabDataConfig: $.assetDatas[14].kye (line 17): " },
        { "Data/YarnColors", "\"pink\": \"#ff92bf\"", "\"pink\": \"#ff92b\"", "content/Data/YarnColors: $.pink (line 9): Expected a colour" },
        { "Data/YarnColors", "", "", "content/Data/YarnColors.json: the game cannot start without it." },
        { "Data/KnitConfig", "\"CompletedNeedLevel\": 3", "\"CompletedNeedLevel\": \"3\"", "content/Data/KnitConfig: $.CompletedNeedLevel (line 2): " },
        { "Text/English", "\"The level could not be loaded.\",", "\"The level could not be loaded.,", "content/Text/English: $" },
    };

    [Theory]
    [MemberData(nameof(Slips))]
    public void TheStartStopsOnAMessageThatNamesTheFileAndLeavesTheRecordAsItWas(string file, string from, string to, string fault)
    {
        using var content = new ContentCopy();
        if (from.Length == 0)
            content.Delete(file);
        else
            content.Edit(file, text => text.Replace(from, to));
        using var game = GameHarness.Boot(StoredLevel, player: player =>
        {
            player.Score = 2;
            player.UnLockChallengeLevelCount = 1;
        }, contentFolder: content.Folder);
        var stored = StoredProgress.Of(game.PlayerData);

        ExpectMessage(game, file, fault);
        game.Reboot();
        ExpectMessage(game, file, fault);
        Assert.Equal(stored, StoredProgress.Of(game.PlayerData));
        Assert.Equal(StoredLevel, game.PlayerData.Level);
    }

    /// <summary>Tables that only tune the game or feed one corner of it: the game starts as usual and the log says what is wrong.</summary>
    [Theory]
    [InlineData("Data/GlobalGameConfig", "\"isOpenLogSystem\"", "\"isOpenLogSytem\"", "content/Data/GlobalGameConfig: $.isOpenLogSytem (line 4): ")]
    [InlineData("Data/Json/RewardGoodsData", "\"ImgName\": \"Strawberry\"", "\"ImgNmae\": \"Strawberry\"", "content/Data/Json/RewardGoodsData: $.list[0].ImgNmae")]
    public void ATableThatTheGameCanDoWithoutIsReportedAndTheLevelStarts(string file, string from, string to, string fault)
    {
        using var content = new ContentCopy();
        content.Edit(file, text => text.Replace(from, to));
        using var game = GameHarness.Launch(StoredLevel, contentFolder: content.Folder);

        Assert.Contains(game.Errors, line => line.StartsWith(fault, StringComparison.Ordinal));
        Assert.Equal(StoredLevel, game.PlayerData.Level);
    }

    /// <summary>Waits a while on the loading screen, and sees that its bar has given way to the message and that nothing else started.</summary>
    private static void ExpectMessage(GameHarness game, string file, string fault)
    {
        game.RunUntil(() => game.Find("LoadingBarUI/DamagedFile") is not null);
        game.Run(15);
        Assert.Equal($"The game cannot start: one of its files is damaged.\ncontent/{file}.json",
            game.Find("LoadingBarUI/DamagedFile")!.Require<Label>().Text);
        Assert.Null(game.Find("LoadingBarUI/Bar"));
        Assert.Contains(game.Errors, line => line.StartsWith(fault, StringComparison.Ordinal));
        Assert.Null(game.Find<LobbyUI>());
        Assert.Null(game.Find<GameUI>());
        Assert.Equal(GameState.State.None, GameState.CurrentState);
    }
}
