namespace Bralvent.Checks;

/// <summary>The house card as a rewarded ad and as an interstitial, and the banner.</summary>
internal static class AdsTour
{
    public static void Visit(Tour tour)
    {
        using var game = tour.Launch(level: 4);
        game.Tap("AddGridBtn");
        game.Tap("PropUI/BasePanel/AdBtn");
        tour.Shoot(game, "ad-counting", after: 2.3f);
        tour.Shoot(game, "ad-earned", after: 3);
        game.WatchAd();

        MiniGameSolution.Ad.ShowBanner();
        tour.Shoot(game, "ad-banner");
        AppEventsSdk.Inst.Win_Time = 0;
        MiniGameSolution.Ad.ShowInterstitial();
        tour.Shoot(game, "ad-interstitial");
    }
}
