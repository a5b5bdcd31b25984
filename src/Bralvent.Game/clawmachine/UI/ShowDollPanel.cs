/*
 * Shows the model of the doll just won on a turning table and, once it is collected, hands the
 * machine back for the next play. Show picks the model from the doll manager's index, OnFrame
 * turns it, and the button leads through OnGetBtnClick to Hide, which returns the machine to
 * Ready.
 */
namespace Zentib_CatchDoll;

/// <summary>The pop-up in which a won doll turns until it is collected.</summary>
public sealed partial class ShowDollPanel : MachinePart
{
    private Camera uiCamera = null!;

    /// <summary>A model for each doll, in their order.</summary>
    public List<SceneObject> dollObjs = [];

    /// <summary>Degrees per second.</summary>
    public float rotSpeed = 5;

    /// <summary>The turntable that the models stand on.</summary>
    private Transform dollParent = null!;

    private Button getBtn = null!;

    private bool autoRot;

    public void Show()
    {
        dollObjs.ForEach(model => model.SetActive(false));
        // DollIndex counts from 1, so doll 1 is model 0; an index of 0 or one past the end finds
        // nothing.
        if (dollObjs.ElementAtOrDefault(catchDoll.DollMgr.DollIndex - 1) is not { } model)
        {
            Log.Error("数组越界");
            // Collecting at once still cuts the doll and sets Ready; otherwise the machine would
            // be left waiting for a pop-up that never opened.
            OnGetBtnClick();
            return;
        }
        EnablePostProcessing(true);
        dollParent.LocalRotation = Quaternion.Identity;
        autoRot = true;
        model.SetActive(true);
        SetActive(true);
        dollParent.Owner.Scaled(0).Transform.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        autoRot = false;
        EnablePostProcessing(false);
        SetActive(false);
        catchDoll.DollMgr.CutDoll();
        catchDoll.ChangeCatchDollState(CatchDollState.Ready);
    }

    public void OnGetBtnClick()
    {
        Hide();
        if (CatchDollData.GetFirstSuccess() == CatchDollData.No)
            catchDoll.GuideMgr.ShowShelfGuide();
    }

    public void EnablePostProcessing(bool enable) => uiCamera.PostProcessing = enable;

    protected override void OnInit()
    {
        Feedback.AnswerTaps(getBtn);
        getBtn.Clicked += OnGetBtnClick;
    }

    protected override void OnFrame()
    {
        // Scaling by the frame time keeps the speed even at any frame rate; at 40 degrees a second
        // a full turn takes 9 seconds.
        if (autoRot)
            dollParent.Rotate(Vector3.UnitY * rotSpeed * Time.Delta);
    }
}
