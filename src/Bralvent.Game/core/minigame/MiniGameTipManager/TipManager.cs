namespace TovrinMiniGame;

/// <summary>Shows toasts.</summary>
public sealed class TipManager : Component
{
    private TipPanel? tipPanel;

    public static TipManager Instance => Singleton.FindOrCreate<TipManager>("TipManager");

    public static void ShowTip(string text) => ShowTip(text, TipPopUI.VisibleSeconds);

    /// <summary>A toast that stays on screen for longer than the usual second: for a message that must be read whole.</summary>
    public static void ShowTip(string text, float seconds)
    {
        var self = Instance;
        self.tipPanel = self.tipPanel.IfAlive() ?? Resources.Require<SceneObject>(TipPanel.Path).Copy().Require<TipPanel>();
        self.tipPanel.ShowTip(text, seconds);
    }

    /// <summary>Reaching the instance is all the set-up there is; the panel is made for the first toast.</summary>
    public void Init() { }
}
