/*
 * Follows a player from a won level to the next board, through the goods, the knitting, the
 * finished picture, the invitation to challenges, the rating prompt and the closing celebration.
 * Launch sets up a short level table and a player who sees neither rating prompt nor interstitial,
 * and can leave out one panel. Most tests win a level, knit, and then look at which panels are
 * open and what the player data holds. The rating test launches its own game, because Launch would
 * suppress the very prompt it looks for.
 */
namespace Bralvent.Tests;

public sealed class GamePassTests
{
    /// <summary>
    /// The length of the level table; passing this level is the case that calls for the
    /// celebration.
    /// </summary>
    private const int LastLevel = 40;

    /// <summary>
    /// Told apart by the dialog's buttons: no dialog is None, a dialog without CancelButton is
    /// ConfirmOnly, and one with it is Cancellable.
    /// </summary>
    public enum Invitation
    {
        None,
        ConfirmOnly,
        Cancellable,
    }

    /// <summary>A player on the first day, who is not asked for a rating, and who is shown no interstitial.</summary>
    private static GameHarness Launch(int level, string? missingPanel = null)
    {
        var game = GameHarness.Launch(level, player: player => player.isFirstPlayer = true, prepare: runtime =>
        {
            SmallLevelTable.Of(LastLevel, challengeLevels: 2)(runtime);
            if (missingPanel is not null)
                runtime.Resources.Register(UIAssetStr.PathOf(missingPanel), () => null);
        });
        Global.sdk.IsOpenInterstitialAd = false;
        return game;
    }

    /// <summary>
    /// The first challenge opens on passing level 19 and the second on 24, with the invitation
    /// coming a level later: 20 for the first, 25 for the second. A player who has not yet opened
    /// the list is still invited at 22. Only the confirm-only dialog uses up the day's first show;
    /// the cancellable one leaves that flag set.
    /// </summary>
    [Theory]
    [InlineData(18, false, 0, Invitation.None)]
    [InlineData(19, false, 1, Invitation.None)]
    [InlineData(20, true, 1, Invitation.ConfirmOnly)]
    [InlineData(22, false, 1, Invitation.ConfirmOnly)]
    [InlineData(24, true, 2, Invitation.None)]
    [InlineData(25, true, 2, Invitation.Cancellable)]
    [InlineData(30, true, 2, Invitation.None)]
    public void PassingLevelsUnlocksAndAnnouncesChallenges(int passed, bool knowsTheList, int unlocked, Invitation expected)
    {
        using var game = Launch(passed);
        game.PlayerData.isEnterChallengePage = knowsTheList;

        game.SkipToKnitting();
        game.Knit();

        var shown = game.Find<DialogUIPanel>() is null ? Invitation.None
            : game.Find("CancelButton") is null ? Invitation.ConfirmOnly : Invitation.Cancellable;
        Assert.Equal(new { Unlocked = unlocked, Shown = expected, TodaysFirstShowToCome = expected != Invitation.ConfirmOnly },
            new
            {
                Unlocked = game.PlayerData.UnLockChallengeLevelCount,
                Shown = shown,
                TodaysFirstShowToCome = GlobalData.Instance.isTodayFirstShowChallengePage,
            });
    }

    [Theory]
    [InlineData(UIAssetStr.ArtDisplayUIPanel, 3)]
    [InlineData(UIAssetStr.DialogUIPanel, 20)]
    [InlineData(UIAssetStr.ClearanceCelebrationUIPanel, LastLevel)]
    [InlineData(UIAssetStr.GamePassUIPanel, 3)]
    public void AMissingPanelNeverStrandsThePlayer(string panel, int level)
    {
        using var game = Launch(level, panel);
        game.PlayerData.isEnterChallengePage = true;
        bool finishesPicture = panel == UIAssetStr.ArtDisplayUIPanel;
        // From a progress of 2 the next win finishes the picture and adds one art piece; from 0 it
        // adds none.
        KnitData.SetTileDataProgress(finishesPicture ? 2 : 0);

        game.Ctrl.OnGameWin();
        // Without the pass panel there is nothing to knit and no Next button, so closing the goods
        // has to lead straight to the next board.
        if (panel == UIAssetStr.GamePassUIPanel)
        {
            game.Tap("CollectDisplayUIPanel/CloseBtn");
        }
        else
        {
            game.TakeGoods();
            game.Knit();
            game.Tap(AfterWin.NextButton);
        }
        game.RunUntilBoardOpens();

        Assert.Equal(new { Level = level + 1, ArtPieces = finishesPicture ? 1 : 0 },
            new { game.PlayerData.Level, ArtPieces = game.PlayerData.artCollectionData.getRewards.Count });
        // Carrying on is not enough: the missing panel must also have been logged as an error.
        Assert.NotEmpty(game.Errors);
    }

    /// <summary>A player of a later day, who may be asked for a rating, is asked only once nothing else is on show.</summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(20, false, true)]
    public void TheRatingPromptWaitsForTheArtPieceAndNeverCoversAnInvitation(int passed, bool finishesPicture, bool invites)
    {
        using var game = GameHarness.Launch(passed, prepare: SmallLevelTable.Of(LastLevel, challengeLevels: 2));
        Global.sdk.IsOpenInterstitialAd = false;
        game.PlayerData.isEnterChallengePage = true;
        KnitData.SetTileDataProgress(finishesPicture ? 2 : 0);

        game.SkipToKnitting();
        game.Knit();
        if (finishesPicture)
        {
            // The prompt gets a full second to appear wrongly over the art piece before the piece
            // is closed.
            game.RunUntil(() => game.Find<ArtDisplayUIPanel>() is not null);
            game.Run(1);
            Assert.Null(game.Find<InAppEvaluateUIPanel>());
            game.Tap("ArtDisplayUIPanel/CloseBtn");
        }
        game.RunUntil(() => game.Find(AfterWin.NextButton) is { ActiveInHierarchy: true });
        game.Run(1);

        // Passing level 20 brings an invitation, and then the prompt must neither show nor record
        // a time of asking.
        Assert.Equal(new { Invitation = invites, RatingPrompt = !invites, NeverAskedToRate = invites },
            new
            {
                Invitation = game.Find<DialogUIPanel>() is not null,
                RatingPrompt = game.Find<InAppEvaluateUIPanel>() is not null,
                NeverAskedToRate = game.Runtime.Preferences.GetString(PlayerPrefsKeys.InAppRateTime) == "",
            });
    }

    [Fact]
    public void TheCelebrationTakesNoTapUntilItsShowIsOver()
    {
        using var game = Launch(level: 2);

        new ChallengeMode().ShowPassAllLevelUI();
        game.RunUntil(() => game.Find("ContinueButton") is not null);
        // Tapped at its screen point as soon as the button exists, while the show is still
        // running.
        game.Tap(Harness.ScreenPointOf(game.Find("ContinueButton")!));
        Assert.False(Global.IsLobby, "A tap during the show led to the lobby.");

        game.Tap("ContinueButton");
        Assert.True(Global.IsLobby, "Continuing after the show did not lead to the lobby.");
    }
}
