/*
 * Runs the settings panel that Build assembles. OnAwake creates the helpers for the switches and
 * the hidden unlock and connects the buttons, so it must run before ShowSettingState. Init stores
 * the handle whose actions decide which ways out appear, and ShowPanel then brings the switches,
 * buttons and card height up to date. OnFrame feeds the hold timer, and a matching code opens the
 * developer panel.
 */
namespace Bralvent.UI;

/// <summary>The three switches, the ways out of a level, and the hidden way into the developer tools.</summary>
public sealed partial class SettingUIPanel : BaseUIMono
{
    private SceneObject testPanel = null!;
    private InputField testInput = null!;

    /// <summary>The hidden field that <see cref="testInput"/> lies in.</summary>
    private SceneObject codeEntry = null!;

    private SceneObject card = null!;
    private SceneObject toggleGroup = null!;
    private Faces musicSwitch = null!;
    private Faces soundSwitch = null!;
    private Faces vibrateSwitch = null!;
    private SceneObject btnGroup = null!;
    private Button resumeBtn = null!;
    private Button retryBtn = null!;
    private Button backBtn = null!;
    private Button closeBtn = null!;

    /// <summary>The hidden button that, held long enough, shows <see cref="codeEntry"/>.</summary>
    private PointerTrigger testBtn = null!;

    private Button checkBtn = null!;

    /// <summary>
    /// Until Init runs, its actions are null, which hides the resume and back buttons.
    /// </summary>
    private SettingHandle settingHandle;
    private SettingSwitches _switches = null!;
    private HiddenUnlock _unlock = null!;

    /// <summary>The developer panel was unlocked in this run.</summary>
    public static ref bool isShowTestPanel => ref Singleton.Of<Unlock>().IsDone;

    public void Init(SettingHandle settingHandle)
    {
        this.settingHandle = settingHandle;
        if (!Global.IsLobby)
            return;
        testPanel.SetActive(false);
        codeEntry.SetActive(false);
    }

    public override void ShowPanel(Action? showFinishAct)
    {
        base.ShowPanel(showFinishAct);
        ShowSettingState();
    }

    public void ShowSettingState()
    {
        _switches.Show();
        resumeBtn.SetActive(settingHandle.IsContinueBtnEnable);
        backBtn.SetActive(settingHandle.IsBackHomeBtnEnable);
        retryBtn.SetActive(false);
        // Comes after the buttons are switched, because it counts the active ones to size the
        // card.
        FitToButtons();
        // In the lobby the developer parts stay as they are, hidden by Init unless unlocked since.
        if (Global.IsLobby)
            return;
        testPanel.SetActive(isShowTestPanel || Global.sdk.IsDevMode);
        if (Global.sdk.IsDevMode)
            codeEntry.SetActive(false);
    }

    public void _OnTestBtnDown() => _unlock.Hold(true);

    public void _OnTestBtnUp() => _unlock.Hold(false);

    public void _OnCheckBtnClk()
    {
        // Other text leaves the field open for another try; a match has already hidden it.
        if (!_unlock.TryUnlock())
            return;
        Log.Info("开启测试面板");
        Global.sdk.IsDevMode = true;
        // Lets ShowSettingState show the panel again later in this run.
        isShowTestPanel = true;
        testPanel.SetActive(true);
    }

    protected override void OnAwake()
    {
        _switches = new(musicSwitch, soundSwitch, vibrateSwitch);
        _unlock = new(codeEntry, testInput);
        _switches.Bind();

        // Leaving the screen answers with the firmer buzz.
        foreach (var leave in (Button[])[retryBtn, resumeBtn, backBtn])
            Feedback.AnswerTaps(leave, Feedback.Buzz.Firm);
        // Running tweens are killed before the restart action is called. The handle is read at the
        // click, so the latest Init counts.
        retryBtn.Clicked += (Action)Tween.KillAll + (() => Leave(settingHandle.onRestart));
        resumeBtn.Clicked += () => Leave(settingHandle.onContinue);
        backBtn.Clicked += () => Leave(settingHandle.onBackHome);
        closeBtn.Clicked += Close;
        testBtn.Down += _OnTestBtnDown;
        testBtn.Up += _OnTestBtnUp;
        checkBtn.Clicked += _OnCheckBtnClk;
    }

    protected override void OnFrame() => _unlock.Advance(Time.Delta);

    /// <summary>
    /// The action runs before the panel closes; with a null action the panel just closes.
    /// </summary>
    private void Leave(Action? action)
    {
        action?.Invoke();
        Close();
    }

    private sealed class Unlock
    {
        /// <summary>
        /// A field, since isShowTestPanel returns a reference to it, which an ordinary property
        /// could not supply.
        /// </summary>
        public bool IsDone;
    }
}
