namespace Bralvent.Features;

/// <summary>The picture that the player knits after a win. This part lays the stitches; the other moves the thread.</summary>
public sealed partial class KnitPanel : Component
{
    /// <summary>Beyond this progress the ball is used up, and the share finishes without the button.</summary>
    private const float FinalStretch = 0.9f;

    private const int QuickStepCount = 4;
    private const float PopSeconds = 0.2f;
    private const float ReportDelay = 0.2f;

    private KnitConfig Config = null!;

    /// <summary>The blank picture, over which the knitted stitches are laid.</summary>
    private Transform tileRoot = null!;

    /// <summary>The stitch that each new one is copied from.</summary>
    private Image sourceTile = null!;

    private Button knitButton = null!;
    private SceneObject basket = null!;

    private readonly Queue<Image> _spareTiles = [];
    private Queue<TileData> _orderedTiles = [];
    private Action? knitCompletedCallback;
    private Action<int>? knitAllCompletedCallback;
    private Routine? _knitting;
    private int startCount;
    private int targetCount;
    private int targetId = -1;
    private int _stepCount = 1;
    private float _progress;
    private bool _isInitialized;
    private bool _isEnd;
    private bool isStart;

    /// <summary>Whether stitches of this win's share are still to knit; none are when the picture on the needles cannot be read.</summary>
    public bool HasShare => _isInitialized && targetCount > 0 && _orderedTiles.Count > 0;

    public void Show()
    {
        if (!_isInitialized)
            Init();
        KnitData.Advance(Config);
        if (HasShare)
            return;
        // Nothing to hold the button for: the share is done as soon as those who wait for it have listened.
        _isEnd = true;
        OnlyShowPanel();
        After(0, () => knitCompletedCallback?.Invoke());
    }

    /// <summary>Listens for the end of this win's share.</summary>
    public void AddCompletedCallback(Action callback) => knitCompletedCallback += callback;

    /// <summary>Listens for the id of a finished picture, which is reported before the end of the share.</summary>
    public void AddAllCompletedCallback(Action<int> callback) => knitAllCompletedCallback += callback;

    /// <summary>Leaves only the picture.</summary>
    public void OnlyShowPanel()
    {
        knitButton.SetActive(false);
        ball.SetActive(false);
        basket.SetActive(false);
        line.Owner.SetActive(false);
    }

    public void Hide()
    {
        knitCompletedCallback = null;
        Owner.DestroyNow();
    }

    public void OnPointerDown()
    {
        if (!isStart)
            EventAnalyticsSdk.Inst.KnitClick();
        isStart = true;
        if (_isEnd)
            return;
        StartWobble();
        _knitting?.Stop();
        _knitting = StartRoutine(Knit());
    }

    public void OnPointerUp()
    {
        if (!_isEnd)
            StopKnit();
    }

    public void StopKnit()
    {
        _knitting?.Stop();
        CalmWobble();
    }

    private void Init()
    {
        sourceTile.Color = Color.White.WithAlpha(0);
        targetCount = Config.Share;
        startCount = Config.Share;
        AddEventTrigger(knitButton.Owner.Require<PointerTrigger>());

        LoadTileData();
        for (int knitted = KnitData.GetTileDataProgress() * startCount; knitted > 0 && _orderedTiles.Count > 0; knitted--)
            CreateTileImage();
        InitThread();
        _isInitialized = true;
        InitKnit();
    }

    private void AddEventTrigger(PointerTrigger trigger)
    {
        trigger.Down += OnPointerDown;
        trigger.Up += OnPointerUp;
    }

    private void LoadTileData()
    {
        KnitData.Repair(Config);
        // A picture whose file is broken leaves the panel with nothing to knit; its wins still count (KnitData.Advance).
        if (Config.At(KnitData.GetTileDataIndex()) is not { } picture)
            return;
        targetId = picture.id;
        _orderedTiles = new Queue<TileData>(picture.tileDataToOrder.InKnitOrder());
    }

    /// <summary>Sets the pace, and makes the share's images now so that knitting makes none.</summary>
    private void InitKnit()
    {
        float perFrame = Time.Delta * startCount * 0.5f;
        if (perFrame > 1)
        {
            Log.Info($"当前每帧需要生成的数量{(int)perFrame}");
            _stepCount = QuickStepCount;
        }
        for (int i = 0; i < startCount; i++)
            _spareTiles.Enqueue(NewTile());
    }

    private Image NewTile() => sourceTile.Owner.Copy(tileRoot).Named("Tile").Require<Image>();

    private Image CreateTileImage()
    {
        var tile = _orderedTiles.Dequeue();
        var image = _spareTiles.TryDequeue(out var spare) ? spare : NewTile();
        image.Rect.AnchoredPosition = sourceTile.Rect.AnchoredPosition + Config.OffsetOf(tile);
        image.Sprite = GetTileSprite(tile);
        image.Color = Color.White;
        return image;
    }

    private Sprite GetTileSprite(TileData tile) => Config.YarnOf(tile).Sprite;

    private IEnumerator<Wait> Knit()
    {
        float startTime = Time.Now;
        for (int step = 0; targetCount > 0 && _orderedTiles.Count > 0;)
        {
            KnitOneTile();
            step++;
            if (step <= _stepCount)
                continue;
            yield return Wait.EndOfFrame;
            step = 0;
        }
        // A share of very few stitches never reaches the final stretch, and must not be finished twice.
        _isEnd = true;
        knitButton.Interactable = false;
        StopKnit();
        FadeThreadIn();
        After(ReportDelay, () => Report(startTime));
    }

    private void KnitOneTile()
    {
        _progress = 1 - (float)targetCount / startCount;
        _isEnd |= _progress > FinalStretch;
        UnwindBall();
        var yarn = Config.YarnOf(_orderedTiles.Peek());
        var tile = CreateTileImage().Transform;
        LeadThreadTo(tile, yarn.LineColor);
        tile.LocalScale = Vector3.Zero;
        tile.ScaleTo(1, PopSeconds);
        targetCount--;
    }

    private void Report(float startTime)
    {
        Log.Info($"消耗时间{Time.Now - startTime}");
        if (KnitData.GetTileDataProgress() == 0)
        {
            knitAllCompletedCallback?.Invoke(targetId);
            Log.Info("整幅编织完成");
        }
        knitCompletedCallback?.Invoke();
    }
}
