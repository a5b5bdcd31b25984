/*
 * Drives the settings popup: three switches, the ways out, and developer tools behind a hidden
 * button and a code. OnCreated makes the two helpers and binds the buttons, so it has to run
 * before ShowSettingState, which decides what is visible each time the panel opens. Pressing the
 * hidden button starts a hold that OnFrame advances, and a code that _unlock accepts then reveals
 * the tools. That success is kept in a singleton apart from the panel, so a panel built later
 * finds it again.
 */
namespace Bralvent.Core;

/// <summary>The launcher's settings, with a hidden way into two developer switches.</summary>
public sealed partial class SettingPanel : Component
{
    /// <summary>
    /// These two numbers tell _OnTestBtnClk which developer button was tapped; any other index is
    /// ignored.
    /// </summary>
    public const int ClearDataButton = 0;
    public const int NoAdButton = 1;

    private Label noAdTip = null!;
    private InputField testInput = null!;

    /// <summary>The hidden field that <see cref="testInput"/> lies in.</summary>
    private SceneObject codeEntry = null!;

    private InputField levelInput = null!;
    private SceneObject testPanel = null!;
    private Faces musicSwitch = null!;
    private Faces soundSwitch = null!;
    private Faces vibrateSwitch = null!;
    private Button resumeBtn = null!;
    private Button retryBtn = null!;
    private Button backBtn = null!;
    private Button closeBtn = null!;

    /// <summary>The hidden button that, held long enough, shows <see cref="codeEntry"/>.</summary>
    private PointerTrigger testBtn = null!;

    private Button checkBtn = null!;
    private Button goBtn = null!;
    private Button clearBtn = null!;
    private Button noAdBtn = null!;

    /// <summary>
    /// Set from outside the panel; while one is null, a tap on its button only gives the feedback.
    /// </summary>
    public Action? backAction;
    public Action? retryAction;

    private SettingSwitches _switches = null!;
    private HiddenUnlock _unlock = null!;

    /// <summary>The test panel was unlocked in this run.</summary>
    public static ref bool isShowTestPanel => ref Singleton.Of<Unlock>().IsDone;

    /// <summary>
    /// Brings the widgets in line with the stored settings. It reads _switches, so the panel must
    /// have been activated and created first, as the menu does by calling ShowPanel before it.
    /// </summary>
    public void ShowSettingState(bool isShowBottomButtons)
    {
        ShowSwitches();
        foreach (var button in (Button[])[resumeBtn, backBtn, retryBtn])
            button.SetActive(isShowBottomButtons);
        // The code field starts hidden at each opening, even after an unlock, while the tools stay
        // visible once unlocked.
        codeEntry.SetActive(false);
        testPanel.SetActive(isShowTestPanel);
    }

    public void OnMusicBtnClk() => _switches.TurnMusic();

    public void OnSoundBtnClk() => _switches.TurnSound();

    public void OnVibrateBtnClk() => _switches.TurnVibration();

    /// <summary>
    /// Also serves the resume button. The panel shrinks first and is deactivated when that tween
    /// ends, 0.2 seconds later.
    /// </summary>
    public void OnCloseBtnClk() => GlobalUI.Instance.HidePanel(Owner, null);

    public void OnBackBtnClk() => backAction?.Invoke();

    public void OnRetryBtnClk() => retryAction?.Invoke();

    public void _OnTestBtnDown() => _unlock.Hold(true);

    public void _OnTestBtnUp() => _unlock.Hold(false);

    public void _OnCheckBtnClk()
    {
        // A refused attempt changes nothing here.
        if (!_unlock.TryUnlock())
            return;
        // The property returns a reference, so this writes straight into the shared Unlock object
        // and not into a copy.
        isShowTestPanel = true;
        testPanel.SetActive(true);
    }

    public void _OnTestBtnClk(int index)
    {
        if (index == NoAdButton)
        {
            // Exclusive or with true flips the flag; the redraw after it keeps the caption in
            // step.
            GlobalSettings.IsNoAd ^= true;
            ShowSwitches();
        }
        else if (index == ClearDataButton)
        {
            // The data is cleared before the main scene is loaded, so the new scene starts from
            // the cleared state.
            GlobalData.ClearEverything();
            GlobalGameLauncher.Instance.CloseGame(false);
        }
    }

    /// <summary>The launcher has no levels to go to, so the number only reaches the log.</summary>
    public void _OnGoBtnClk()
    {
        // Empty text, or a number outside the range of an int, fails to parse and is dropped
        // silently.
        if (int.TryParse(levelInput.Text, out int level))
            Log.Info($"Level {level}");
    }

    protected override void OnCreated()
    {
        // Both helpers work on widgets that Build has assigned, and the handlers bound below use
        // them.
        _switches = new(musicSwitch, soundSwitch, vibrateSwitch);
        _unlock = new(codeEntry, testInput);

        // Unlike the game's panels, the launcher's does not buzz, but for the two developer switches.
        Button[] clicking = [musicSwitch.Button, soundSwitch.Button, vibrateSwitch.Button, retryBtn, resumeBtn, backBtn, closeBtn];
        foreach (var button in clicking)
            Feedback.AnswerTaps(button, Feedback.Buzz.None);
        Feedback.AnswerTaps(clearBtn, Feedback.Buzz.Firm);
        Feedback.AnswerTaps(noAdBtn, Feedback.Buzz.Firm);
        musicSwitch.Button.Clicked += OnMusicBtnClk;
        soundSwitch.Button.Clicked += OnSoundBtnClk;
        vibrateSwitch.Button.Clicked += OnVibrateBtnClk;
        retryBtn.Clicked += OnRetryBtnClk;
        resumeBtn.Clicked += OnCloseBtnClk;
        backBtn.Clicked += OnBackBtnClk;
        closeBtn.Clicked += OnCloseBtnClk;
        testBtn.Down += _OnTestBtnDown;
        testBtn.Up += _OnTestBtnUp;
        checkBtn.Clicked += _OnCheckBtnClk;
        goBtn.Clicked += _OnGoBtnClk;
        clearBtn.Clicked += () => _OnTestBtnClk(ClearDataButton);
        noAdBtn.Clicked += () => _OnTestBtnClk(NoAdButton);
    }

    /// <summary>
    /// Hands on the elapsed time, from which a hold can be measured between _OnTestBtnDown and
    /// _OnTestBtnUp.
    /// </summary>
    protected override void OnFrame() => _unlock.Advance(Time.Delta);

    private void ShowSwitches()
    {
        _switches.Show();
        // The caption names what the next tap does, not the present state: with ads off it offers
        // to turn them on.
        noAdTip.Text = GlobalSettings.IsNoAd ? "开启广告" : "关闭广告";
    }

    /// <summary>
    /// A class, because isShowTestPanel needs one lasting object whose field it can return by
    /// reference.
    /// </summary>
    private sealed class Unlock
    {
        public bool IsDone;
    }
}
