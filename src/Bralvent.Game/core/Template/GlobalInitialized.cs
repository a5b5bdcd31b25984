namespace Bralvent.Core;

/// <summary>Sets up the launcher's services once. It replaces the ad manager, so it has no place in the game's main scene.</summary>
public sealed class GlobalInitialized : Component
{
    public bool isInitMiniGameSolution = true;
    public bool isInitVamloSdk;
    public bool isOpenGameCircleAndSubscribe;
    public bool isOpenCoinSystem;
    public Button? gameCircleBtn;
    public Button? subscribeBtn;

    public static GlobalInitialized? Instance => Singleton.Current<GlobalInitialized>();

    public void GlobalInit()
    {
        if (isInitMiniGameSolution)
            MiniGameSolution.Instance.Init(null);
        if (isOpenCoinSystem)
        {
            Log.Info("------启用金币系统------");
            InitCoinSystem(null);
        }
        Log.Info("------全局初始化完成------");
    }

    /// <param name="canvas">By default one under this object, which outlives the scene with it, or else any.</param>
    public void InitCoinSystem(Canvas? canvas)
    {
        canvas ??= Owner.GetInChildren<Canvas>() ?? World.Find<Canvas>();
        if (canvas is null || Resources.Load<SceneObject>(GlobalCoinSystem.Path) is not { } template)
            return;
        var counter = template.Copy(canvas.Transform);
        counter.SetActive(true);
        counter.Require<GlobalCoinSystem>().Init();
    }

    public void InitGameCircleAndSubscribe()
    {
        if (gameCircleBtn is null || subscribeBtn is null)
        {
            Log.Error("请检查游戏圈和订阅按钮!");
            return;
        }
        gameCircleBtn.SetActive(true);
        subscribeBtn.SetActive(true);
        gameCircleBtn.Clicked += _OnGameCircleBtnClk;
        subscribeBtn.Clicked += _OnSubscribeBtnClk;
    }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this))
        {
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossScenes();
        GlobalInit();
    }

    // Hooks for a platform that has a players' circle and subscriptions.
    private static void _OnGameCircleBtnClk() { }

    private static void _OnSubscribeBtnClk() { }
}
