/*
 * Starts the claw machine, links its parts and drives a play through its states. OnCreated repairs
 * the stored data and calls Init, which finds the parts, gives each a reference to this hub and
 * enters Ready. ChangeCatchDollState stores a state and does its entry work; OnFrame runs the
 * steering time down and starts the drop at zero, after which Grapnel carries the play on.
 * ChangeSceneType slides the camera between machine and shelf and leaves the play state alone.
 */
namespace Zentib_CatchDoll;

/// <summary>The hub of the claw machine: holds its parts, the state of a play and the view.</summary>
public sealed partial class CatchDoll : Component
{
    public const float ShelfX = 13.75f;

    private const float CameraMoveSeconds = 0.6f;

    /// <summary>The seconds for which the player may steer.</summary>
    public float totalCountDown;
    public required string ReceiveRayLayer { get; init; }

    /// <summary>The surfaces on which the aim mark can land.</summary>
    public List<SceneObject> planes = [];

    private Tween? _cameraMove;
    private bool startCountDown;
    private float currentCountDown;

    public CatchDollState CatchDollState { get; private set; }

    public SceneType SceneType { get; private set; }

    public Camera MainCamera { get; private set; } = null!;

    public DollMgr DollMgr { get; private set; } = null!;

    public MainPanel MainPanel { get; private set; } = null!;

    public ShowDollPanel ShowDollPanel { get; private set; } = null!;

    public CoinBox CoinBox { get; private set; } = null!;

    public Grapnel Grapnel { get; private set; } = null!;

    public Rocker Rocker { get; private set; } = null!;

    public StartBtn StartBtn { get; private set; } = null!;

    public CoinEnter CoinEnter { get; private set; } = null!;

    public ShowShelf ShowShelf { get; private set; } = null!;

    public ReceivePoint ReceivePoint { get; private set; } = null!;

    public GuideMgr GuideMgr { get; private set; } = null!;

    public IndicatorLight IndicatorLight { get; private set; } = null!;

    public bool IsReady => CatchDollState == CatchDollState.Ready;

    public bool IsSteering => CatchDollState == CatchDollState.GrapnelMoving;

    public void Init()
    {
        MainCamera = World.Find<Camera>()!;
        DollMgr = Part<DollMgr>();
        MainPanel = World.Find<MainPanel>()!;
        ShowDollPanel = World.FindAll<ShowDollPanel>(includeInactive: true).First();
        CoinBox = Part<CoinBox>();
        Grapnel = Part<Grapnel>();
        Rocker = Part<Rocker>();
        StartBtn = Part<StartBtn>();
        CoinEnter = Part<CoinEnter>();
        ShowShelf = Part<ShowShelf>();
        ReceivePoint = Part<ReceivePoint>();
        GuideMgr = Part<GuideMgr>();
        IndicatorLight = Part<IndicatorLight>();
        MachinePart[] parts =
        [
            DollMgr, MainPanel, ShowDollPanel, CoinBox, Grapnel, Rocker,
            StartBtn, CoinEnter, ShowShelf, ReceivePoint, GuideMgr, IndicatorLight
        ];
        // Runs only after every part above has been found, because parts reach each other through
        // this hub: the hooks under Grapnel read DollMgr.fences while they are set up.
        foreach (var part in parts)
            part.Init(this);

        // The run of failures outlasts the scene, so it is restored here before CheckSuccess can
        // first use it.
        attemptCount = CatchDollData.GetGrapFailedTime();
        planes.ForEach(plane => plane.Layer = Physics.LayerNamed(ReceiveRayLayer));
        ChangeCatchDollState(CatchDollState.Ready);
        GuideMgr.StartGuide();
    }

    /// <summary>
    /// The old state is not checked, so any state can follow any other, and entering the same one
    /// again repeats its entry work. The field is set first so that IsReady and IsSteering already
    /// give the new answer during that work.
    /// </summary>
    public void ChangeCatchDollState(CatchDollState newState)
    {
        CatchDollState = newState;
        switch (newState)
        {
            case CatchDollState.Ready: AwaitCoin(); break;
            case CatchDollState.GrapnelMoving: BeginSteering(); break;
            case CatchDollState.GrapnelDrop: BeginDrop(); break;
            case CatchDollState.GrapnelRecycle: IndicatorLight.StopBink(); break;
        }
    }

    public void ChangeSceneType(SceneType type)
    {
        SceneType = type;
        if (type == SceneType.ShowShelf)
        {
            EventAnalyticsSdk.Inst.PrizeClawShow(CatchDollData.GetDallIndex() - 1);
            ShowShelf.Show();
            MoveCamera(ShelfX, MainPanel.RightBtn, MainPanel.LeftBtn).OnComplete(ShowShelf.ShowToBeShowDoll);
        }
        else if (type == SceneType.CatchDollMachine)
        {
            MoveCamera(0, MainPanel.LeftBtn, MainPanel.RightBtn);
        }
    }

    protected override void OnCreated()
    {
        // The scene can also be the first of a run, with no lobby before it.
        CatchDollData.InitData();
        EventAnalyticsSdk.Inst.PrizeClawEnter();
        Init();
    }

    protected override void OnFrame()
    {
        if (!startCountDown)
            return;
        currentCountDown -= Time.Delta;
        // The cast cuts off the fraction: 0.9 seconds left shows as 0 while the player can still
        // steer.
        MainPanel.UpdateCountDownText((int)currentCountDown);
        if (currentCountDown > 0)
            return;
        if (GuideMgr.IsAt(GuideMgr.CountDownStep, GuideMgr.ButtonStep))
            GuideMgr.GuideCompleted();
        // BeginDrop clears startCountDown, so this point is reached once for each countdown.
        ChangeCatchDollState(CatchDollState.GrapnelDrop);
    }

    /// <summary>
    /// A part missing from the scene fails here at the start, by name, instead of as a null in the
    /// middle of a play.
    /// </summary>
    private T Part<T>() where T : MachinePart =>
        Owner.GetInChildren<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    private void AwaitCoin()
    {
        startCountDown = false;
        // The time is refilled here and not in BeginSteering, so a play has to pass through Ready
        // to get its full time.
        currentCountDown = totalCountDown;
        // The way to the shelf stays hidden until a first success is on record.
        MainPanel.RightBtn.SetActive(CatchDollData.GetFirstSuccess() == CatchDollData.Yes);
        StartBtn.ChangeColor(false);
        IndicatorLight.StopBink();
    }

    private void BeginSteering()
    {
        startCountDown = true;
        MainPanel.ShowOrHideCountDown(true);
        MainPanel.RightBtn.SetActive(false);
        IndicatorLight.StartBlink();
    }

    private void BeginDrop()
    {
        startCountDown = false;
        Rocker.Reset();
        MainPanel.ShowOrHideCountDown(false);
        StartBtn.ChangeColor(true);
        Grapnel.GrapnelDrop();
    }

    private Tween MoveCamera(float x, Button leaving, Button arriving)
    {
        // Stops a slide still under way, so that two tweens do not pull at the camera; the new one
        // sets out from wherever it stands.
        _cameraMove?.Kill();
        leaving.SetActive(false);
        // Only x changes. The arriving button depends on the state at the end of the slide, not at
        // its start, so it stays hidden if a play has begun meanwhile.
        _cameraMove = MainCamera.Transform.MoveTo(MainCamera.Transform.Position with { X = x }, CameraMoveSeconds)
            .OnComplete(() => arriving.SetActive(IsReady));
        return _cameraMove;
    }
}
