/*
 * Flies the picture of newly paid goods in from a given point, names them and waits for the
 * button. Init has to hand over the item before the first frame, when ShowEffect reads it. The
 * button starts HideEffect, which shrinks the picture, runs the item's callback and destroys the
 * panel, so the callback is the caller's sign to go on.
 */
namespace Bralvent.Features;

/// <summary>Presents the goods that a level has paid.</summary>
public sealed partial class CollectDisplayUIPanel : Component
{
    private const float PictureSize = 512;
    private const float EntrySeconds = 0.3f;
    private const float ExitSeconds = 0.2f;

    public CollectDisplayItem collectDisplayItem;

    /// <summary>The rays and sparkles behind the picture.</summary>
    private SceneObject light = null!;

    /// <summary>What the picture flies and grows with.</summary>
    private UIRect photo = null!;

    private Image picture = null!;
    private Label description = null!;
    private Button closeButton = null!;

    public void Init(CollectDisplayItem item) => collectDisplayItem = item;

    public void OnRewardBtnClick() => StartRoutine(HideEffect());

    protected override void OnCreated()
    {
        Feedback.AnswerTaps(closeButton);
        closeButton.Clicked += OnRewardBtnClick;
        // Hides the light, the button and the text until the picture has landed.
        ShowTrimmings(false);
    }

    protected override void OnFirstFrame() => StartRoutine(ShowEffect());

    private void ShowTrimmings(bool shown)
    {
        foreach (var part in (SceneObject[])[light, closeButton.Owner, description.Owner])
            part.SetActive(shown);
    }

    private IEnumerator<Wait> ShowEffect()
    {
        GlobalAudio.Play(SFX.GetReward);
        description.Text = $"{WordIDs.GetID.Text()}-{collectDisplayItem.nickName}";
        photo.Position = collectDisplayItem.backWorldPos;
        if (collectDisplayItem.sprite is null)
        {
            // The button still shows, since it is the only way on.
            Log.Error($"不存在收集对象{collectDisplayItem}");
            ShowTrimmings(true);
            yield break;
        }

        picture.Sprite = collectDisplayItem.sprite;
        picture.PreserveAspect = true;
        picture.Rect.Size = new Vector2(PictureSize);
        // The picture grows from half size, 256, to its full 512 while it flies; both take 0.3
        // seconds, so waiting for the flight covers the growth too.
        photo.LocalScale = new Vector3(0.5f);
        yield return Wait.Frame;

        photo.ScaleTo(1, EntrySeconds).Eased(Ease.OutBounce);
        yield return Wait.For(photo.AnchorTo(Vector2.One, EntrySeconds));
        ShowTrimmings(true);
    }

    private IEnumerator<Wait> HideEffect()
    {
        // Switched off first, so that a second tap cannot start the routine again and run the
        // callback twice.
        closeButton.Interactable = false;
        ShowTrimmings(false);
        yield return Wait.For(photo.ScaleTo(0, ExitSeconds).Eased(Ease.OutBounce));
        // The callback runs before Destroy, while the panel still exists.
        collectDisplayItem.onHideCallback?.Invoke();
        Owner.Destroy();
    }

    /// <param name="backWorldPos">Where the picture flies in from.</param>
    public readonly record struct CollectDisplayItem(Sprite? sprite, string nickName, Vector3 backWorldPos, Action? onHideCallback);
}
