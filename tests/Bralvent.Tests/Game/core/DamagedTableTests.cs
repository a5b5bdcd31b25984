/*
 * Damages one table in a copy of the game's content, starts the game on that copy and checks how
 * the start ends. The damage has to be done before the harness is given the folder, since the
 * start is what reads the tables. For a table the game needs, ExpectMessage waits for the message
 * on the loading screen, matches the log line and sees that neither lobby nor level has opened.
 * For a table it can do without, the level has to start with the fault logged. Either way the
 * stored level must come through unchanged.
 */
namespace Bralvent.Tests;

/// <summary>A table that the game cannot start without: the start stops on a message that names the file, with the record as it
/// was.</summary>
public sealed class DamagedTableTests
{
    /// <summary>
    /// Each test here starts from this level and compares the player's level with it at the end, so
    /// a start that put the record back to another level would fail.
    /// </summary>
    private const int StoredLevel = 3;

    /// <summary>
    /// Slips in each table, with the start of the line that the log gives them: some leave a file that cannot be read, others one
    /// that reads but that the game cannot use. An empty original stands for the whole file, which an empty replacement deletes.
    /// </summary>
    public static TheoryData<string, string, string, string> Slips => new()
    {
        { "Data/LevelDataConfig", "\"Path\": \"Level/{0}\", \"iconName\": \"Toadstool\"",
            "\"Paht\": \"Level/{0}\", \"iconName\": \"Toadstool\"",
            "content/Data/LevelDataConfig: $.levelDataItems[2].Paht (line 6): 'Paht' is no field of this entry; it may have Name, Path, " },
        { "Data/LevelDataConfig", "\"levelType\": 0", "\"levelType\": [0]",
            "content/Data/LevelDataConfig: $.levelDataItems[0].levelType (line 4): found a list, expected a whole number." },
        { "Data/LevelDataConfig", "\"Path\": \"Level/{0}\", \"iconName\": \"Toadstool\"", "\"iconName\": \"Toadstool\"",
            "content/Data/LevelDataConfig: $.levelDataItems[2] (line 6): 'Path' left out; each entry here must give it." },
        { "Data/LevelDataConfig", "\"Name\": \"Toadstool\", ", "",
            "content/Data/LevelDataConfig: $.levelDataItems[2] (line 6): 'Name' left out; each entry here must give it." },
        { "Data/LevelDataConfig", "\"Name\": \"Chick\"", "\"Name\": \"Flower\"",
            "content/Data/LevelDataConfig: levelDataItems[1].Name: \"Flower\" is used twice" },
        { "Data/LevelDataConfig", "\"levelType\": 0", "\"levelType\": -1",
            "content/Data/LevelDataConfig: levelDataItems[0].levelType: expected 0 for a normal level" },
        { "Data/LevelDataConfig", "\"levelType\": 0", "\"levelType\": 1",
            "content/Data/LevelDataConfig: levelDataItems: expected at least one level" },
        { "Data/UIPrefabDataConfig", "{ \"key\": \"LobbyUI\" }", "{ \"kye\": \"LobbyUI\" }",
            "content/Data/UIPrefabDataConfig: $.assetDatas[14].kye (line 17): " },
        { "Data/UIPrefabDataConfig", "    { \"key\": \"GameUI\" },\n", "",
            "content/Data/UIPrefabDataConfig: assetDatas: \"GameUI\" is missing." },
        { "Data/UIPrefabDataConfig", "\"GameUI\"", "\"GameUI \"",
            "content/Data/UIPrefabDataConfig: assetDatas[15].key: \"GameUI \" is no panel's key." },
        { "Data/UIPrefabDataConfig", "{ \"key\": \"GameUI\" }", "{ \"key\": \"GameUI\" }, { \"key\": \"GameUI\" }",
            "content/Data/UIPrefabDataConfig: assetDatas[16].key: \"GameUI\" is listed twice." },
        { "Data/UIPrefabDataConfig", "\"PropUI\"", "\"PropUi\"",
            "content/Data/UIPrefabDataConfig: assetDatas[12].key: \"PropUi\" is no panel's key." },
        { "Data/YarnColors", "\"pink\": \"#ff92bf\"", "\"pink\": \"#ff92b\"",
            "content/Data/YarnColors: $.pink (line 9): found the text \"#ff92b\", expected a colour such as" },
        { "Data/YarnColors", "\"brown\"", "\"pink\"",
            "content/Data/YarnColors: $.pink (line 10): 'pink' is named twice; each name goes once." },
        { "Data/YarnColors", "", "", "content/Data/YarnColors.json: the game cannot start without it." },
        { "Data/KnitConfig", "\"CompletedNeedLevel\": 3", "\"CompletedNeedLevel\": \"3\"",
            "content/Data/KnitConfig: $.CompletedNeedLevel (line 2): found the text \"3\", expected a whole number." },
        { "Data/KnitConfig", "\"2_Balloon\",", "2,",
            "content/Data/KnitConfig: $.pictures[1] (line 5): found the number 2, expected text." },
        { "Data/KnitConfig", "", "[\"1_Fox\"]", "content/Data/KnitConfig: $ (line 1): found a list, expected an object." },
        { "Data/KnitConfig", "\"CompletedNeedLevel\": 3", "\"CompletedNeedLevel\": 901",
            "content/Data/KnitConfig: CompletedNeedLevel: expected 1 to 900" },
        { "Data/KnitConfig", "\"2_Balloon\",", "\"2_Balloon\", \"2_Balloon\",",
            "content/Data/KnitConfig: pictures[2]: \"2_Balloon\" is listed twice." },
        { "Data/KnitConfig", "\"2_Balloon\",", "\"2_Balloon\", \"2_Fox\",",
            "content/Data/KnitConfig: pictures[2]: \"2_Fox\" has the id 2 of \"2_Balloon\"" },
        { "Text/English", "\"The level could not be loaded.\",", "\"The level could not be loaded.,", "content/Text/English: $" },
        { "Text/English", "\"SettingID\"", "\"SetingID\"", "content/Text/English: SettingID: missing or blank, though the game shows it" },
        { "Text/English", "", "{}", "content/Text/English: SettingID, MusicID, SoundID, VibrateID, ResumeID and " },
    };

    /// <summary>
    /// Each row goes through two starts on the same damaged file, the first boot and a reboot, and
    /// both have to end on the same message and log line. The record is compared only after the
    /// second, so the check covers what either start might have written since the snapshot.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slips))]
    public void TheStartStopsOnAMessageThatNamesTheFileAndLeavesTheRecordAsItWas(string file, string from, string to, string fault)
    {
        // Declared before the game and therefore disposed after it, as using declarations are
        // undone in reverse order: the folder outlives the game that reads from it.
        using var content = new ContentCopy();
        // Both texts empty means the file is deleted; only the first empty means the whole file
        // becomes the second, as with "{}" for Text/English. That case must not reach Replace,
        // which throws on an empty search text. Otherwise Replace changes every occurrence:
        // turning "levelType": 0 into 1 makes each normal level a challenge level, which is why
        // that row expects the complaint that at least one level is needed.
        if (from.Length + to.Length == 0)
            content.Delete(file);
        else
            content.Edit(file, text => from.Length == 0 ? to : text.Replace(from, to));
        // Boot is used rather than Launch because no level will open here; the waiting is left to
        // ExpectMessage.
        using var game = GameHarness.Boot(StoredLevel, player: player =>
        {
            // Values other than zero, so that a start which cleared the record would not leave the
            // same numbers behind.
            player.Score = 2;
            player.UnLockChallengeLevelCount = 1;
        }, contentFolder: content.Folder);
        // Taken before the game is run on to the message, to have something to compare with after
        // both starts.
        var stored = StoredProgress.Of(game.PlayerData);

        ExpectMessage(game, file, fault);
        // The file is still damaged, so the second start has to stop in the same way, now with a
        // record that has already been through one failed start.
        game.Reboot();
        ExpectMessage(game, file, fault);
        Assert.Equal(stored, StoredProgress.Of(game.PlayerData));
        // The snapshot was itself taken after Boot, so equality with it would not show a level
        // changed during Boot; the constant does.
        Assert.Equal(StoredLevel, game.PlayerData.Level);
    }

    /// <summary>A table that cannot even be read ends on the message as surely as one that reads wrong, never on a stalled bar.</summary>
    [Theory]
    [InlineData("Data/LevelDataConfig", Damage.Folder)]
    [InlineData("Data/UIPrefabDataConfig", Damage.LinkToItself)]
    [InlineData("Data/YarnColors", Damage.Folder)]
    [InlineData("Data/YarnColors", Damage.LinkToItself)]
    [InlineData("Data/KnitConfig", Damage.LinkToItself)]
    [InlineData("Text/English", Damage.Folder)]
    [InlineData("Text/English", Damage.LinkToItself)]
    public void ATableThatCannotBeReadStopsTheStartOnItsName(string file, Damage damage)
    {
        using var content = new ContentCopy();
        // Break takes the file name with its extension, while Edit and Delete take the table's
        // name without it.
        content.Break(file + ".json", damage);
        using var game = GameHarness.Boot(StoredLevel, contentFolder: content.Folder);

        // ExpectMessage matches only the start of the log line. For a folder the full sentence is
        // given; for a link to itself the text stops at the colon, which leaves the reason that
        // follows open.
        ExpectMessage(game, file,
            damage == Damage.Folder ? $"content/{file}.json: is a folder, not a file." : $"content/{file}.json: cannot be read: ");
        Assert.Equal(StoredLevel, game.PlayerData.Level);
    }

    /// <summary>Tables that only tune the game or feed one corner of it: the game starts as usual and the log says what is wrong.</summary>
    [Theory]
    [InlineData("Data/GlobalGameConfig", "\"isOpenLogSystem\"", "\"isOpenLogSytem\"",
        "content/Data/GlobalGameConfig: $.isOpenLogSytem (line 4): ")]
    [InlineData("Data/Json/RewardGoodsData", "\"ImgName\": \"Strawberry\"", "\"ImgNmae\": \"Strawberry\"",
        "content/Data/Json/RewardGoodsData: $.list[0].ImgNmae")]
    public void ATableThatTheGameCanDoWithoutIsReportedAndTheLevelStarts(string file, string from, string to, string fault)
    {
        using var content = new ContentCopy();
        content.Edit(file, text => text.Replace(from, to));
        // Launch in place of Boot: this start is expected to get as far as a level in spite of the
        // slip.
        using var game = GameHarness.Launch(StoredLevel, contentFolder: content.Folder);

        // Other errors may stand in the log beside this one; the test asks only that one line
        // begins with the fault.
        Assert.Contains(game.Errors, line => line.StartsWith(fault, StringComparison.Ordinal));
        Assert.Equal(StoredLevel, game.PlayerData.Level);
    }

    /// <summary>Waits a while on the loading screen, and sees that its bar has given way to the message and that nothing else
    /// started.</summary>
    private static void ExpectMessage(GameHarness game, string file, string fault)
    {
        // The message is built some time into the start, so the game is run until the object
        // exists instead of for a fixed time.
        game.RunUntil(() => game.Find("LoadingBarUI/DamagedFile") is not null);
        // Runs on after the message has appeared, so that a lobby or level opening late would be
        // there for the checks below to catch.
        game.Run(15);
        // The player is shown the file with its .json ending, also where the log line names the
        // table without it.
        Assert.Equal($"The game cannot start: one of its files is damaged.\ncontent/{file}.json",
            game.Find("LoadingBarUI/DamagedFile")!.Require<Label>().Text);
        Assert.Null(game.Find("LoadingBarUI/Bar"));
        // The ordinal comparison takes quotes, brackets and line numbers exactly as written,
        // whatever the culture of the machine.
        Assert.Contains(game.Errors, line => line.StartsWith(fault, StringComparison.Ordinal));
        Assert.Null(game.Find<LobbyUI>());
        Assert.Null(game.Find<GameUI>());
        // GameState.CurrentState is static, so it is checked apart from the panels: no level may
        // have set it, even one without a visible GameUI.
        Assert.Equal(GameState.State.None, GameState.CurrentState);
    }
}
