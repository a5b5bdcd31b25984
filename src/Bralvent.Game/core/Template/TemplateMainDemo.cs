namespace Bralvent.Core;

/// <summary>The launcher's menu. Its first button starts the sample game; the other two only click.</summary>
public sealed partial class TemplateMainDemo : Component
{
    private List<Button> buttonList = null!;
    private SettingPanel settingsPanel = null!;
    private Button settingsBtn = null!;

    public void _OnSettingsBtnClk()
    {
        GlobalUI.Instance.ShowPanel(settingsPanel.Owner, null);
        settingsPanel.ShowSettingState(true);
    }

    protected override void OnCreated()
    {
        Feedback.AnswerTaps(settingsBtn, Feedback.Buzz.None);
        settingsBtn.Clicked += _OnSettingsBtnClk;
    }

    protected override void OnActivated()
    {
        Feedback.Buzz[] buzzes = [Feedback.Buzz.Firm, Feedback.Buzz.None, Feedback.Buzz.None];
        foreach (var (button, buzz) in buttonList.Zip(buzzes))
            Feedback.AnswerTaps(button, buzz);
        if (buttonList.FirstOrDefault() is not { } first)
            return;
        first.Clicked -= _OnButton01Clk;
        first.Clicked += _OnButton01Clk;
    }

    private static void _OnButton01Clk() => GlobalGameLauncher.Instance.LaunchGame(SceneNameDefine.RotatingCubeScene, isAsync: false);
}
