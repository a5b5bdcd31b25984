namespace Bralvent.UI;

/// <summary>Celebrates a won challenge level, and leads home.</summary>
public sealed class ChallengePassUIPanel : BaseUIMono
{
    private const float GrowSeconds = 0.2f;
    private const float ConfettiDelay = 1.2f;

    private UIRect _contentRectTrans = null!;
    private UIRect btnGroupRectTrans = null!;
    private UIParticles _confettiEffect = null!;
    private UIParticles _fireworksEffect = null!;

    public override void ShowPanel(Action? showFinishAct)
    {
        base.ShowPanel(showFinishAct);
        _contentRectTrans.LocalScale = Vector3.Zero;
        _contentRectTrans.ScaleTo(1, GrowSeconds).Eased(Ease.OutBounce).OnComplete(ShowAllBtns);
        Play(_fireworksEffect);
        After(ConfettiDelay, () => Play(_confettiEffect));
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
        _contentRectTrans = basePanel.Child("Context").Rect;
        btnGroupRectTrans = basePanel.Child("BtnGroup").Rect;
        Bind("BtnGroup/BackHomeBtn", OnClickBackHomeBtn);
        MiniGameSolution.Ad.ShowBanner();
        _confettiEffect = Owner.Child<UIParticles>("ConfettiEffect");
        _fireworksEffect = Owner.Child<UIParticles>("FireworksEffect");
    }

    protected override void OnDestroySelf() => MiniGameSolution.Ad.HideBanner();

    private static void Play(UIParticles effect)
    {
        effect.SetActive(true);
        effect.Play();
    }
}
