namespace DailySigned;

/// <summary>One day of the calendar. It only shows its state and takes no taps.</summary>
public sealed class Grid_DailySigned : Component
{
    public const int Claimed = 0;
    public const int Claimable = 1;
    public const int Future = 2;

    public int gridState;

    private bool inited;
    private SceneObject m_image = null!;
    private SceneObject m_tick = null!;
    private SceneObject m_mask = null!;
    private SceneObject m_highLight = null!;
    private CanvasGroup canvasGroup = null!;
    private Label titleText = null!;

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        m_image = Owner.Child("Image");
        m_tick = Owner.Child("tick");
        m_mask = Owner.Child("Mask");
        m_highLight = Owner.Child("HighLight");
        canvasGroup = Owner.Require<CanvasGroup>();
        titleText = Owner.Child<Label>("DText");
    }

    public void UpdateState(int state)
    {
        Init();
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
        Init();
        m_highLight.SetActive(isShow);
    }

    public void SetTitle(string title)
    {
        Init();
        titleText.Text = title;
    }
}
