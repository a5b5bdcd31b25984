/*
 * Leads the player through four steps by an index: each step points the panel's hand at one
 * target, or from one to another, with one text. Init has to come first, because it finds the
 * panel and reads the saved flag for a finished guide. After that StartGuide shows the current
 * step, CutGuide moves the index on, and GuideCompleted saves the flag and hides the panel. The
 * shelf hint borrows the same panel but leaves the index alone.
 */
namespace Zentib_CatchDoll;

/// <summary>Walks a new player through one play, and later to the shelf.</summary>
public sealed class GuideMgr : MachinePart
{
    public const int CoinStep = 0;
    public const int JoystickStep = 1;
    public const int CountDownStep = 2;
    public const int ButtonStep = 3;

    private const float CountDownStepSeconds = 3;

    private GuidePanel guidePanel { get; set; } = null!;
    private Tween? delayTween;

    public bool Completed { get; private set; }

    /// <summary>
    /// Held in memory and not saved, so an unfinished guide begins again at CoinStep in a new
    /// instance.
    /// </summary>
    public int GuideIndex { get; private set; }

    public bool InShowShelfGuide { get; private set; }

    /// <summary>The guide is running and stands at one of these steps.</summary>
    public bool IsAt(params ReadOnlySpan<int> steps) => !Completed && steps.Contains(GuideIndex);

    public void StartGuide()
    {
        if (Completed)
            return;
        catchDoll.MainPanel.RightBtn.SetActive(false);
        Step();
    }

    public void Step()
    {
        switch (GuideIndex)
        {
            case CoinStep:
                guidePanel.Show(
                    catchDoll.CoinBox.Transform, catchDoll.CoinEnter.Transform, WordIDs.DollGuide_CoinMoveInStartID.Text(), false);
                break;
            case JoystickStep:
                guidePanel.Show(catchDoll.Rocker.GuideTrans, WordIDs.DollGuide_SwipJoyMoveID.Text(), false);
                // Comes after Show, which places the hand; the panel then checks again whether the
                // hand's reach covers the text.
                guidePanel.ShowHandPath();
                break;
            case CountDownStep:
                guidePanel.Show(catchDoll.MainPanel.CountDownGuideTrans, WordIDs.DollGuide_TimeOverWillCatchID.Text(), true);
                // This step ends by itself after 3 seconds. The tween is kept so that CutGuide and
                // HideGuide can kill it: left running after an early cut, it would push the index
                // from 3 to 4.
                delayTween = Tween.DelayedCall(CountDownStepSeconds, CutGuide).For(this);
                break;
            case ButtonStep:
                guidePanel.Show(catchDoll.StartBtn.Transform, WordIDs.DollGuide_TapBtnToCatchID.Text(), false);
                break;
        }
    }

    /// <summary>Goes on to the next step.</summary>
    public void CutGuide()
    {
        if (Completed)
            return;
        // After ButtonStep the index becomes 4, which matches no case, so the last hand and text
        // stay up until HideGuide runs.
        GuideIndex++;
        delayTween?.Kill();
        Step();
    }

    public void GuideCompleted()
    {
        CatchDollData.SetGuideCompleted(CatchDollData.Yes);
        Completed = true;
        HideGuide();
    }

    public void HideGuide()
    {
        InShowShelfGuide = false;
        delayTween?.Kill();
        guidePanel.Hide();
    }

    public void ShowShelfGuide()
    {
        InShowShelfGuide = true;
        catchDoll.MainPanel.RightBtn.SetActive(true);
        CatchDollData.SetFirstSuccess(CatchDollData.Yes);
        guidePanel.Show(catchDoll.MainPanel.RightBtn.Transform, WordIDs.DollGuide_ClickBtnSwipeDiplayID.Text(), true);
    }

    protected override void OnInit()
    {
        guidePanel = World.FindAll<GuidePanel>(includeInactive: true).First();
        guidePanel.Init(catchDoll);
        Completed = CatchDollData.GetGuideCompleted() == CatchDollData.Yes;
    }
}
