namespace Bralvent.Engine;

/// <summary>One run of a game: everything that would otherwise be a static lives here.</summary>
public sealed class Runtime : IDisposable
{
    public const float StepSeconds = 1 / 60f;

    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _disposed;

    /// <summary>Starts a run and makes it <see cref="Current"/>.</summary>
    /// <exception cref="FolderInUseException">Another run holds the player's folder.</exception>
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Folder = new PlayerFolder(options.DataFolder, options.Report);
        LogBook = new LogBook(Folder, options.Clock);
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
        Resources = new ResourceStore(options.ContentFolder);
        Preferences = new Preferences(Folder);
        Settings = new Settings(Resources, Folder, "settings");
        Localization = new Localization(this);
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No runtime has been started on this thread.");

    public RuntimeOptions Options { get; }

    public PlayerFolder Folder { get; }

    public LogBook LogBook { get; }

    public Preferences Preferences { get; }

    public Settings Settings { get; }

    public ResourceStore Resources { get; }

    public Localization Localization { get; }

    public World World { get; } = new();

    public SceneLoader Scenes { get; } = new();

    public InputState Input { get; } = new();

    public Stage Stage { get; } = new();

    public Mixer Mixer { get; } = new();

    public Haptics Haptics { get; } = new();

    internal Random Random { get; }

    internal FrameClock Clock { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Dictionary<Type, object> Singletons { get; } = [];

    internal CopyPlans CopyPlans { get; } = new();

    /// <summary>Advances the game by <see cref="StepSeconds"/>.</summary>
    public void Step()
    {
        SynchronizationContext.SetSynchronizationContext(Scheduler);
        Clock.Advance();
        Input.Deliver();
        World.Run(Phase.FirstFrame);
        while (Clock.TryBeginFixedStep())
        {
            World.Run(Phase.FixedStep);
            Physics.Step(Clock.FixedStep);
        }
        World.Run(Phase.Frame);
        Scheduler.Resume();
        Tweens.Advance(StepSeconds);
        World.Run(Phase.LateFrame);
        Scheduler.ResumeAtEndOfFrame();
        World.DestroyPending();
        Scenes.SwitchIfRequested();
    }

    /// <summary>
    /// Writes what the run has stored so far, the preferences and the log, after logging why; from any thread, and without
    /// touching the world, whose main thread may be in the middle of a step. For a run that cannot end in its own time.
    /// </summary>
    public void SaveStored(string why)
    {
        LogBook.Write(LogLevel.Warning, why);
        Preferences.Save();
        LogBook.Flush();
    }

    /// <summary>Ends the run; whatever is still unsaved reaches the disk first.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        World.Run(Phase.Quit);
        foreach (var service in Singletons.Values.OfType<IDisposable>().ToList())
            Log.Guard(service.Dispose);
        Physics.Dispose();
        Preferences.Dispose();
        LogBook.Dispose();
        Folder.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
