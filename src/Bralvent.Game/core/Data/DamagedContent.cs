namespace Bralvent.Core;

/// <summary>
/// The tables that the game cannot start without. With one of them damaged the start would stall, or every level would be
/// refused; the boot object stops on a message that names the file instead, before anything reads the tables or the record
/// is changed.
/// </summary>
public static class DamagedContent
{
    /// <summary>The texts that fill every gap of the other languages.</summary>
    public const string Texts = "Text/English";

    /// <summary>For when the texts are the damaged file.</summary>
    private const string EnglishMessage = "The game cannot start: one of its files is damaged.";

    public static string Message => Localization.TryGet(nameof(WordIDs.TIPS_DamagedFileID)) ?? EnglishMessage;

    /// <summary>The file of the first required table that is missing or damaged, whose fault the resource store has logged.</summary>
    public static string? FirstDamagedFile()
    {
        string[] tables = [ResPath.DataPath + ResPath.UIConfigPath, Wool.ColorsPath, KnitConfig.ResourcePath, Texts];
        // Local-level mode plays the configuration's own list.
        var required = Global.config.isUseLocalLevel ? tables : tables.Prepend(ResPath.DataPath + ResPath.LevelConfigPath);
        return required.FirstOrDefault(path => Resources.Load<object>(path) is null) is { } damaged ? $"content/{damaged}.json" : null;
    }

    /// <summary>Logs each text id that English lacks, whose labels show the bare id.</summary>
    public static void ReportMissingTexts()
    {
        if (Resources.Load<Dictionary<string, string>>(Texts) is not { } texts)
            return;
        foreach (string id in Enum.GetNames<WordIDs>().Where(id => !texts.ContainsKey(id)))
            Log.Error($"content/{Texts}: {id}: missing, so its labels show the id.");
    }
}
