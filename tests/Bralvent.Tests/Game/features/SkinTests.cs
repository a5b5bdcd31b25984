/*
 * Checks how skins are got, saved, worn and repaired when the stored text is unusable. The text
 * holds a digit for each skin: 0 is not owned, 1 is owned and 2 is worn.
 */
namespace Bralvent.Tests;

public sealed class SkinTests
{
    private static string Stored => MiniGameSolution.PlayerPrefs.GetString(SkinData.NailSkinDataKey, "");

    [Fact]
    public void SkinsAreGotByLevelByAdAndByCoinsAndEachKnitsTheBoardItsOwnWay()
    {
        using var game = GameHarness.Launch(level: 3, player: player => player.CoinNum = 150);
        game.GoHomePastTheCalendar();
        game.PlayerData.Level = 10;
        game.Find<LobbyUI>()!.OnSkinBtnClick();

        game.Tap("Skin1");
        game.WatchAd("Skin3");
        game.Tap("Skin4");
        game.Tap("Skin2");
        game.Tap("Skin5");

        // Skins 1, 3 and 4 were got and 4 is worn. Skin 2 still wants level 20, and after 4 took
        // 100 of the 150 coins, the 50 left do not pay for 5.
        Assert.Equal("110120000000", Stored);
        Assert.Equal([WordIDs.TIPS_CoinNoEnoughID.Text()], game.Toasts());
        Assert.Equal("Reach level 20", game.Find("Skin2/TaskUnlock/CoinNum")!.Require<Label>().Text);
        game.Tap("SkinPanel/BG/CloseBtn");
        game.RunUntil(() => game.Find<SkinPanel>() is null);
        var stored = game.Relaunch().PlayerData;
        Assert.Equal(new { Coins = 50, Skin = 4 }, new { Coins = stored.CoinNum, Skin = stored.SkinIndex });

        // Add returns false for a relief already in the set, so two skins with the same stitch
        // fail.
        HashSet<ReliefTile?> stitches = [];
        for (int skin = 0; skin < SkinData.NailSkinCoinNums.Count; skin++)
        {
            SkinData.UnlockNailSkin(skin);
            game.Ctrl.SetLevel(3);
            game.RunUntilBoardOpens();
            Assert.True(stitches.Add(game.TakeablePieces.First().Owner.Require<MeshRenderer>().SharedMaterial.Relief),
                $"Skin {skin} knits the board as an earlier skin does.");
        }
    }

    /// <summary>
    /// In the last row skin 9 is marked as worn but cannot be used, so its 2 becomes 1 and skin 0
    /// takes the 2.
    /// </summary>
    [Theory]
    [InlineData("2", "200000000000")]
    [InlineData("010010000000", "210010000000")]
    [InlineData("100010000200", "200010000100")]
    public void AStoreWithNoUsableSkinFallsBackToTheFirstAndKeepsWhatIsOwned(string stored, string repaired)
    {
        using var game = GameHarness.Launch(level: 3, prepare: runtime => runtime.Preferences.SetString(SkinData.NailSkinDataKey, stored));

        Assert.Equal(new { Skin = 0, Stored = repaired }, new { Skin = game.Ctrl.curSkinIndex, Stored });
        Assert.Single(game.Errors);
    }
}
