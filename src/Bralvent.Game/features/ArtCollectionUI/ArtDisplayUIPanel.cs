namespace Bralvent.Features;

/// <summary>The showcase: one art piece, large, with its name and its description.</summary>
public sealed class ArtDisplayUIPanel : Component
{
    private const float Darkness = 0.95f;
    private const float FadeSeconds = 0.5f;
    private const float PhotoSeconds = 0.3f;
    private const float NameSeconds = 0.2f;

    public required ArtDataConfig artDataConfig;
    public int artId;

    /// <summary>Decides how the showcase goes; with none it is simply removed.</summary>
    public Action? onCloseBtnClick;

    private Graphic Background => Owner.Require<Graphic>();

    private Transform Photo => Owner.Child("Photo").Transform;

    private SceneObject DisplayName => Owner.Child("DisplayName");

    private Button CloseButton => Owner.Child<Button>("CloseBtn");

    public void Init(int artId, Action? onHideAction)
    {
        this.artId = artId;
        onCloseBtnClick = onHideAction;
    }

    public void OnCloseBtnClick()
    {
        Feedback.ButtonTap();
        CloseButton.Interactable = false;
        (onCloseBtnClick ?? Dismiss)();
    }

    /// <summary>Flies the picture to a point of the UI, calls back and is gone.</summary>
    public void HideMoveEffect(Vector3 movePos, Action? onHideAction) => StartRoutine(FlyAway(movePos, onHideAction));

    protected override void OnCreated()
    {
        CloseButton.Clicked += OnCloseBtnClick;
        Background.Color = Color.Clear;
        DisplayName.Transform.LocalScale = Vector3.Zero;
        Photo.LocalScale = Vector3.Zero;
        ShowParts(false, "CloseBtn", "Light", "DisplayName", "Description");
    }

    protected override void OnFirstFrame() => StartRoutine(ShowEffect());

    private void ShowParts(bool shown, params string[] names) => Array.ForEach(names, name => Owner.Child(name).SetActive(shown));

    private void Dismiss() => Owner.Inactive().Destroy();

    private IEnumerator<Wait> ShowEffect()
    {
        var art = artDataConfig.artDatas.Find(art => art.id == artId);
        Owner.Child<Image>("Photo/Target").Sprite = art?.sprite;
        Owner.Child("Description").GetInChildren<Label>()!.Text = art?.description ?? "";
        DisplayName.GetInChildren<Label>()!.Text = ArtGoodsDataList.TextOf(ArtGoodsDataList.NamesPath, artId) ?? art?.displayName ?? "";

        Background.FadeTo(Darkness, FadeSeconds);
        yield return Wait.For(Photo.ScaleTo(1, PhotoSeconds));
        ShowParts(true, "Light", "DisplayName");
        yield return Wait.For(DisplayName.Transform.ScaleTo(1, NameSeconds));
        ShowParts(true, "Description", "CloseBtn");
    }

    private IEnumerator<Wait> FlyAway(Vector3 target, Action? arrived)
    {
        DisplayName.Transform.ScaleTo(0, NameSeconds).Eased(Ease.InQuad);
        ShowParts(false, "Description", "Light", "CloseBtn");
        Background.FadeTo(0, FadeSeconds);
        Photo.ScaleTo(0, FadeSeconds).Eased(Ease.InQuad);
        yield return Wait.For(Photo.MoveTo(target, FadeSeconds).Eased(Ease.InQuad));
        arrived?.Invoke();
        Dismiss();
    }
}
