namespace DailySigned;

/// <summary>One day of the calendar. It only shows its state and takes no taps.</summary>
public sealed partial class Grid_DailySigned : Component
{
    public const int Claimed = 0;
    public const int Claimable = 1;
    public const int Future = 2;

    public int gridState;
    private CanvasGroup canvasGroup = null!;
    private Label titleText = null!;

    /// <summary>The day's prizes.</summary>
    private SceneObject m_image = null!;

    private SceneObject m_tick = null!;

    /// <summary>What dims a day once it is claimed.</summary>
    private SceneObject m_mask = null!;

    private SceneObject m_highLight = null!;

    public void UpdateState(int state)
    {
        if (state is not (Claimed or Claimable or Future))
            return;
        m_image.SetActive(true);
        m_tick.SetActive(state == Claimed);
        m_mask.SetActive(state == Claimed);
        canvasGroup.Interactable = false;
        canvasGroup.Alpha = 1;
    }

    public void ShowHighLight(bool isShow)
    {
        m_highLight.SetActive(isShow);
    }

    public void SetTitle(string title)
    {
        titleText.Text = title;
    }
}
