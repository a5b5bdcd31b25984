namespace Bralvent.Engine;

/// <summary>The texts of "content/Text/LANGUAGE.json", by the name of their id. English fills any gap, blank texts included.</summary>
public sealed class Localization
{
    private const string LanguageKey = "Language";

    private readonly Runtime _runtime;
    private SupportedLanguages _language;

    internal Localization(Runtime runtime)
    {
        _runtime = runtime;
        runtime.Resources.RegisterFolder("Text/", name => runtime.Resources.ReadRecord<Dictionary<string, string>>($"Text/{name}"));
        var stored = (SupportedLanguages)runtime.Preferences.GetInt(LanguageKey);
        _language = runtime.Options.Language ?? (Enum.IsDefined(stored) ? stored : runtime.Options.SystemLanguage);
    }

    /// <summary>Setting it stores the choice and refreshes every <see cref="ILocalized"/> component.</summary>
    public static SupportedLanguages Language
    {
        get => Runtime.Current.Localization._language;
        set
        {
            Runtime.Current.Localization._language = value;
            Preferences.Current.SetInt(LanguageKey, (int)value);
            foreach (var component in World.FindAll<ILocalized>(includeInactive: true))
                component.Refresh();
        }
    }

    public static string Get(string id) => TryGet(id) ?? id;

    /// <summary>The text; null when neither the current language nor English has it. A blank text counts as none, or a
    /// translation left empty would blank its label.</summary>
    public static string? TryGet(string id)
    {
        var self = Runtime.Current.Localization;
        return self.Find(self._language, id) ?? self.Find(SupportedLanguages.English, id);
    }

    private string? Find(SupportedLanguages language, string id) =>
        (_runtime.Resources.Load($"Text/{language}") as Dictionary<string, string>)?.GetValueOrDefault(id) is { } text
        && !string.IsNullOrWhiteSpace(text) ? text : null;
}
