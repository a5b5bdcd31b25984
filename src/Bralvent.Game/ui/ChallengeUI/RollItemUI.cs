namespace Bralvent.UI;

/// <summary>One cell of the challenge list.</summary>
public sealed class RollItemUI : Component
{
    private const float ScaleOnMark = 1.1f;

    public int Id { get; private set; }

    public bool IsUnlocked { get; private set; }

    /// <summary>Why the level cannot be played, while it is locked.</summary>
    public string LockText => _grayTrans.GetInChildren<Label>()!.Text;

    private Label _text => Owner.Child<Label>("Title");

    private SceneObject _grayTrans => Owner.Child("Gray");

    private SceneObject _lightTrans => Owner.Child("Light");

    private SceneObject _difficultyTrans => Owner.Child("Difficulty");

    private SceneObject _completeTrans => Owner.Child("Complete");

    private Button _btn => Owner.Require<Button>();

    public void UpdateView(int id, string txt, bool isUnlocked, int difficulty, bool isExistLevel, bool isComplete, Action<int>? onClick)
    {
        Id = id;
        IsUnlocked = isUnlocked;
        _text.Text = txt;
        _grayTrans.SetActive(!isUnlocked);
        _lightTrans.SetActive(isUnlocked);
        _text.SetActive(isUnlocked);
        foreach (var (i, mark) in _difficultyTrans.Transform.Children.Index())
            mark.Owner.SetActive(i < difficulty);
        _grayTrans.GetInChildren<Label>()!.Text = isExistLevel ? txt : WordIDs.ComingSoonID.Text();
        SetComplete(isComplete);

        _btn.RemoveAllListeners();
        _btn.PressesIn = isUnlocked;
        if (isUnlocked)
            _btn.Clicked += () => onClick?.Invoke(id);
    }

    public void SetPicture(Sprite? picture) => _lightTrans.Child<Image>("Picture").Sprite = picture;

    public void SetComplete(bool isComplete) => _completeTrans.SetActive(isComplete);

    /// <summary>Swells the cell as it comes within <paramref name="space"/> of the mark.</summary>
    public void UpdateMovingState(Vector3 targetPosition, float space)
    {
        float away = Maths.Clamp01(Vector3.Distance(Transform.Position, targetPosition) / space);
        Transform.LocalScale = new Vector3(float.Lerp(ScaleOnMark, 1, away));
    }
}
