/*
 * Hands events to the platform's ReportEvent, adding a shared set of base properties.
 * SetPublicProperties and RemovePublicProperties change that set, and EventTracker reads it at
 * each call, so a change reaches only later events. InitGame goes to the platform directly,
 * without the set. The level, prop and sub-game methods have empty bodies, so calling them has no
 * effect.
 */
namespace Bralvent.Services;

/// <summary>Reports to the publishing platform. It wants only the start of the game; the other moments are hooks.</summary>
public static class EventsTracker
{
    private static EventProperties _baseProperties => Singleton.Of<State>().BaseProperties;

    public static void InitGame() =>
        MiniGameSolution.Utilities.ReportEvent("init_game", new Dictionary<string, string> { ["version"] = "0.0.0" });

    public static void EventTracker(string eventName, EventProperties properties)
    {
        // Base properties win: one with the same key replaces the caller's value, and the object
        // that was passed in keeps the additions.
        foreach (var (key, value) in _baseProperties)
            properties[key] = value;
        MiniGameSolution.Utilities.ReportEvent(eventName, properties);
        Log.Info($"EventTracker| {eventName}\n{properties.ToLines()}");
    }

    /// <summary>Sets a property that goes with every event.</summary>
    public static void SetPublicProperties(string key, object? value) => _baseProperties[key] = value;

    public static void RemovePublicProperties(string key) => _baseProperties.Remove(key);

    public static void EnterLevel(int level) { }

    public static void LevelPass(int level) { }

    public static void LevelFail(int level) { }

    public static void UserProp(string eventName, int level) { }

    public static void EnterSubGame(int subGameIndex, int level) { }

    public static void ExitSubGame(int subGameIndex, int level) { }

    /// <summary>
    /// The text can differ from the constant's name, as with add_box and "prop_unlock_box", so
    /// refer to the constant rather than retyping its name.
    /// </summary>
    public static class EventTrackingName
    {
        public const string add_grid = "prop_add_grid";
        public const string clear_grid = "prop_clean_grid";
        public const string add_box = "prop_unlock_box";
        public const string hammer = "prop_hammer";
        public const string revive = "revive";
        public const string enter_level = "enter_level";
        public const string enter_sub_game = "enter_sub_game";
        public const string fail_level = "fail_level";
        public const string pass_level = "pass_level";
        public const string pass_sub_game = "pass_sub_game";
    }

    private sealed class State
    {
        public readonly EventProperties BaseProperties = [];
    }
}
