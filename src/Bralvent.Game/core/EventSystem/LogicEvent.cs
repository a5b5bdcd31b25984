namespace Bralvent.Core;

/// <summary>The event bus, for parts that do not know each other. Changes made during a trigger count from the next one.</summary>
public static class LogicEvent
{
    private static Dictionary<string, Action<object?>> _dict => Singleton.Of<Table>();

    public static void On(string eventType, Action<object?> callback) => _dict[eventType] = _dict.GetValueOrDefault(eventType) + callback;

    public static void On<T>(string eventType, Action<object?> callback) => On(eventType, callback);

    public static void Off(string eventType, Action<object?> callback)
    {
        if (_dict.GetValueOrDefault(eventType) - callback is { } remaining)
            _dict[eventType] = remaining;
        else
            Clean(eventType);
    }

    public static void Clean(string eventType) => _dict.Remove(eventType);

    /// <summary>The registrations under every name, each counted as often as it was made.</summary>
    public static int ListenerCount => _dict.Values.Sum(callbacks => callbacks.GetInvocationList().Length);

    public static void Trigger(string eventType, object? obj) => _dict.GetValueOrDefault(eventType)?.Invoke(obj);

    private sealed class Table : Dictionary<string, Action<object?>>;
}
