/*
 * Checks the lobby around a level: the record and figure it shows, the panels its buttons open,
 * and what travelling between lobby and board leaves behind. The tests launch onto a board, go
 * home and leave again, comparing the lobby's figure, the backdrop and a Census of listeners and
 * objects before and after. Without takes a panel away, here and in the challenge tests.
 */
namespace Bralvent.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void TheLobbyShowsTheRecordAndTheNextFigureAndStartsIt()
    {
        // The backdrop is taken while the board is open, to check later that leaving the lobby
        // brings it back.
        using var game = GameHarness.Launch(level: 3, player: player => player.WinningStreakCount = 2);
        var (display, sky) = (UIManager.Instance.GetLobbyDisplay, Camera.Main.Backdrop);
        Assert.Null(game.Find<LobbyUI>());

        game.GoHomePastTheCalendar();
        var figure = display.targetObj!;
        Assert.Equal(["Level 3", "Win streak: 2"], game.Find(AtHome.StartButton)!.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Equal(["SettingBtn", "CollectBtn", "ArtCollectionBtn", "DaySignedBtn", "CatchDollBtn", "StartBtn", "ChallengeModeBtn"],
            game.Find<LobbyUI>()!.Owner.GetAllInChildren<Button>().Select(button => button.Name));
        Assert.NotEqual(Quaternion.Identity, display.Transform.LocalRotation);

        game.LeaveTheLobby();
        Assert.Equal(new { Playing = figure.Name, LobbyFigureShown = false, Backdrop = sky },
            new
            {
                Playing = game.Ctrl.currentLevelItem!.Name,
                LobbyFigureShown = figure.ActiveInHierarchy,
                Backdrop = Camera.Main.Backdrop,
            });
        // Going home without passing the level must keep the very same figure object, not build
        // another.
        game.GoHome();
        Assert.Same(figure, display.targetObj);

        game.LeaveTheLobby();
        game.Ctrl.PassLevel();
        game.GoHome();
        // The figure of the next level may arrive some frames after the lobby opens, so the test
        // waits before comparing.
        game.RunUntil(() => display.targetObj is not null);
        Assert.True(figure.IsDestroyed, "The lobby kept the figure of the level that was passed.");
        Assert.NotEqual(figure.Name, display.targetObj!.Name);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheFigureOnTheTurntableOnlyDrawsAndGoingHomeAndBackLeavesNothingBehind()
    {
        using var game = GameHarness.Launch(level: 3);
        game.GoHomePastTheCalendar();
        // Anything but a renderer or a contact shade would let the copy on display act as a piece
        // in play.
        Assert.All(UIManager.Instance.GetLobbyDisplay.targetObj!.SelfAndDescendants().SelectMany(node => node.Components),
            part => Assert.True(part is Renderer or ContactShade, $"The lobby's figure has {part}."));
        game.LeaveTheLobby();
        // The baseline is taken after a first visit to the lobby, so that what the lobby sets up
        // once does not count as a leak.
        var before = Census(game);

        List<(int Listeners, int Objects)> trips = [];
        for (int trip = 0; trip < 10; trip++)
        {
            game.GoHome();
            game.LeaveTheLobby();
            trips.Add(Census(game));
        }
        Assert.Equal(Enumerable.Repeat(before, trips.Count), trips);

        // Taking one piece must log the progress once, as one piece out of all. A listener left
        // from an earlier trip would add a line of its own.
        game.ForgetLog();
        game.Take(piece => game.HasOpenBox(piece.colorType));
        game.RunUntil(() => game.IsBoardAtRest);
        var progress = game.Logged.Select(line => line.Message)
            .Where(line => line.StartsWith("当前关卡进度", StringComparison.Ordinal)).ToList();
        Assert.Equal(["当前关卡进度" + (1 / (float)game.Ctrl.checkpointManager.allKnitCount)], progress);
        Assert.Single(World.FindAll<CheckpointManager>(includeInactive: true));
    }

    /// <summary>The event bus's registrations and the objects of the scene, once the level that was left is gone.</summary>
    private static (int Listeners, int Objects) Census(GameHarness game)
    {
        game.Run(1);
        // OnRemove is null while nobody listens, which counts as 0.
        return (LogicEvent.ListenerCount + (CorrectItem.OnRemove?.GetInvocationList().Length ?? 0),
            game.Runtime.World.Roots.Sum(root => root.SelfAndDescendants().Count));
    }

    [Theory]
    [InlineData("SettingBtn", UIAssetStr.SettingUIPanel)]
    [InlineData("CollectBtn", UIAssetStr.CollectUIPanel)]
    [InlineData("ArtCollectionBtn", UIAssetStr.ArtCollectionUI)]
    [InlineData("ChallengeModeBtn", UIAssetStr.ChallengeLevelUIPanel)]
    public void AButtonOpensItsPanelOrSaysThatItCannot(string button, string key)
    {
        // With its panel present, the button must open it over the start button without a toast.
        // With the panel missing, the toast must show and the start button must stay within reach,
        // so the lobby is not blocked.
        foreach (bool isMissing in (bool[])[false, true])
        {
            using var game = GameHarness.Launch(level: 3, prepare: isMissing ? Without(key) : null);
            game.Ctrl.BackToHome();
            game.Tap("btn_Quit");

            game.Tap(button);
            game.Run(0.5f);

            Assert.Equal(new { NoPanel = isMissing, Toast = isMissing, StartReachable = isMissing },
                new
                {
                    NoPanel = game.Find(key) is null,
                    Toast = game.Toasts().Contains(WordIDs.TIPS_AssetIsLoadingID.Text()),
                    StartReachable = Harness.IsReachable(game.Find(AtHome.StartButton)!),
                });
        }
    }

    /// <summary>
    /// Registers a loader that yields null at the panel's path; pass it as prepare, so that it is
    /// in place before the panel is asked for.
    /// </summary>
    internal static Action<Runtime> Without(string key) => runtime => runtime.Resources.Register(UIAssetStr.PathOf(key), () => null);
}
