namespace Zentib_CatchDoll;

/// <summary>The guide's line of text.</summary>
public sealed class GuideText : Component
{
    private const float FadeSeconds = 0.3f;

    /// <summary>Where the text stands when the hand reaches into its usual place.</summary>
    public Vector2 aside;

    private Vector2 _usual;
    private Label _label { get; set; } = null!;
    private CanvasGroup _group { get; set; } = null!;

    public void Init()
    {
        _label = Owner.GetInChildren<Label>()!;
        _group = Owner.Require<CanvasGroup>();
        _usual = Rect.AnchoredPosition;
        SetActive(false);
    }

    /// <summary>Stands aside for a hand that would cover the words: the hand has to stay where it points.</summary>
    public void KeepClearOf(Rect hand) => Rect.AnchoredPosition = Covers(_usual, hand) ? aside : _usual;

    public void Show(string value)
    {
        SetActive(true);
        _label.Text = value;
        _group.Alpha = 0;
        FadeTo(1);
    }

    /// <summary>Fades from wherever it is, so that a text that is already gone does not flash up again.</summary>
    public void Hide() => FadeTo(0);

    private bool Covers(Vector2 place, Rect hand)
    {
        var area = Rect.Area;
        return new Rect(area.Min + place, area.Max + place).Overlaps(hand);
    }

    private void FadeTo(float alpha)
    {
        _group.KillTweens();
        _group.FadeTo(alpha, FadeSeconds);
    }
}
