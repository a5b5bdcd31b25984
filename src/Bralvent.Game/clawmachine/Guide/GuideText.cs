namespace Zentib_CatchDoll;

/// <summary>The guide's line of text.</summary>
public sealed class GuideText : Component
{
    private const float FadeSeconds = 0.3f;

    private Label _label = null!;
    private CanvasGroup _group = null!;

    public void Init()
    {
        _label = Owner.GetInChildren<Label>()!;
        _group = Owner.Require<CanvasGroup>();
        SetActive(false);
    }

    public void Show(string value)
    {
        SetActive(true);
        _label.Text = value;
        _group.Alpha = 0;
        FadeTo(1);
    }

    /// <summary>Fades from wherever it is, so that a text that is already gone does not flash up again.</summary>
    public void Hide() => FadeTo(0);

    private void FadeTo(float alpha)
    {
        _group.KillTweens();
        _group.FadeTo(alpha, FadeSeconds);
    }
}
