namespace Bralvent.UI;

/// <summary>The short show for passing the last level.</summary>
public sealed class ClearanceCelebrationUIPanel : BaseUIMono
{
    private const float FireworksLead = 1.2f;
    private const float ConfettiLead = 0.5f;
    private const float TextSeconds = 0.8f;
    private const float ButtonDelay = 0.2f;
    private const float ButtonSeconds = 0.5f;

    public Action? continueAction;
    public required Button continueButton;
    public required SceneObject tipsText1;
    public required SceneObject tipsText2;
    public required SceneObject fireworksEffect;
    public required SceneObject confettiEffect;

    private CanvasGroup _continueButton = null!;
    private CanvasGroup _tipsText1 = null!;
    private CanvasGroup _tipsText2 = null!;

    /// <summary>Opens and starts the show; false when it cannot be loaded.</summary>
    public static async Task<bool> Open(Transform parent, Action continueAction)
    {
        if (await UIManager.GetUIPanelAsync<ClearanceCelebrationUIPanel>(UIAssetStr.ClearanceCelebrationUIPanel, parent) is not { } panel)
        {
            Log.Error("ClearanceCelebrationUIPanel not found!");
            return false;
        }
        panel.InitData(continueAction);
        panel.ShowPanel(null);
        return true;
    }

    public void InitData(Action? continueAction) => this.continueAction = continueAction;

    public override void ShowPanel(Action? showFinishAct)
    {
        base.ShowPanel(showFinishAct);
        StartRoutine(PlayShow());
    }

    public void OnContinueButtonClick()
    {
        continueAction?.Invoke();
        Close();
    }

    protected override void OnAwake()
    {
        continueButton.Clicked += OnContinueButtonClick;
        _continueButton = Hidden(continueButton.Owner);
        _tipsText1 = Hidden(tipsText1);
        _tipsText2 = Hidden(tipsText2);
    }

    private static Wait FadeIn(CanvasGroup part, float seconds)
    {
        part.SetActive(true);
        return Wait.For(part.FadeTo(1, seconds));
    }

    private static CanvasGroup Hidden(SceneObject part) => part.Inactive().Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });

    private static void Fire(SceneObject effect)
    {
        effect.SetActive(true);
        effect.GetAllInChildren<UIParticles>().ForEach(emitter => emitter.Play());
    }

    private IEnumerator<Wait> PlayShow()
    {
        GlobalAudio.Play(SFX.CelebartePassAllLevels);
        Fire(fireworksEffect);
        yield return Wait.Seconds(FireworksLead);
        Fire(confettiEffect);
        yield return Wait.Seconds(ConfettiLead);
        yield return FadeIn(_tipsText1, TextSeconds);
        yield return FadeIn(_tipsText2, TextSeconds);
        yield return Wait.Seconds(ButtonDelay);
        yield return FadeIn(_continueButton, ButtonSeconds);
        _continueButton.BlocksPointer = true;
    }
}
