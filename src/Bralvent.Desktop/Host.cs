using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bralvent.Desktop;

/// <summary>Runs a game in a window: events in, steps at a steady pace, frames and sound out.</summary>
/// <param name="warming">The compiling of the game's code ahead, which logs how long it took once it ends.</param>
public sealed class Host(Window window, Runtime runtime, Task<TimeSpan> warming) : IDisposable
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
    /// <summary>Ample for the loop to finish its step, dispose the run and save, yet short enough to be "at once" for whoever
    /// asked.</summary>
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(2.5);

    private readonly StopDeadline _deadline = new(runtime, StopGrace, ProcessEnd.Now);
    private volatile bool _interrupted;
    private PixelSize _size;
    private Task<TimeSpan>? _warming = warming;
    private Task<SKImage>? _icon;

    public void Run(string scene)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Interrupt);
        FollowWindowSize();
        TextMeter.Current.Ruler = _renderer.Ruler;
        // Aside, as the first picture made from vector art takes a quarter of a second, which the first frame need not wait
        // for; the icon is set as soon as it is ready.
        if (Resources.Load<Sprite>("Art/AppIcon") is { } icon)
            _icon = Task.Run(() => Window.IconOf(icon));
        runtime.Scenes.Open(scene);

        Advance(steps: 1);
        Log.Info($"{FirstFrameNote}{(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0}");
        // Prepared while the loading screen shows, so that the first cut piece does not wait for it.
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
        if (TakeFinished(ref _warming, out var took))
            Log.Info($"Compiled the game's code ahead in {took.TotalMilliseconds:0} ms");
        if (TakeFinished(ref _icon, out var picture))
        {
            using (picture)
                window.SetIcon(picture);
        }

        // Nobody sees a minimised window, so it is not drawn.
        if (window.IsMinimized)
            return;
        _renderer.Draw(runtime.World, _size);
        _renderer.Present();
        window.Swap();
    }

    /// <summary>Takes the result of background work that has ended, after which the work is forgotten; a fault is logged.</summary>
    private static bool TakeFinished<T>(ref Task<T>? work, [MaybeNullWhen(false)] out T result)
    {
        result = default;
        if (work is not { IsCompleted: true } ended)
            return false;
        work = null;
        if (ended.IsCompletedSuccessfully)
            result = ended.Result;
        else
            Log.Exception(ended.Exception!.InnerException!);
        return ended.IsCompletedSuccessfully;
    }

    private void FollowWindowSize()
    {
        if (window.Size == _size)
            return;
        _size = window.Size;
        runtime.Stage.FitTo(_size.Width, _size.Height);
    }

    // The loop ends in its own time instead, so that the run is disposed and saves; unless its step is stuck.
    private void Interrupt(PosixSignalContext signal)
    {
        _interrupted = true;
        signal.Cancel = true;
        _deadline.Start();
    }
}
