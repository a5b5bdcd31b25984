namespace Bralvent.UI;

/// <summary>Celebrates a won challenge level, and leads home.</summary>
public sealed class ChallengePassUIPanel : BaseUIMono
{
    private const float GrowSeconds = 0.2f;
    private const float ConfettiDelay = 1.2f;

    /// <summary>The trophy and its ribbon, which grow in.</summary>
    public required UIRect contentRectTrans { get; init; }

    public required UIRect btnGroupRectTrans { get; init; }
    public required Button backHomeBtn { get; init; }
    public required UIParticles confettiEffect { get; init; }
    public required UIParticles fireworksEffect { get; init; }

    public override void ShowPanel(Action? showFinishAct)
    {
        base.ShowPanel(showFinishAct);
        contentRectTrans.LocalScale = Vector3.Zero;
        contentRectTrans.ScaleTo(1, GrowSeconds).Eased(Ease.OutBounce).OnComplete(ShowAllBtns);
        Play(fireworksEffect);
        After(ConfettiDelay, () => Play(confettiEffect));
    }

    public void ShowAllBtns() => btnGroupRectTrans.SlideIn();

    public void OnClickBackHomeBtn()
    {
        Log.Info("OnClickBackHomeBtn");
        Close();
        GameCtrl.Instance.BackToHome();
    }

    protected override void OnAwake()
    {
        backHomeBtn.Clicked += OnClickBackHomeBtn;
        MiniGameSolution.Ad.ShowBanner();
    }

    protected override void OnDestroySelf() => MiniGameSolution.Ad.HideBanner();

    private static void Play(UIParticles effect)
    {
        effect.SetActive(true);
        effect.Play();
    }
}
