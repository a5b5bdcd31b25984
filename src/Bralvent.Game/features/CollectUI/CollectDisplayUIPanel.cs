namespace Bralvent.Features;

/// <summary>Presents the goods that a level has paid.</summary>
public sealed class CollectDisplayUIPanel : Component
{
    private const float PictureSize = 512;
    private const float EntrySeconds = 0.3f;
    private const float ExitSeconds = 0.2f;

    public CollectDisplayItem collectDisplayItem;

    private UIRect Photo => Owner.Child("Photo").Rect;

    private Button CloseButton => Owner.Child<Button>("CloseBtn");

    public void Init(CollectDisplayItem item) => collectDisplayItem = item;

    public void OnRewardBtnClick()
    {
        Feedback.ButtonTap();
        StartRoutine(HideEffect());
    }

    protected override void OnCreated()
    {
        CloseButton.Clicked += OnRewardBtnClick;
        ShowTrimmings(false);
    }

    protected override void OnFirstFrame() => StartRoutine(ShowEffect());

    private void ShowTrimmings(bool shown)
    {
        foreach (string part in (string[])["Light", "CloseBtn", "Description"])
            Owner.Child(part).SetActive(shown);
    }

    private IEnumerator<Wait> ShowEffect()
    {
        GlobalAudio.Play(SFX.GetReward);
        Owner.Child<Label>("Description").Text = $"{WordIDs.GetID.Text()}-{collectDisplayItem.nickName}";
        Photo.Position = collectDisplayItem.backWorldPos;
        if (collectDisplayItem.sprite is null)
        {
            // The button still shows, since it is the only way on.
            Log.Error($"不存在收集对象{collectDisplayItem}");
            ShowTrimmings(true);
            yield break;
        }

        var target = Photo.Owner.Child<Image>("Target");
        target.Sprite = collectDisplayItem.sprite;
        target.PreserveAspect = true;
        target.Rect.Size = new Vector2(PictureSize);
        Photo.LocalScale = new Vector3(0.5f);
        yield return Wait.Frame;

        Photo.ScaleTo(1, EntrySeconds).Eased(Ease.OutBounce);
        yield return Wait.For(Photo.AnchorTo(Vector2.One, EntrySeconds));
        ShowTrimmings(true);
    }

    private IEnumerator<Wait> HideEffect()
    {
        CloseButton.Interactable = false;
        ShowTrimmings(false);
        yield return Wait.For(Photo.ScaleTo(0, ExitSeconds).Eased(Ease.OutBounce));
        collectDisplayItem.onHideCallback?.Invoke();
        Owner.Destroy();
    }

    /// <param name="backWorldPos">Where the picture flies in from.</param>
    public readonly record struct CollectDisplayItem(Sprite? sprite, string nickName, Vector3 backWorldPos, Action? onHideCallback);
}
