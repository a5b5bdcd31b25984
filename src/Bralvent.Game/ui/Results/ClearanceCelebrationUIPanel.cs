/*
 * Plays a timed show for passing the last level, then waits for a tap on its continue button. Open
 * loads the panel, stores the callback and calls ShowPanel, which starts the PlayShow routine.
 * That routine drives the three fades that OnAwake creates, so OnAwake has to run first.
 */
namespace Bralvent.UI;

/// <summary>The short show for passing the last level.</summary>
public sealed partial class ClearanceCelebrationUIPanel : BaseUIMono
{
    /// <summary>
    /// Up to the moment the button takes taps, the steps add up to 1.2 + 0.5 + 0.8 + 0.8 + 0.2 +
    /// 0.5 = 4 seconds.
    /// </summary>
    private const float FireworksLead = 1.2f;
    private const float ConfettiLead = 0.5f;
    private const float TextSeconds = 0.8f;
    private const float ButtonDelay = 0.2f;
    private const float ButtonSeconds = 0.5f;

    public Action? continueAction;
    private Button _continueButton = null!;
    private SceneObject _tipsText1 = null!;
    private SceneObject _tipsText2 = null!;
    private SceneObject _fireworksEffect = null!;
    private SceneObject _confettiEffect = null!;

    /// <summary>The fades that bring in the button and the two texts.</summary>
    private CanvasGroup _continueFade { get; set; } = null!;
    private CanvasGroup _tipsFade1 { get; set; } = null!;
    private CanvasGroup _tipsFade2 { get; set; } = null!;

    /// <summary>Opens and starts the show; false when it cannot be loaded.</summary>
    public static async Task<bool> Open(Transform parent, Action continueAction)
    {
        if (await UIManager.GetUIPanelAsync<ClearanceCelebrationUIPanel>(UIAssetStr.ClearanceCelebrationUIPanel, parent) is not { } panel)
        {
            Log.Error("ClearanceCelebrationUIPanel not found!");
            return false;
        }
        // Stored before the show starts, so that a tap on the button finds its callback.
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
        _continueButton.Clicked += OnContinueButtonClick;
        _continueFade = Hidden(_continueButton.Owner);
        _tipsFade1 = Hidden(_tipsText1);
        _tipsFade2 = Hidden(_tipsText2);
    }

    /// <summary>
    /// The returned wait ends with the fade, so yielding it makes the parts appear one after
    /// another.
    /// </summary>
    private static Wait FadeIn(CanvasGroup part, float seconds)
    {
        part.SetActive(true);
        return Wait.For(part.FadeTo(1, seconds));
    }

    /// <summary>
    /// Inactive, transparent and deaf to the pointer until its turn comes. FadeIn undoes only the
    /// first two, so the texts never block a tap.
    /// </summary>
    private static CanvasGroup Hidden(SceneObject part) => part.Inactive().Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });

    private static void Fire(SceneObject effect)
    {
        effect.SetActive(true);
        effect.GetAllInChildren<UIParticles>().ForEach(emitter => emitter.Play());
    }

    private IEnumerator<Wait> PlayShow()
    {
        GlobalAudio.Play(SFX.CelebartePassAllLevels);
        Fire(_fireworksEffect);
        yield return Wait.Seconds(FireworksLead);
        Fire(_confettiEffect);
        yield return Wait.Seconds(ConfettiLead);
        yield return FadeIn(_tipsFade1, TextSeconds);
        yield return FadeIn(_tipsFade2, TextSeconds);
        yield return Wait.Seconds(ButtonDelay);
        yield return FadeIn(_continueFade, ButtonSeconds);
        // Set after the fade, so a tap on the half-visible button does not cut the show short.
        _continueFade.BlocksPointer = true;
    }
}
