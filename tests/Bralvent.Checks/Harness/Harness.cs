using System.Diagnostics;

namespace Bralvent.Checks;

/// <summary>A runtime with no window, on a temporary folder, driven through the real pointer. Any exception in the game fails it.</summary>
public class Harness : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _log = [];
    private string? _unreportedException;

    /// <summary>Prepares a run without starting it.</summary>
    /// <param name="contentFolder">Content to run on in place of the shipped one.</param>
    protected Harness(int seed, SupportedLanguages? language, string? contentFolder = null)
    {
        Options = new RuntimeOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("bralvent-").FullName,
            Seed = seed,
            Language = language,
            Clock = Clock,
            WaitsForBackgroundWork = true,
        };
        if (contentFolder is not null)
            Options = Options with { ContentFolder = contentFolder };
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>How long the latest step took.</summary>
    public TimeSpan StepTime { get; private set; }

    public ManualClock Clock { get; } = new();

    public string Folder => Options.DataFolder;

    /// <summary>What has been logged since the latest start.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Logged
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    private RuntimeOptions Options { get; }

    /// <summary>The engine alone, with an empty scene.</summary>
    public static Harness Bare(int seed = 1)
    {
        var harness = new Harness(seed, null);
        harness.Restart();
        return harness;
    }

    /// <summary>Ends the run and starts another on the same folder.</summary>
    /// <param name="whileClosed">Runs in between, to tamper with the folder.</param>
    public void Restart(Action? whileClosed = null)
    {
        Runtime?.Dispose();
        whileClosed?.Invoke();
        ForgetLog();
        Runtime = new Runtime(Options);
        Runtime.LogBook.Written += Record;
    }

    public void ForgetLog()
    {
        lock (_log)
            _log.Clear();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Runtime.StepSeconds));
            long start = Stopwatch.GetTimestamp();
            Runtime.Step();
            StepTime = Stopwatch.GetElapsedTime(start);
            Stepped?.Invoke();
            if (Interlocked.Exchange(ref _unreportedException, null) is { } exception)
                throw new HarnessException($"The game threw: {exception}");
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Runtime.StepSeconds));

    /// <summary>Steps until the condition holds; false when it still does not after the time limit.</summary>
    public bool TryRunUntil(Func<bool> condition, float limitSeconds)
    {
        for (float end = Time.Now + limitSeconds; !condition(); Step())
        {
            if (Time.Now > end)
                return false;
        }
        return true;
    }

    public void RunUntil(Func<bool> condition, float limitSeconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, limitSeconds))
            throw new HarnessException($"Waited {limitSeconds} s in vain for {what}. Errors logged: {string.Join(" | ", Errors)}");
    }

    /// <summary>The first component of a type on an active object.</summary>
    public T? Find<T>() where T : class => World.Find<T>();

    /// <summary>The last active object whose path ends in these names. The suffix of a copy's name may be left out.</summary>
    public SceneObject? Find(string path)
    {
        string[] names = path.Split('/', 2);
        return Runtime.World.Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.Name.Replace(SceneObject.CopySuffix, "") == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .LastOrDefault(node => node is { ActiveInHierarchy: true });
    }

    /// <summary>Where an object shows: the middle of a UI object, the origin of any other.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) =>
        target.Transform is UIRect rect ? rect.ScreenArea.Center : Camera.Main.WorldToScreen(target.Transform.Position).XY();

    /// <summary>Waits until the UI object at a path can be reached by the pointer, then clicks it.</summary>
    public void Tap(string path)
    {
        RunUntil(() => Find(path) is { } target && IsReachable(target), what: $"{path} to be clickable");
        Tap(ScreenPointOf(Find(path)!));
    }

    /// <summary>Waits for the active button with this label to be clickable, then clicks it; for buttons whose names are not
    /// unique.</summary>
    public void TapButtonLabelled(string label)
    {
        Button? Labelled() => World.FindAll<Button>().FirstOrDefault(button =>
            button.Owner.ActiveInHierarchy && button.Owner.GetInChildren<Label>()?.Text == label && IsReachable(button.Owner));
        RunUntil(() => Labelled() is not null, what: $"a button \"{label}\" to be clickable");
        Tap(ScreenPointOf(Labelled()!.Owner));
    }

    /// <summary>A press and a release that arrive together.</summary>
    public void Tap(Vector2 point) => Send(new InputEvent.PointerDown(point), new InputEvent.PointerUp(point));

    public void Hold(Vector2 point, float seconds)
    {
        Send(new InputEvent.PointerDown(point));
        Run(seconds);
        Send(new InputEvent.PointerUp(point));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Send(new InputEvent.PointerDown(from));
        for (int frame = 1; frame <= frames; frame++)
            Send(new InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
        Send(new InputEvent.PointerUp(to));
    }

    public void Press(Key key) => Send(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key));

    public void Type(string text) => Send(new InputEvent.Text(text));

    /// <summary>Delivers events in one step.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Runtime.Input.Post(input);
        Step();
    }

    /// <summary>A click on the UI object's middle would land on it, and nothing has locked it.</summary>
    public static bool IsReachable(SceneObject target) =>
        CanvasGroup.AllowsInteraction(target) && Canvas.HitTest(ScreenPointOf(target)) is { } hit
            && target.SelfAndDescendants().Contains(hit.Owner);

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void Record(LogLevel level, string message)
    {
        lock (_log)
            _log.Add((level, message));
        if (level == LogLevel.Exception)
            _unreportedException ??= message;
    }
}
