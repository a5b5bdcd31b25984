/*
 * Holds the ad manager and the platform utilities in one instance, found or created on access, and
 * exposes them through static shortcuts. Both services are null until Init installs them, so Ad,
 * Utilities, PlayerPrefs and Vibrate are to be used only after it. The config and the tap mask are
 * loaded when first needed.
 */
namespace TovrinMiniGame;

/// <summary>The adapter through which the game reaches everything that depends on where it is published.</summary>
public sealed class MiniGameSolution : Component
{
    public const string MaskPath = "RewardAdMask";

    private Action? _onInitSuccess;
    private MiniGameConfig? _miniGameConfig;
    private SceneObject? _clickMask;
    private bool _initialized;

    public static MiniGameSolution Instance => Singleton.FindOrCreate<MiniGameSolution>("MiniGameSolution");

    public static IAdManager Ad => Instance.AdManager;

    public static IMiniGameUtilities Utilities => Instance.MiniGameUtilities;

    public static ICustomPlayerPrefs PlayerPrefs => Utilities.PlayerPrefs;

    public static IVibrate Vibrate => Utilities.Vibrate;

    /// <summary>
    /// Can be read before Init, and merely reading it creates the instance if there is none.
    /// </summary>
    public static bool Initialized
    {
        get => Instance._initialized;
        set => Instance._initialized = value;
    }

    public IAdManager AdManager { get; set; } = null!;

    public IMiniGameUtilities MiniGameUtilities { get; set; } = null!;

    /// <summary>
    /// Falls back to a default config when loading gives null, and keeps whichever it got.
    /// </summary>
    public MiniGameConfig MiniGameConfig => _miniGameConfig ??= Resources.Load<MiniGameConfig>(MiniGameConfig.Path) ?? new MiniGameConfig();

    public static void DebugLog(string text) => Log.Info($"<color=orange> Tovrin Log:{text}</color>");

    /// <summary>Installs the services. Without an ad service, every rewarded ad is granted at once.</summary>
    public void Init(IAdManager? adManager)
    {
        InitAdManager(adManager);
        InitMiniGameUtilities();
        // Set after both services are in place, so code that waits for Initialized can use them
        // straight away.
        _initialized = true;
        DebugLog("MiniGameSolution 初始化成功");
    }

    public void Init(Action onInitSuccess, IAdManager? adManager)
    {
        _onInitSuccess = onInitSuccess;
        MiniGameEventManager.StartListening("OnMiniGameInitSuccess", _onInitSuccess);
        Init(adManager);
    }

    public void InitAdManager(IAdManager? adManager) => AdManager = adManager ?? new EngineAdManager();

    /// <summary>
    /// Each call installs a new object, so state held in the previous one, such as IsRecording, is
    /// dropped.
    /// </summary>
    public void InitMiniGameUtilities() => MiniGameUtilities = new EngineMiniGameUtilities();

    /// <summary>Keeps taps away while a rewarded ad starts.</summary>
    public void ShowMask() => Mask().SetActive(true);

    public void HideMask() => Mask().SetActive(false);

    /// <summary>
    /// A mask that is no longer alive is copied afresh. HideMask comes through here too, so it may
    /// create a mask just to hide it.
    /// </summary>
    private SceneObject Mask() => _clickMask = _clickMask.IfAlive() ?? Resources.Require<SceneObject>(MaskPath).Copy();
}
