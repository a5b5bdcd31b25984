using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bralvent.Desktop;

/// <summary>
/// Takes over X11's fault handlers, whose defaults end the process on the spot: a window destroyed under the game
/// becomes a request to quit, so the run ends in order and saves, and a display that goes away saves before the end.
/// </summary>
internal static unsafe class X11Faults
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    /// <summary>Installs the handlers when the window is on X11; elsewhere nothing happens.</summary>
    public static void Handle()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        try
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL found the library under another name; the defaults stay.
        }
    }

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [DllImport(Library)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    // Xlib calls it on the thread that made the failed request, which is the game's own.
    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        bool ours = error->ErrorCode is BadWindow or BadDrawable && IsGameWindow(error->ResourceId);
        if (ours)
        {
            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&quit);
        }
        Guard(() => Log.Warning(
            $"X11 refused request {error->RequestCode} with error {error->ErrorCode}{(ours ? ": the window is gone" : "")}."));
        return 0;
    }

    // Xlib ends the process once this returns; the run saves first.
    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        Guard(() =>
        {
            Log.Error("The connection to the display was lost.");
            Runtime.Current.Dispose();
        });
        Console.Error.WriteLine($"{Window.Title} lost its display.");
        return 0;
    }

    private static bool IsGameWindow(ulong id)
    {
        int count;
        var windows = SDL_GetWindows(&count);
        bool found = false;
        for (int i = 0; i < count && !found; i++)
            found = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(windows[i]), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0) == id;
        SDL_free(windows);
        return found;
    }

    // Nothing may be thrown back into Xlib, and before a run starts there is no log to write to.
    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public ulong ResourceId;
        public ulong Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
