/*
 * Keeps listeners by event name in two tables, one for callbacks without an argument and one for
 * those with. The tables are independent: TriggerEvent with a name alone does not reach listeners
 * that take an argument, and the reverse.
 */
namespace TovrinMiniGame;

/// <summary>The adapter's callbacks by name, with or without an argument.</summary>
public static class MiniGameEventManager
{
    private static Dictionary<string, Action?> _eventDictionary => Singleton.Of<Listeners<Action>>();

    private static Dictionary<string, Action<object?>?> _eventWithStringDictionary => Singleton.Of<Listeners<Action<object?>>>();

    /// <summary>
    /// A new name yields null, and null + listener is just the listener, so the first registration
    /// needs no special case.
    /// </summary>
    public static void StartListening(string eventName, Action listener) =>
        _eventDictionary[eventName] = _eventDictionary.GetValueOrDefault(eventName) + listener;

    public static void StartListening(string eventName, Action<object?> listener) =>
        _eventWithStringDictionary[eventName] = _eventWithStringDictionary.GetValueOrDefault(eventName) + listener;

    public static void StopListening(string eventName, Action listener)
    {
        // The indexer would throw for an unknown name. Removing the last listener leaves the key
        // with a null value, which TriggerEvent skips.
        if (_eventDictionary.ContainsKey(eventName))
            _eventDictionary[eventName] -= listener;
    }

    public static void StopListening(string eventName, Action<object?> listener)
    {
        if (_eventWithStringDictionary.ContainsKey(eventName))
            _eventWithStringDictionary[eventName] -= listener;
    }

    public static void TriggerEvent(string eventName) => _eventDictionary.GetValueOrDefault(eventName)?.Invoke();

    public static void TriggerEvent(string eventName, object? param) =>
        _eventWithStringDictionary.GetValueOrDefault(eventName)?.Invoke(param);

    private sealed class Listeners<T> : Dictionary<string, T?>;
}
