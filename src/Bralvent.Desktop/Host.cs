using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bralvent.Desktop;

/// <summary>Runs a game in a window: events in, steps at a steady pace, frames and sound out.</summary>
public sealed class Host(Window window, Runtime runtime) : IDisposable
{
    /// <summary>Begins the log line that ends in the milliseconds from the start of the process to its first picture.</summary>
    public const string FirstFrameNote = "First frame, ms: ";

    /// <summary>While minimised the loop waits for events this long between steps: short enough that the steps owed on waking
    /// stay within <see cref="Pacer.MaxStepsPerFrame"/>, so the game's clock keeps to real time and saves as usual.</summary>
    private static readonly TimeSpan MinimizedNap = TimeSpan.FromSeconds((Pacer.MaxStepsPerFrame - 1) * (double)Runtime.StepSeconds);

    // First, so that it hears what the sound output has to say.
    private readonly SdlLog _sdlLog = new(runtime.LogBook);
    private readonly FrameRenderer _renderer = new();
    private readonly EventPump _events = new(window, runtime.Input);
    private readonly SoundOutput _sound = new(runtime.Mixer);
    private volatile bool _interrupted;
    private PixelSize _size;
    private Task<TimeSpan>? _warming;

    public void Run(string scene)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Interrupt);
        FollowWindowSize();
        TextMeter.Current.Ruler = _renderer.Ruler;
        // Before the scene, which takes a moment to build, so that the task bar never shows a stand-in.
        if (Resources.Load<Sprite>("Art/AppIcon") is { } icon)
            window.SetIcon(icon);
        runtime.Scenes.Open(scene);

        Advance(steps: 1);
        Log.Info($"{FirstFrameNote}{(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0}");
        // Prepared while the loading screen shows, so that neither the first tap nor the first cut piece waits for them.
        _warming = CodeWarmer.Start();
        _renderer.WarmUp(_size);
        // After the first frame, which should show whole.
        _renderer.RastersInBackground = true;

        var clock = Stopwatch.StartNew();
        var pacer = new Pacer();
        while (!_interrupted && _events.Pump())
        {
            if (pacer.StepsDue(clock.Elapsed.TotalSeconds) is var steps and > 0)
                Advance(steps);
            else if (window.IsMinimized)
                EventPump.Wait(MinimizedNap);
            else
                Thread.Sleep(pacer.UntilNextStep(clock.Elapsed.TotalSeconds));
        }
    }

    public void Dispose()
    {
        _sound.Dispose();
        _renderer.Dispose();
        _sdlLog.Dispose();
    }

    private void Advance(int steps)
    {
        FollowWindowSize();
        for (int i = 0; i < steps; i++)
            runtime.Step();
        window.SetTextInput(runtime.Input.Focus is not null);
        if (_warming is { IsCompleted: true } warmed)
        {
            if (warmed.IsCompletedSuccessfully)
                Log.Info($"Compiled the game's code ahead in {warmed.Result.TotalMilliseconds:0} ms");
            else
                Log.Exception(warmed.Exception!.InnerException!);
            _warming = null;
        }

        // Nobody sees a minimised window, so it is not drawn.
        if (window.IsMinimized)
            return;
        _renderer.Draw(runtime.World, _size);
        _renderer.Present();
        window.Swap();
    }

    private void FollowWindowSize()
    {
        if (window.Size == _size)
            return;
        _size = window.Size;
        runtime.Stage.FitTo(_size.Width, _size.Height);
    }

    // The loop ends in its own time instead, so that the run is disposed and saves.
    private void Interrupt(PosixSignalContext signal) => signal.Cancel = _interrupted = true;
}
