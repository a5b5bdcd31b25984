namespace Bralvent.Checks;

/// <summary>The player's steps between a won normal level and the next.</summary>
public static class AfterWin
{
    public const string KnitButton = "KnitPanel/KnitBtn";
    public const string NextButton = "GamePassUIPanel/BasePanel/BtnGroup/NextLevelBtn";
    public const string HomeButton = "GamePassUIPanel/BasePanel/BtnGroup/BackHomeBtn";

    /// <summary>Longer than a share takes to knit.</summary>
    private const float ShareSeconds = 1.5f;

    /// <summary>Takes the goods of a won level, closes any interstitial, and waits until the knit button can be pressed.</summary>
    public static void TakeGoods(this GameHarness game)
    {
        game.Tap("CollectDisplayUIPanel/CloseBtn");
        game.RunUntil(() => game.Find<GamePassUIPanel>() is { PanelCanvasGroup.Interactable: true });
        if (game.Find<HouseAdCard>() is not null)
            game.WatchAd();
        game.RunUntil(() => game.Find(KnitButton) is { } button && Harness.IsReachable(button));
    }

    /// <summary>Ends the level as won without playing it, and goes on to the knitting.</summary>
    public static void SkipToKnitting(this GameHarness game)
    {
        game.Ctrl.OnGameWin();
        game.TakeGoods();
    }

    public static void Knit(this GameHarness game, float seconds = ShareSeconds) =>
        game.Hold(Harness.ScreenPointOf(game.Find(KnitButton)!), seconds);
}
