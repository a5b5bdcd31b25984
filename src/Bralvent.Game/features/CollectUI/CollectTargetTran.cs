namespace Bralvent.Features;

/// <summary>The HUD's picture of the goods that this level pays, which takes on colour with the level's progress.</summary>
public sealed partial class CollectTargetTran : Component
{
    private const float PictureSize = 256;

    private SpriteAtlas[] spriteAtlas = null!;

    /// <summary>The goods' picture in grey, which the picture in colour fills from the bottom up.</summary>
    private Image greyImage = null!;

    private Image fillImage = null!;
    private Label progressText = null!;
    public Action<float>? updateProgress;

    private Action? onClickAction;

    public int CurRewardId { get; private set; }

    public string GetNickName { get; private set; } = "";

    public Sprite? GetSprite => fillImage.Sprite;

    public void Init(Action? onClickAction)
    {
        UpdateView(0);
        SetActive(true);
        StopAllRoutines();
        StartRoutine(ChooseGoods());
        updateProgress = UpdateView;
        this.onClickAction = onClickAction;
        SetInteractable(true);
    }

    public void UpdateView(float progress)
    {
        fillImage.FillAmount = progress;
        progressText.Text = $"{MathF.Round(progress * 100)}%";
    }

    public void SetInteractable(bool interactable) => Owner.Require<Button>().Interactable = interactable;

    protected override void OnCreated()
    {
        CollectSpriteManager.Initialized(spriteAtlas);
        Owner.Require<Button>().Clicked += () => onClickAction?.Invoke();
    }

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.Rect.Size = new Vector2(PictureSize);
    }

    /// <summary>The first goods not owned yet; any of them once all are.</summary>
    private IEnumerator<Wait> ChooseGoods()
    {
        var manager = CollectDataManager.Instance;
        yield return Wait.Until(() => manager.isReally);
        if (manager.GetDataList() is not { Count: > 0 } table)
            yield break;

        var goods = table.Find(goods => !manager.CheckRewardOwn(goods.ID)) ?? Chance.Pick(table);
        CurRewardId = goods.ID;
        GetNickName = goods.LocalName;
        yield return Wait.Frame;

        Show(greyImage, goods.GreyPicture);
        Show(fillImage, goods.Picture);
    }
}
