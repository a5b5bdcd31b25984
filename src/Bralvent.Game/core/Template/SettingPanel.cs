namespace Bralvent.Core;

/// <summary>The launcher's settings, with a hidden way into two developer switches.</summary>
public sealed class SettingPanel : Component
{
    public const int ClearDataButton = 0;
    public const int NoAdButton = 1;

    private const float UnlockHoldSeconds = 10;

    public required Label noAdTip { get; init; }
    public required InputField testInput { get; init; }

    /// <summary>The hidden field that <see cref="testInput"/> lies in.</summary>
    public required SceneObject codeEntry { get; init; }

    public required InputField levelInput { get; init; }
    public required SceneObject testPanel { get; init; }
    public required Faces musicSwitch { get; init; }
    public required Faces soundSwitch { get; init; }
    public required Faces vibrateSwitch { get; init; }
    public required Button resumeBtn { get; init; }
    public required Button retryBtn { get; init; }
    public required Button backBtn { get; init; }
    public required Button closeBtn { get; init; }

    /// <summary>The hidden button that, held long enough, shows <see cref="codeEntry"/>.</summary>
    public required PointerTrigger testBtn { get; init; }

    public required Button checkBtn { get; init; }
    public required Button goBtn { get; init; }
    public required Button clearBtn { get; init; }
    public required Button noAdBtn { get; init; }

    public Action? backAction;
    public Action? retryAction;

    private bool _isDown;

    /// <summary>How long the hidden button has been held, over all presses.</summary>
    private float _timer;

    /// <summary>The test panel was unlocked in this run.</summary>
    public static ref bool isShowTestPanel => ref Singleton.Of<Unlock>().IsDone;

    public void ShowSettingState(bool isShowBottomButtons)
    {
        ShowSwitches();
        foreach (var button in (Button[])[resumeBtn, backBtn, retryBtn])
            button.SetActive(isShowBottomButtons);
        codeEntry.SetActive(false);
        testPanel.SetActive(isShowTestPanel);
    }

    public void OnMusicBtnClk() => Turn(GlobalSettings.ToggleMusic);

    public void OnSoundBtnClk() => Turn(GlobalSettings.ToggleSound);

    public void OnVibrateBtnClk() => Turn(GlobalSettings.ToggleVibration);

    public void OnCloseBtnClk() => Click(() => GlobalUI.Instance.HidePanel(Owner, null));

    public void OnBackBtnClk() => Click(backAction);

    public void OnRetryBtnClk() => Click(retryAction);

    public void _OnTestBtnDown() => Hold(true);

    public void _OnTestBtnUp() => Hold(false);

    public void _OnCheckBtnClk()
    {
        if (!SettingUIPanel.IsAccessCode(testInput.Text))
            return;
        codeEntry.SetActive(false);
        isShowTestPanel = true;
        testPanel.SetActive(true);
    }

    public void _OnTestBtnClk(int index)
    {
        Feedback.ButtonTap(vibrateLevel: 1);
        if (index == NoAdButton)
        {
            Turn(() => GlobalSettings.IsNoAd ^= true);
        }
        else if (index == ClearDataButton)
        {
            GlobalData.ClearEverything();
            GlobalGameLauncher.Instance.CloseGame(false);
        }
    }

    /// <summary>The launcher has no levels to go to, so the number only reaches the log.</summary>
    public void _OnGoBtnClk()
    {
        if (int.TryParse(levelInput.Text, out int level))
            Log.Info($"Level {level}");
    }

    protected override void OnCreated()
    {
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

    protected override void OnFrame()
    {
        _timer += _isDown ? Time.Delta : 0;
        if (_timer < UnlockHoldSeconds)
            return;
        _isDown = false;
        _timer = 0;
        codeEntry.SetActive(true);
        testInput.BeginEditing();
    }

    private static void Click(Action? action)
    {
        GlobalAudio.Play(SFX.ButtonClick);
        action?.Invoke();
    }

    private void Hold(bool isDown)
    {
        Log.Info(isDown ? "v" : "^");
        _isDown = isDown;
    }

    private void Turn(Action toggle)
    {
        toggle();
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        SettingTemplate.ShowSwitches(musicSwitch, soundSwitch, vibrateSwitch);
        noAdTip.Text = GlobalSettings.IsNoAd ? "开启广告" : "关闭广告";
    }

    private sealed class Unlock
    {
        public bool IsDone;
    }
}
