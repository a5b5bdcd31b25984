namespace Bralvent.Core;

/// <summary>The launcher's menu. Its first button starts the sample game; the other two are free.</summary>
public sealed class TemplateMainDemo : Component
{
    public required List<Button> buttonList { get; init; }
    public required SettingPanel settingsPanel { get; init; }
    public required Button settingsBtn { get; init; }

    public void _OnSettingsBtnClk()
    {
        GlobalAudio.Play(SFX.ButtonClick);
        GlobalUI.Instance.ShowPanel(settingsPanel.Owner, null);
        settingsPanel.ShowSettingState(true);
    }

    protected override void OnCreated() => settingsBtn.Clicked += _OnSettingsBtnClk;

    protected override void OnActivated()
    {
        foreach (var (button, onClick) in buttonList.Zip((Action[])[_OnButton01Clk, _OnButton02Clk, _OnButton03Clk]))
        {
            button.Clicked -= onClick;
            button.Clicked += onClick;
        }
    }

    private static void _OnButton01Clk()
    {
        Feedback.ButtonTap(vibrateLevel: 1);
        GlobalGameLauncher.Instance.LaunchGame(SceneNameDefine.RotatingCubeScene, isAsync: false);
    }

    private static void _OnButton02Clk() => GlobalAudio.Play(SFX.ButtonClick);

    private static void _OnButton03Clk() => GlobalAudio.Play(SFX.ButtonClick);
}
