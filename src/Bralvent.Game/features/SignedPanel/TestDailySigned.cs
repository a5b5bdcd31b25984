namespace DailySigned;

/// <summary>A rig for trying the calendar in a scene of its own, where every ad is granted at once.</summary>
public sealed class TestDailySigned : Component
{
    private Button button = null!;
    private UI_DailySignedPanel panel = null!;

    protected override void OnCreated()
    {
        MiniGameSolution.Instance.Init(null);
        button.Clicked += () =>
        {
            panel.SetActive(true);
            panel.ShowPanel(null);
        };
    }
}
