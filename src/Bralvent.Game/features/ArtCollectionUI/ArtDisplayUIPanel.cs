/*
 * Shows one art piece over a darkened screen and takes it away again. Init has to run before the
 * first frame, because ShowEffect then looks the piece up by artId and brings the parts in by
 * stages. A tap on the close button hands control to the callback given to Init, which has to end
 * the showcase itself, for instance through HideMoveEffect; without a callback Dismiss removes it.
 */
namespace Bralvent.Features;

/// <summary>The showcase: one art piece, large, with its name and its description.</summary>
public sealed partial class ArtDisplayUIPanel : Component
{
    private const float Darkness = 0.95f;
    private const float FadeSeconds = 0.5f;
    private const float PhotoSeconds = 0.3f;
    private const float NameSeconds = 0.2f;

    private ArtDataConfig artDataConfig = null!;
    public int artId;

    /// <summary>Decides how the showcase goes; with none it is simply removed.</summary>
    public Action? onCloseBtnClick;

    /// <summary>The rays behind the picture.</summary>
    private SceneObject light = null!;

    /// <summary>The framed picture, which flies away when the showcase closes.</summary>
    private Transform photo = null!;

    private Image picture = null!;

    /// <summary>The ribbon with the piece's name.</summary>
    private SceneObject displayName = null!;

    private Label nameText = null!;
    private SceneObject description = null!;
    private Label descriptionText = null!;
    private Button closeButton = null!;

    private Graphic Background => Owner.Require<Graphic>();

    public void Init(int artId, Action? onHideAction)
    {
        this.artId = artId;
        onCloseBtnClick = onHideAction;
    }

    public void OnCloseBtnClick()
    {
        // The button is switched off first, so that a second tap cannot run the callback again.
        closeButton.Interactable = false;
        (onCloseBtnClick ?? Dismiss)();
    }

    /// <summary>Flies the picture to a point of the UI, calls back and is gone.</summary>
    public void HideMoveEffect(Vector3 movePos, Action? onHideAction) => StartRoutine(FlyAway(movePos, onHideAction));

    protected override void OnCreated()
    {
        Feedback.AnswerTaps(closeButton);
        closeButton.Clicked += OnCloseBtnClick;
        Background.Color = Color.Clear;
        displayName.Transform.LocalScale = Vector3.Zero;
        photo.LocalScale = Vector3.Zero;
        ShowParts(false, closeButton.Owner, light, displayName, description);
    }

    protected override void OnFirstFrame() => StartRoutine(ShowEffect());

    private static void ShowParts(bool shown, params SceneObject[] parts) => Array.ForEach(parts, part => part.SetActive(shown));

    private void Dismiss() => Owner.Inactive().Destroy();

    private IEnumerator<Wait> ShowEffect()
    {
        var art = artDataConfig.artDatas.Find(art => art.id == artId);
        picture.Sprite = art?.sprite;
        descriptionText.Text = art?.description ?? "";
        // The name comes from the table of the current language, then from the piece's own
        // displayName, and is empty failing both, so an unknown id leaves blanks instead of
        // failing.
        nameText.Text = ArtGoodsDataList.TextOf(ArtGoodsDataList.NamesPath, artId) ?? art?.displayName ?? "";

        // The darkness is not waited for: the picture takes 0.3 seconds and the ribbon 0.2, so the
        // description and the button appear after about 0.5, when the fade ends too.
        Background.FadeTo(Darkness, FadeSeconds);
        yield return Wait.For(photo.ScaleTo(1, PhotoSeconds));
        ShowParts(true, light, displayName);
        yield return Wait.For(displayName.Transform.ScaleTo(1, NameSeconds));
        ShowParts(true, description, closeButton.Owner);
    }

    private IEnumerator<Wait> FlyAway(Vector3 target, Action? arrived)
    {
        displayName.Transform.ScaleTo(0, NameSeconds).Eased(Ease.InQuad);
        ShowParts(false, description, light, closeButton.Owner);
        Background.FadeTo(0, FadeSeconds);
        photo.ScaleTo(0, FadeSeconds).Eased(Ease.InQuad);
        // Only the flight is waited for; the fade and the shrinking run beside it for the same 0.5
        // seconds. The callback comes before Dismiss, so the showcase still exists while it runs.
        yield return Wait.For(photo.MoveTo(target, FadeSeconds).Eased(Ease.InQuad));
        arrived?.Invoke();
        Dismiss();
    }
}
