namespace Bralvent.Engine;

/// <summary>Writes to the log of the current run.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.LogBook.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.LogBook.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.LogBook.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Runtime.Current.LogBook.Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback so that an exception ends nothing but the callback; false when there was one.</summary>
    public static bool Guard(Action callback) => Guard(callback, static call => call());

    /// <summary>The form of <see cref="Guard(Action)"/> that needs no closure, for calls made on every frame.</summary>
    public static bool Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }
}
