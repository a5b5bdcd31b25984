/*
 * Plays the win sequence: ShowPanel grows the trophy from nothing in 0.2 seconds, the end of that
 * growth slides in the home button, and the confetti follows the fireworks after 1.2 seconds. An
 * ad banner is asked for in OnAwake and hidden again in OnDestroySelf, so it is tied to the life
 * of the panel.
 */
namespace Bralvent.UI;

/// <summary>Celebrates a won challenge level, and leads home.</summary>
public sealed partial class ChallengePassUIPanel : BaseUIMono
{
    private const float GrowSeconds = 0.2f;
    private const float ConfettiDelay = 1.2f;

    /// <summary>The trophy and its ribbon, which grow in.</summary>
    private UIRect contentRectTrans = null!;

    private UIRect btnGroupRectTrans = null!;
    private Button backHomeBtn = null!;
    private UIParticles confettiEffect = null!;
    private UIParticles fireworksEffect = null!;

    public override void ShowPanel(Action? showFinishAct)
    {
        base.ShowPanel(showFinishAct);
        // Set before the tween is made, so that the growth starts from zero.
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

    /// <summary>
    /// The effects are built inactive, so each has to be switched on before it plays.
    /// </summary>
    private static void Play(UIParticles effect)
    {
        effect.SetActive(true);
        effect.Play();
    }
}
