namespace Bralvent.Core;

/// <summary>
/// The tables that the game cannot start without. With one of them damaged, or saying something that the game cannot use,
/// the start would stall, or every level would be refused or drawn wrong; the boot object stops on a message that names the
/// file instead, before anything reads the tables or the record is changed.
/// </summary>
public static class DamagedContent
{
    /// <summary>The texts that fill every gap of the other languages.</summary>
    public const string Texts = "Text/English";

    /// <summary>For when the texts are the damaged file.</summary>
    private const string EnglishMessage = "The game cannot start: one of its files is damaged.";

    /// <summary>How many names one line of the log gives before it only counts the rest.</summary>
    private const int NamesInALine = 5;

    public static string Message => Localization.TryGet(nameof(WordIDs.TIPS_DamagedFileID)) ?? EnglishMessage;

    /// <summary>
    /// The file of the first required table that is missing or damaged, whose fault the resource store has logged, or whose
    /// content the game cannot use, which is logged here. Each table's reader refuses what it can tell from the table alone;
    /// what takes other files or the code is checked here.
    /// </summary>
    public static string? FirstDamagedFile()
    {
        List<(string Path, Func<IEnumerable<string>> Faults)> tables =
        [
            (ResPath.DataPath + ResPath.UIConfigPath, () => []),
            (Wool.ColorsPath, () => []),
            (KnitConfig.ResourcePath, () => []),
            (Texts, MissingTexts),
        ];
        // Local-level mode plays the configuration's own list.
        if (!Global.config.isUseLocalLevel)
            tables.Insert(0, (ResPath.DataPath + ResPath.LevelConfigPath, () => []));
        foreach (var (path, faults) in tables)
        {
            if (IsDamaged(path, faults))
                return $"content/{path}.json";
        }
        return null;
    }

    /// <summary>A check that fails in itself counts the file as damaged: the start would otherwise stop where it is, on the
    /// loading bar.</summary>
    private static bool IsDamaged(string path, Func<IEnumerable<string>> faults)
    {
        string[] found;
        try
        {
            if (Resources.Load<object>(path) is null)
                return true;
            found = [.. faults()];
        }
        catch (Exception fault)
        {
            found = [fault is ContentException ? fault.Message : $"cannot be checked: {fault.Message}"];
        }
        foreach (string fault in found)
            Log.Error($"content/{path}: {fault}");
        return found.Length > 0;
    }

    /// <summary>Every other language falls back on English, so a text that English lacks would show as its bare id.</summary>
    private static IEnumerable<string> MissingTexts()
    {
        var texts = Resources.Require<Dictionary<string, string>>(Texts);
        string[] missing = [.. Enum.GetNames<WordIDs>().Where(id => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(id)))];
        if (missing.Length > 0)
            yield return $"{Listed(missing)}: missing or blank, though the game shows {(missing.Length == 1 ? "it" : "them")} "
                + "and every language falls back on these texts.";
    }

    private static string Listed(string[] names) => names.Length <= NamesInALine ? string.Join(", ", names)
        : $"{string.Join(", ", names[..NamesInALine])} and {names.Length - NamesInALine} more";
}
