/*
 * Shows one line at full strength, lets it rise by 150 while it fades over two seconds, then
 * switches itself off and reports through Idel that it is free.
 */
namespace Zentib_CatchDoll;

/// <summary>A line that floats up and fades.</summary>
public sealed class HintText : Component
{
    private const float Seconds = 2;
    private const float Rise = 150;

    /// <summary>Free to be used again.</summary>
    public bool Idel { get; private set; } = true;

    public void Show(string value)
    {
        Idel = false;
        Owner.At(x: 0, y: 0).SetActive(true);
        Owner.GetInChildren<Label>()!.Text = value;
        var group = Owner.Require<CanvasGroup>();
        group.Alpha = 1;
        // InQuint keeps the words readable for long: halfway through, about 97% of the alpha is
        // left.
        group.FadeTo(0, Seconds).Eased(Ease.InQuint);
        Rect.AnchorTo(new Vector2(0, Rise), Seconds).OnComplete(() =>
        {
            SetActive(false);
            Idel = true;
        });
    }
}
