namespace Bralvent.Tools;

/// <summary>Jumps to the level whose number is typed.</summary>
public sealed partial class SelectLevelPanel : Component
{
    private InputField levelInput = null!;
    private Button goToBtn = null!;

    /// <summary>Starts a level of the current mode and closes the settings.</summary>
    public static void JumpTo(int level)
    {
        GameCtrl.Instance.SetLevel(level);
        GameCtrl.Instance.gameUI.HideSettingUI();
    }

    public void _OnGoBtnClk()
    {
        if (!Global.IsLobby && int.TryParse(levelInput.Text, out int level) && level > 0)
            JumpTo(level);
    }

    protected override void OnCreated() => goToBtn.Clicked += _OnGoBtnClk;

    protected override void OnActivated()
    {
        levelInput.TakesDigitsOnly = true;
        levelInput.Text = $"{GlobalData.PlayerData.Level}";
    }
}
