/*
 * Each name maps to one delegate chain, which TriggerEvent runs at once, in the order of
 * subscription. A listener added twice runs twice and needs two removals.
 */
namespace Bralvent.Core;

/// <summary>Events by name, each with one argument.</summary>
public sealed class EventManager : ManagerBase<EventManager>
{
    private readonly Dictionary<string, Action<object?>?> _eventWithObjectDictionary = [];

    public override Task Init() => GameUpdateManager.Instance.Init();

    public void StartListening(string eventName, Action<object?> listener) =>
        _eventWithObjectDictionary[eventName] = _eventWithObjectDictionary.GetValueOrDefault(eventName) + listener;

    public void StopListening(string eventName, Action<object?> listener)
    {
        // Removing the last listener leaves a null chain under the name, which TriggerEvent skips
        // just like an unknown name.
        if (_eventWithObjectDictionary.TryGetValue(eventName, out var chain))
            _eventWithObjectDictionary[eventName] = chain - listener;
    }

    public void TriggerEvent(string eventName, object? parameter) =>
        _eventWithObjectDictionary.GetValueOrDefault(eventName)?.Invoke(parameter);
}
