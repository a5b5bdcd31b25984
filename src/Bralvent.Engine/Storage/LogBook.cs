namespace Bralvent.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that ended a callback.</summary>
    Exception,
}

/// <summary>The log of one run, kept in "game.log". Safe to write from any thread.</summary>
public sealed class LogBook(PlayerFolder folder, TimeProvider clock) : IDisposable
{
    private readonly LineFile _file = new(folder, "game.log");

    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        _file.Append($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level,-9} {message}");
        Written?.Invoke(level, message);
    }

    /// <summary>Writes the lines still waiting now, on the calling thread.</summary>
    public void Flush() => _file.Flush();

    public void Dispose() => _file.Dispose();
}
