namespace DailySigned;

/// <summary>A rig for trying the calendar in a scene of its own, where every ad is granted at once.</summary>
public sealed class TestDailySigned : Component
{
    public required Button button { get; init; }
    public required UI_DailySignedPanel panel { get; init; }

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
