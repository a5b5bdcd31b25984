/*
 * Shows the progress of a lost level on a bar that fills up, and lets the player restart or go
 * home. Init must store the progress before the animation runs, and ShowPanel hands PlayAnim to
 * the base class as a finish callback. The banner ad is shown on awake and hidden on destruction.
 */
namespace Bralvent.UI;

/// <summary>Ends a lost level: shows how far the player came, and offers another try or the way home.</summary>
public sealed partial class GameFailUIPanel : BaseUIMono
{
    /// <summary>The share of the bar that the marker covers in a second.</summary>
    private const float speed = 0.5f;

    /// <summary>
    /// A share, not a percentage: 0.5 ends the marker halfway, after about one second at the given
    /// speed.
    /// </summary>
    public float progress;
    private Transform startPoint = null!;
    private Transform endPoint = null!;
    private Transform playerTran = null!;
    private Label progressText = null!;
    private Image fill = null!;
    private Button retryBtn = null!;
    private Button backHomeBtn = null!;

    public void Init(float progress) => this.progress = progress;

    public override void ShowPanel(Action? showFinishAct)
    {
        // Delegates run in the order they are added, so the caller's action comes before the
        // animation; a null one simply drops out of the sum.
        base.ShowPanel(showFinishAct + PlayAnim);
        Interstitials.Occasion(GlobalData.PlayerData.Level);
    }

    public void PlayAnim() => StartRoutine(IE_PlayAnimation());

    public void OnClickRetryBtn()
    {
        ExtraEventsTracker.OnClickRetryFailBtn();
        Log.Info("OnClickRetryBtn");
        Close();
        GameCtrl.Instance.StartNewGame();
    }

    public void OnClickBackHomeBtn()
    {
        Log.Info("OnClickBackHomeBtn");
        Close();
        GameCtrl.Instance.BackToHome();
    }

    protected override void OnAwake()
    {
        backHomeBtn.Clicked += OnClickBackHomeBtn;
        retryBtn.Clicked += OnClickRetryBtn;
        ShowProgress(0);
        MiniGameSolution.Ad.ShowBanner();
    }

    protected override void OnDestroySelf() => MiniGameSolution.Ad.HideBanner();

    private IEnumerator<Wait> IE_PlayAnimation()
    {
        // With a progress of 0 the loop never runs, and the 0% from OnAwake stays.
        for (float currentProgress = 0; currentProgress < progress;)
        {
            yield return Wait.Frame;
            currentProgress += Time.Delta * speed;
            ShowProgress(currentProgress);
        }
    }

    private void ShowProgress(float shown)
    {
        playerTran.LocalPosition = Maths.Lerp(startPoint.LocalPosition, endPoint.LocalPosition, shown);
        fill.FillAmount = shown;
        // The cast cuts the decimals off, so 0.379 reads 37%.
        progressText.Text = $"{(int)(shown * 100)}%";
    }
}
