namespace DailySigned;

/// <summary>A sign-in button whose badge tells that a claim is waiting.</summary>
public sealed class DailySignBtn : Component
{
    /// <summary>The badge.</summary>
    public required Image redPoint { get; init; }

    /// <summary>The canvas that the button stood on when it was last clicked.</summary>
    public Canvas? ParentCanvas { get; private set; }

    public void OnRefushUI(bool isCanSign) => redPoint.SetActive(isCanSign);

    protected override void OnCreated()
    {
        Owner.Require<Button>().Clicked += () => ParentCanvas = Owner.GetInParents<Canvas>();
        OnRefushUI(false);
        Owner.GetOrAdd<CanvasGroup>();
    }
}
