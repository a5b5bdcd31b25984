namespace Bralvent.UI;

/// <summary>Drifts a row that is wider than its canvas from side to side; one that fits stands still in the middle.</summary>
public sealed class MoveViewUI : Component
{
    public required UIRect context { get; init; }
    public Vector2 currentPos;

    /// <summary>Units a second; its sign is the direction.</summary>
    public float speed = 1;

    /// <summary>Moves both turning points left by half its value.</summary>
    public float offsetValue;

    private float leftPadding;
    private float rightPadding;
    private bool isUpdate;

    public void Initialized()
    {
        float overhang = context.Size.X - Owner.GetInParents<Canvas>()!.Rect.Size.X;
        (leftPadding, rightPadding) = ((-overhang - offsetValue) / 2, (overhang - offsetValue) / 2);
        isUpdate = overhang >= 0;
        if (!isUpdate)
            context.AnchoredPosition = context.AnchoredPosition with { X = 0 };
    }

    protected override void OnFirstFrame() => Initialized();

    protected override void OnFrame()
    {
        if (!isUpdate)
            return;
        float x = context.AnchoredPosition.X + Time.Delta * speed;
        if (x <= leftPadding || x >= rightPadding)
            speed = -speed;
        currentPos = context.AnchoredPosition with { X = Math.Clamp(x, leftPadding, rightPadding) };
        context.AnchoredPosition = currentPos;
    }
}
