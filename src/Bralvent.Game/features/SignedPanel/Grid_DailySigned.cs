namespace DailySigned;

/// <summary>One day of the calendar. It only shows its state and takes no taps.</summary>
public sealed class Grid_DailySigned : Component
{
    public const int Claimed = 0;
    public const int Claimable = 1;
    public const int Future = 2;

    public int gridState;

    /// <summary>The day's prizes.</summary>
    public required SceneObject m_image { get; init; }

    public required SceneObject m_tick { get; init; }

    /// <summary>What dims a day once it is claimed.</summary>
    public required SceneObject m_mask { get; init; }

    public required SceneObject m_highLight { get; init; }
    public required CanvasGroup canvasGroup { get; init; }
    public required Label titleText { get; init; }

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
