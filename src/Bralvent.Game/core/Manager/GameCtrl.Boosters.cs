/*
 * Spends boosters from the stock, offers one when the stock is empty, and runs the revive offer
 * for a stuck board. A button tap passes the refusal test and the stock test before it reaches
 * Apply; a booster granted by the offer panel comes back through OnPropUse and reaches Apply
 * directly. The frame loop calls TryRevive, and the panel's answer in OnRevive leads to Revive or
 * Lose.
 */
namespace Bralvent.Core;

/// <summary>Applies the boosters and the revive.</summary>
public sealed partial class GameCtrl
{
    private const float UiLockAfterClean = 0.5f;

    public void OnClickPropBtn(PropData.PropType propId, PropItemBtn propBtn)
    {
        // With the temporary slots full the buttons do nothing; the revive offer deals with that
        // state.
        if (!IsCanTap || isFinishGame)
            return;
        Global.sdk.TriggerVibrate(0);
        if (Mode.GetBoosterCount(propId) is not { } held)
            return;

        // Tested before the stock, so a booster that would change nothing is neither spent nor
        // offered.
        if (RefusalOf(propId) is { } refusal)
        {
            Global.sdk.ShowToast(refusal.Text());
        }
        else if (held <= 0)
        {
            gameUI.ShowPropUI(propId, OnPropUse);
        }
        else
        {
            Apply(propId);
            Mode.SetBoosterCount(propId, held - 1);
            propBtn.UpdatePropMsg(held - 1);
            GlobalData.Instance.isNeedSave = true;
        }
    }

    /// <summary>The answer of the offer panel. A granted booster is applied at once and never enters the stock.</summary>
    public void OnPropUse(PropData.PropType propId, bool isUse)
    {
        if (!isUse)
            return;
        ReportGranted(propId);
        Apply(propId);
        AttributionSdk.Inst.UsedProp();
    }

    public void RemoveAllTempSlot()
    {
        tempSlot3DGroup.CleanAllTempSlot(boxGroup);
        var canvas = UIManager.Instance.Canvas;
        canvas.TakesPointer = false;
        // Leaving the level stops this routine, which is why DropPendingWork turns the canvas
        // input back on itself.
        StartRoutine(DelayTimeCall(UiLockAfterClean, () => canvas.TakesPointer = true));
    }

    public void AddOneNewBox() => boxGroup.AddBox(1, false);

    public void AddOneNewGrid() => tempSlot3DGroup.AddGrid();

    public void TryRevive()
    {
        if (inRevive)
            return;
        // The frame loop skips its revive test while this is set, so one stuck board brings up one
        // offer.
        inRevive = true;
        gameUI.HideSettingUI();
        // Once all boxes are unlocked there is none left to add, so the offer is to clear the
        // slots instead.
        gameUI.ShowReiveUI(boxGroup.IsUnLockAllBox ? PropData.RevivePropType.CleanAll : PropData.RevivePropType.AddBox, OnRevive);
        // The cast avoids integer division: 45 of 90 strands gives 50, where whole numbers would
        // give 0.
        LogSystem.Instance.AddVideoTime(MathF.Floor((float)curObjectCount / totalObjectCount * 100));
    }

    public void OnRevive(PropData.RevivePropType propId, bool isRevive)
    {
        // A refusal that arrives after the level has finished is ignored, so a won level cannot
        // turn into a loss.
        if (isRevive)
            Revive(propId);
        else if (!isFinishGame)
            Lose();
    }

    private WordIDs? RefusalOf(PropData.PropType booster) => booster switch
    {
        PropData.PropType.CleanAll when !tempSlot3DGroup.IsHaveAnyData => WordIDs.TIPS_TempAreaIsEmptyID,
        PropData.PropType.AddBox when boxGroup.IsUnLockAllBox => WordIDs.TIPS_NoBoxCanUsedID,
        PropData.PropType.AddGrid when !tempSlot3DGroup.HaveDisableSlot => WordIDs.TIPS_NoHoleCanUsedID,
        _ => null,
    };

    private static void ReportGranted(PropData.PropType booster)
    {
        var (eventName, propName) = booster switch
        {
            PropData.PropType.CleanAll => (EventsTracker.EventTrackingName.clear_grid, "清理孔位"),
            PropData.PropType.AddBox => (EventsTracker.EventTrackingName.add_box, "加盒子"),
            PropData.PropType.AddGrid => (EventsTracker.EventTrackingName.add_grid, "加孔位"),
            _ => (null, ""),
        };
        if (eventName is null)
            return;
        EventsTracker.UserProp(eventName, GlobalData.PlayerData.Level);
        EventAnalyticsSdk.Inst.UsedProp(propName);
    }

    private void Apply(PropData.PropType booster)
    {
        switch (booster)
        {
            case PropData.PropType.CleanAll: RemoveAllTempSlot(); break;
            case PropData.PropType.AddBox: AddOneNewBox(); break;
            case PropData.PropType.AddGrid: AddOneNewGrid(); break;
        }
    }

    private void Revive(PropData.RevivePropType kind)
    {
        EventsTracker.UserProp(EventsTracker.EventTrackingName.revive, GlobalData.PlayerData.Level);
        if (kind == PropData.RevivePropType.AddBox)
        {
            AddOneNewBox();
        }
        else
        {
            LogicEvent.Trigger(LogicEventType.refreshCheckPointCount, null);
            RemoveAllTempSlot();
        }
        reviveTime = 0;
        inRevive = false;
        // A request left standing would start the wait for another offer as soon as the board
        // resumes.
        isNeedRevive = false;
        EventAnalyticsSdk.Inst.LevelRevive();
    }

    private void Lose()
    {
        // Stops the frame loop's revive timer and makes a win that is still pending return without
        // effect.
        isFinishGame = true;
        GameState.Over();
        Log.Error($"{LossNote}{progress}");
        GlobalAudio.Play(SFX.GameFail);
        Mode.OnGameLose();
        gameUI.ShowGameFailUI(progress);
    }
}
