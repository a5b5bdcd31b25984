using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bralvent.Desktop;

/// <summary>Sends what the native layer has to say to the game's log, since the terminal stays quiet.</summary>
internal sealed unsafe class SdlLog : IDisposable
{
    private GCHandle _book;

    public SdlLog(LogBook book)
    {
        _book = GCHandle.Alloc(book);
        SDL_SetLogOutputFunction(&Write, GCHandle.ToIntPtr(_book));
    }

    public void Dispose()
    {
        SDL_SetLogOutputFunction(SDL_GetDefaultLogOutputFunction(), 0);
        _book.Free();
    }

    // Called on whichever thread logs, the sound thread among them, where no runtime is current.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(nint book, int category, SDL_LogPriority priority, byte* message)
    {
        var level = priority >= SDL_LogPriority.SDL_LOG_PRIORITY_ERROR ? LogLevel.Warning : LogLevel.Info;
        ((LogBook)GCHandle.FromIntPtr(book).Target!).Write(level, $"SDL: {Marshal.PtrToStringUTF8((nint)message)}");
    }
}
