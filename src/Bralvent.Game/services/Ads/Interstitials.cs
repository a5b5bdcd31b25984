namespace Bralvent.Services;

public static class Interstitials
{
    /// <summary>Counts an occasion for an interstitial (a level's result, home or restart), and asks for one if the rule allows.</summary>
    public static void Occasion(int level)
    {
        AppEventsSdk.Inst.AddWinGameCount();
        if (AppEventsSdk.Inst.IsCanShowInterstitial(level))
            MiniGameSolution.Ad.ShowInterstitial();
    }
}
