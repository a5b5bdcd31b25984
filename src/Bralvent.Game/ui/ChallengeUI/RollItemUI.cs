namespace Bralvent.UI;

/// <summary>One cell of the challenge list.</summary>
public sealed partial class RollItemUI : Component
{
    private const float ScaleOnMark = 1.1f;

    /// <summary>The level's number, shown while it is unlocked.</summary>
    private Label title = null!;

    private SceneObject lockedFace = null!;
    private Label lockText = null!;
    private SceneObject unlockedFace = null!;
    private Image picture = null!;

    /// <summary>A star for each degree of difficulty.</summary>
    private Transform difficultyStars = null!;

    private SceneObject completeMark = null!;

    private Action<int>? _onClick;

    public int Id { get; private set; }

    public bool IsUnlocked { get; private set; }

    /// <summary>Why the level cannot be played, while it is locked.</summary>
    public string LockText => lockText.Text;

    private Button _btn => Owner.Require<Button>();

    public void UpdateView(int id, string txt, bool isUnlocked, int difficulty, bool isExistLevel, bool isComplete, Action<int>? onClick)
    {
        Id = id;
        IsUnlocked = isUnlocked;
        title.Text = txt;
        lockedFace.SetActive(!isUnlocked);
        unlockedFace.SetActive(isUnlocked);
        title.SetActive(isUnlocked);
        foreach (var (i, mark) in difficultyStars.Children.Index())
            mark.Owner.SetActive(i < difficulty);
        lockText.Text = isExistLevel ? txt : WordIDs.ComingSoonID.Text();
        SetComplete(isComplete);

        // A locked cell neither presses in nor answers a tap.
        _btn.PressesIn = isUnlocked;
        _btn.Interactable = isUnlocked;
        _onClick = onClick;
    }

    public void SetPicture(Sprite? sprite) => picture.Sprite = sprite;

    public void SetComplete(bool isComplete) => completeMark.SetActive(isComplete);

    /// <summary>Swells the cell as it comes within <paramref name="space"/> of the mark.</summary>
    public void UpdateMovingState(Vector3 targetPosition, float space)
    {
        float away = Maths.Clamp01(Vector3.Distance(Transform.Position, targetPosition) / space);
        Transform.LocalScale = new Vector3(float.Lerp(ScaleOnMark, 1, away));
    }

    protected override void OnCreated()
    {
        Feedback.AnswerTaps(_btn);
        _btn.Clicked += () => _onClick?.Invoke(Id);
    }
}
