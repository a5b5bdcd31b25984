namespace TovrinMiniGame;

/// <summary>Shows toasts.</summary>
public sealed class TipManager : Component
{
    private TipPanel? tipPanel;

    public static TipManager Instance => Singleton.FindOrCreate<TipManager>("TipManager");

    public static void ShowTip(string text)
    {
        var self = Instance;
        self.tipPanel = self.tipPanel.IfAlive() ?? Resources.Require<SceneObject>(TipPanel.Path).Copy().Require<TipPanel>();
        self.tipPanel.ShowTip(text);
    }

    /// <summary>Reaching the instance is all the set-up there is; the panel is made for the first toast.</summary>
    public void Init() { }
}
