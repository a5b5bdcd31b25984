namespace TovrinMiniGame;

/// <summary>What the utilities have in common that run on the engine alone, with no platform behind them.</summary>
public abstract class LocalUtilities
{
    private MiniShareApp? miniShareApp;

    public bool IsRecordingEnable { get; set; }

    public bool IsRecording { get; set; }

    public float RecordTimer => 0;

    public bool IsSlideBarEnable { get; set; }

    public ICustomPlayerPrefs PlayerPrefs { get; set; } = new EnginePlayerPrefs();

    public IVibrate Vibrate { get; set; } = new EngineVibrate();

    public MiniShareApp GetMiniShareApp() => miniShareApp ??= new MiniShareApp(new NoAdShareHandle());
}
