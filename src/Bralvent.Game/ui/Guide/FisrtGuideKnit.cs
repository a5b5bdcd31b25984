namespace Bralvent.UI;

/// <summary>Shows a player, once, that the knit button has to be held.</summary>
public sealed partial class FisrtGuideKnit : Component
{
    /// <summary>What the log says for every frame of holding.</summary>
    private const string HoldLog = "按住";

    private LongTapGuide longTapGuide = null!;

    /// <summary>What reports the knit button's presses and releases.</summary>
    private PointerTrigger knitTrigger = null!;

    /// <summary>Seconds of holding, over any number of presses, until the hint is no longer needed.</summary>
    private float time = 2;

    private bool _isDown;

    protected override void OnFirstFrame()
    {
        var record = GlobalData.PlayerData.artCollectionData;
        var knitPanel = Owner.Require<KnitPanel>();
        // With nothing to knit the hint would point at no button, and it is kept for a win that has stitches.
        if (!record.IsFirstGuide || !knitPanel.HasShare)
        {
            longTapGuide.SetActive(false);
            return;
        }
        knitTrigger.Down += () => _isDown = true;
        knitTrigger.Up += () => _isDown = false;
        longTapGuide.ShowGuide(WordIDs.GuideTipsHoldID.Text());
        knitPanel.AddCompletedCallback(End);
        record.IsFirstGuide = false;
        GlobalData.TriggerSave();
    }

    protected override void OnFrame()
    {
        if (!_isDown)
            return;
        if (time <= 0)
        {
            End();
            return;
        }
        Log.Info(HoldLog);
        time -= Time.Delta;
    }

    // The button may be gone before it is let go, so no release would end the hold.
    private void End()
    {
        _isDown = false;
        longTapGuide.HideGuide();
        longTapGuide.SetActive(false);
    }
}
