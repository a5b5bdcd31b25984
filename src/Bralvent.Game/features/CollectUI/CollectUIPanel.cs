/*
 * Runs the album: it opens on the tab of given goods, lists that category with the owned goods in
 * colour, and can play the payment of new goods. InitData comes before ShowPanel, which picks the
 * tab through PlayViewType; FlushView then filters the table into list and gives it to the scroll
 * view, whose cells are filled through FlushItems. The list is shared state: an index in it is
 * also the index of a cell, which PlayGetReward relies on.
 */
namespace Bralvent.Features;

/// <summary>The album of the goods, with a tab for each category.</summary>
public sealed partial class CollectUIPanel : BaseUIMono, IFlushItem<RewardGoodsData>
{
    public const string OwnedBackground = "shoucangdi1";
    public const string MissingBackground = "shoucangdi2";

    /// <summary>
    /// The thousands of an id give its category and the rest its number: 2015 opens tab 2 and is
    /// labelled No.015.
    /// </summary>
    private const int IdsPerCategory = 1000;
    private const float PictureSize = 256;
    private const float TabSeconds = 0.2f;
    private const float TabLift = 10;
    private const float FlightSeconds = 0.3f;
    private const float PauseSeconds = 0.1f;
    private const float VanishSeconds = 0.2f;

    /// <summary>The category of the open tab.</summary>
    public int GoodsType = -1;
    public bool isFirstFlush = true;

    /// <summary>The goods whose tab opens first, and which <see cref="PlayGetReward"/> flies in.</summary>
    public int curRewardId;
    public Action? onHide;

    /// <summary>The flying picture, whose first child is its image.</summary>
    private Transform collectTarget = null!;
    private Image collectTargetImage = null!;
    private List<Button> btnClose = null!;
    public required List<Button> toggleBtns { get; init; }

    /// <summary>The looks of the tabs, in the order of <see cref="toggleBtns"/>.</summary>
    private List<Faces> tabFaces = null!;
    private CollectUIPanelScrollViewCtr scrollViewCtr = null!;
    private SpriteAtlas spriteAtlas = null!;
    private SpriteAtlas spriteAtlas2 = null!;

    private Label _collectProText = null!;
    private Image _progressFill = null!;
    private List<RewardGoodsData> list = [];

    private static CollectDataManager Goods => CollectDataManager.Instance;

    /// <summary>
    /// It clears onHide, so a caller has to set that callback afterwards.
    /// </summary>
    public void InitData(int curRewardId, bool isFirstFlush)
    {
        onHide = null;
        this.curRewardId = curRewardId;
        this.isFirstFlush = isFirstFlush;
    }

    public override void ShowPanel(Action? showFinishAct)
    {
        base.ShowPanel(showFinishAct);
        PlayViewType(curRewardId / IdsPerCategory, isFirstFlush, 0);
    }

    public void OnToggles(int index) => PlayViewType(index, false, TabSeconds);

    public void PlayViewType(int id, bool firstFlush, float time)
    {
        // Asking for the open tab does nothing, so FlushView is the way to refill it. GoodsType
        // starts at -1, which matches no tab, so the first call gets through.
        if (id == GoodsType)
            return;
        ScrollToTop();
        foreach (var (index, tab) in tabFaces.Index())
        {
            var (on, off) = (tab.on, tab.off);
            on.SetActive(index == id);
            off.SetActive(index != id);
            (index == id ? on.At(y: TabLift) : off.At(x: 0, y: 0)).Rect.AnchorTo(Vector2.Zero, time);
        }
        // Set before FlushView, which filters by it.
        GoodsType = id;
        FlushView(firstFlush);
    }

    public void FlushView(bool needDelay)
    {
        // Until the manager is ready the table is null, and the album shows an empty list and 0/0.
        list = Goods.GetDataList()?.FindAll(goods => goods.Category == GoodsType) ?? [];
        scrollViewCtr.InitData(this, list, needDelay);
        int owned = ShowProgress();
        Log.Info($"-拥有的数据->{list.Count} : {owned}");
    }

    public void FlushItems(Transform tran, RewardGoodsData data, int index) => flushGoodsItem(tran.Owner.Require<AlbumCell>(), data);

    /// <summary>Pays <see cref="curRewardId"/> and flies its picture into its cell, provided that it is on the open tab.</summary>
    public void PlayGetReward()
    {
        int index = list.FindIndex(goods => goods.ID == curRewardId);
        if (index < 0)
            return;
        PanelCanvasGroup.Interactable = false;
        collectTarget.Owner.SetActive(true);
        // Paid before the flight, so the goods are recorded even if the animation does not finish.
        Goods.AddRewardGoods(curRewardId);
        ShowPicture(collectTargetImage, list[index].ImgName, GoodsType);

        // The scale is kept before it is set to zero, because FlyInto grows the picture back to it
        // and restores it at the end.
        var scale = collectTarget.LocalScale;
        var cell = scrollViewCtr.GetRectTransform(index)!;
        collectTarget.LocalScale = Vector3.Zero;
        // The scroll comes first, since FlyInto reads the cell's position once, as it builds the
        // sequence.
        scrollViewCtr.MoveToTarget(cell, () => FlyInto(cell, index, scale), 0);
    }

    public Sprite? GetRewardGoodsTextureByType(string name, int type) =>
        (type switch { 0 => spriteAtlas, 1 => spriteAtlas2, _ => null })?.GetSprite(name);

    public void on_btnClose()
    {
        Close();
        onHide?.Invoke();
    }

    public void on_btnBack() => on_btnClose();

    /// <summary>The album has nothing to share.</summary>
    public void on_btnShare() { }

    protected override void OnAwake()
    {
        collectTarget.Owner.SetActive(false);
        btnClose.ForEach(button => button.Clicked += on_btnClose);
        // Each pass has its own index, so each handler opens its own tab.
        foreach (var (index, tab) in toggleBtns.Index())
            tab.Clicked += () => OnToggles(index);
        ScrollToTop();
        PanelCanvasGroup.Interactable = false;
    }

    private void ScrollToTop()
    {
        // Left-over momentum would carry the list away from the top again.
        scrollViewCtr.GetScrollRect.StopMovement();
        scrollViewCtr.GetScrollRect.NormalizedPosition = Vector2.UnitY;
    }

    /// <summary>Returns how many goods of the open tab are owned.</summary>
    private int ShowProgress()
    {
        int owned = list.Count(goods => Goods.CheckRewardOwn(goods.ID));
        // An empty tab divides by 1 and shows 0, where 0/0 would not be a number; 3 owned of 12
        // give 0.25.
        _progressFill.FillAmount = (float)owned / Math.Max(list.Count, 1);
        _collectProText.Text = $"{WordIDs.ProgressID.Text()}:{owned}/{list.Count}";
        return owned;
    }

    /// <summary>
    /// Everything is set for both cases, as one cell can be filled more than once: FlyInto asks for
    /// it again once the goods are paid.
    /// </summary>
    private void flushGoodsItem(AlbumCell item, RewardGoodsData data)
    {
        bool isOwned = Goods.CheckRewardOwn(data.ID);
        ShowPicture(item.picture, isOwned ? data.ImgName : data.ImgName + RewardGoodsData.GreySuffix, data.Category);
        item.Owner.Require<Image>().Sprite = spriteAtlas.GetSprite(isOwned ? OwnedBackground : MissingBackground);
        item.nameText.Text = isOwned ? data.LocalName : "???";
        item.numText.Text = $"No.0{data.ID % IdsPerCategory:00}";

        var stars = item.starGroup;
        stars.SetActive(isOwned);
        // With a StarCount of 2, stars 0 and 1 show and star 2 does not.
        foreach (var (i, star) in stars.Transform.Children.Index())
            star.Owner.SetActive(i < data.StarCount);
    }

    private void ShowPicture(Image image, string name, int category)
    {
        image.Sprite = GetRewardGoodsTextureByType(name, category);
        image.PreserveAspect = true;
        image.Rect.Size = new Vector2(PictureSize);
    }

    /// <summary>
    /// Growing, a pause, the flight and another pause take 0.8 seconds; then the cell and the bar
    /// are redrawn and the picture vanishes in 0.2. Only at the end can the panel be used again,
    /// and the hidden picture gets back its scale and its local origin for the next payment.
    /// </summary>
    private void FlyInto(UIRect cell, int index, Vector3 scale) => Tween.Sequence()
        .Append(collectTarget.ScaleTo(scale, FlightSeconds).Eased(Ease.OutBack))
        .AppendInterval(PauseSeconds)
        .Append(collectTarget.MoveTo(cell.Position, FlightSeconds).Eased(Ease.InQuad))
        .AppendInterval(PauseSeconds)
        .AppendCallback(() =>
        {
            scrollViewCtr.FlushItemTarget(index);
            ShowProgress();
            GlobalAudio.Play(SFX.GetReward);
        })
        .Append(collectTarget.ScaleTo(0, VanishSeconds))
        .OnComplete(() =>
        {
            PanelCanvasGroup.Interactable = true;
            collectTarget.Owner.SetActive(false);
            collectTarget.LocalScale = scale;
            collectTarget.LocalPosition = Vector3.Zero;
        });
}
