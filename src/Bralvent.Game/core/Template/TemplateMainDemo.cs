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

    /// <summary>Binds the first three buttons to their handlers, once however often the menu comes back. Each handler gives
    /// its button's answer to the tap itself, so no other answer is bound to them.</summary>
    protected override void OnActivated()
    {
        foreach (var (button, handler) in buttonList.Zip((Action[])[_OnButton01Clk, _OnButton02Clk, _OnButton03Clk]))
        {
            button.Clicked -= handler;
            button.Clicked += handler;
        }
    }

    private static void _OnButton01Clk()
    {
        Feedback.Answer(Feedback.Buzz.Firm);
        GlobalGameLauncher.Instance.LaunchGame(SceneNameDefine.RotatingCubeScene, isAsync: false);
    }

    private static void _OnButton02Clk() => Feedback.Answer(Feedback.Buzz.None);

    private static void _OnButton03Clk() => Feedback.Answer(Feedback.Buzz.None);
}
