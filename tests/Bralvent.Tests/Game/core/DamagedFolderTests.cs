/*
 * Damages stored data piece by piece and checks that the game still starts and that nothing but
 * the damaged piece is lost. It works on three levels: the fields of the player record, the stored
 * keys and whole files. Paths lists where damage can go, TryDamage puts it there, and Damaged
 * decides what a kind of damage means for a value, or that it does not apply. The tests start from
 * LivedIn, a record filled with values other than the defaults, so that a loss can be seen. Before
 * each round the sound state is put back, so that damage does not add up.
 */
using System.Text.Json.Nodes;
using DailySigned;

namespace Bralvent.Tests;

/// <summary>Every stored key, every field of the player record and every file of the folder, damaged in every way a disk or a
/// hand can.</summary>
public sealed class DamagedFolderTests
{
    /// <summary>
    /// Harm done to a single stored value. Inside this class the name hides the Damage that other
    /// tests pass to ContentCopy.
    /// </summary>
    public enum Damage
    {
        WrongType,
        Emptied,
        Truncated,
        Negative,
        Huge,
        Overflowing,
        Future,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    /// <summary>A login time still to come is no damage to the record: it is kept, and counts as no day passed.</summary>
    public static TheoryData<Damage> RecordDamages => [.. Enum.GetValues<Damage>().Where(damage => damage != Damage.Future)];

    /// <summary>
    /// Harm done to a file as a whole, whatever it contains.
    /// </summary>
    public enum FileDamage
    {
        Truncated,
        Emptied,
        WrongType,
        Garbage,
        Folder,
    }

    public static TheoryData<FileDamage> FileDamages => [.. Enum.GetValues<FileDamage>()];

    /// <summary>Keys that are worked out from another, and so change with it: the count of goods, the days since the first login.</summary>
    private static readonly Dictionary<string, string[]> Derived = new()
    {
        [RecordFields] = [GlobalData.PlayerDataKey, "Stats_COLLECT_COUNT"],
        [GlobalData.PlayerDataKey] = ["Stats_COLLECT_COUNT"],
        ["ATTRIB_FIRST_LOGIN"] = ["ATTRIB_FIRST_LOGIN_INDEX"],
    };

    /// <summary>Stands for every field of the player record damaged at once.</summary>
    private const string RecordFields = "PLAYER_DATA/*";

    /// <summary>A player some way into the game, with something in every field and a key from every part of it.</summary>
    private static PlayerData LivedIn => new()
    {
        Level = 5,
        LevelIndex = 4,
        recordLevel = 5,
        Score = 4,
        ChallengeLevel = 1,
        ChallengeLevelList = [1],
        WinningStreakCount = 2,
        isFirstPlayer = false,
        PropNumAddBox = 1,
        PropNumAddGrid = 2,
        PropNumCleanAll = 3,
        PropNumHammer = 4,
        PropNumRevive = 5,
        CoinNum = 40,
        ProvinceValue = 3,
        SkinIndex = 2,
        FirstSuccessGetCoin = 1,
        UnLockChallengeLevelCount = 1,
        isEnterChallengePage = true,
        Collections = Json.Write(new PlayerCollectData { list = [1, 2] }),
        catchDollLocalData = new() { DollIndex = 2, DollActive = [1], GrapFailedTime = 1, GuideCompleted = 1, FirstSuccess = 1 },
        artCollectionData = new()
        {
            getRewards = [1],
            tileDataIndex = 1,
            tileDataProgress = 2,
            lastTileDataIndex = 1,
            IsFirstGuide = false,
        },
    };

    [Theory]
    [MemberData(nameof(RecordDamages))]
    public void AFieldOfTheRecordThatDoesNotReadFallsBackAloneToItsDefault(Damage damage)
    {
        using var game = GameHarness.Launch(level: 5, player: player => Copy(LivedIn, player));
        game.GoHomePastTheCalendar();
        // A snapshot in the game's own stored form. The loads below replace the player data in
        // GlobalData, so they must work on clones of it.
        var stored = (JsonObject)JsonNode.Parse(Json.Write(game.PlayerData))!;
        // Faults are gathered, not asserted one by one, so a single run names every field that
        // reads wrongly.
        List<string> wrong = [];

        foreach (string field in Paths(stored))
        {
            var damaged = stored.DeepClone();
            if (IsCheckedByItsReader(field, damage) || !TryDamage(damaged, field, damage))
                continue;
            // The expected result comes from loading the record without the field, so no default
            // is written down here. For a list item this means that the item alone drops out: [1]
            // with its item damaged must read like an empty list.
            var withoutIt = stored.DeepClone();
            Remove(withoutIt, field);
            var (expected, loaded) = (Loaded(withoutIt), Loaded(damaged));
            if (!JsonNode.DeepEquals(expected, loaded))
                wrong.Add($"{field} read as {At(loaded, field)?.ToJsonString()}, not {At(expected, field)?.ToJsonString()}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Damage that the record cannot see, which the part of the game that reads the value meets instead: a cut in the texts of
    /// the calendar and of the goods, and the range of a list's items and of the knitting, which depends on the tables they point into.
    /// </summary>
    private static bool IsCheckedByItsReader(string field, Damage damage) =>
        (field is "dailySignJson" or "Collections" && damage == Damage.Truncated)
        || ((field.EndsWith(']') || field.Contains("tileData")) && damage is Damage.Negative or Damage.Huge);

    /// <summary>The record as the game has it after loading it from the store.</summary>
    private static JsonNode Loaded(JsonNode record)
    {
        // Goes through the real store and Init, then writes the result back to JSON. Both sides of
        // the comparison thus pass the same reader, and fields missing from the input appear with
        // the values the game gave them.
        MiniGameSolution.PlayerPrefs.SetString(GlobalData.PlayerDataKey, record.ToJsonString());
        GlobalData.Instance.Init();
        return JsonNode.Parse(Json.Write(GlobalData.PlayerData))!;
    }

    private static void Remove(JsonNode root, string path)
    {
        // The path must exist. A step in brackets is a list index:
        // "catchDollLocalData/DollActive/[0]" removes item 0 of DollActive, and the later items
        // move up. A path without a slash belongs to the root.
        int split = path.LastIndexOf('/');
        var parent = split < 0 ? root : At(root, path[..split])!;
        string step = path[(split + 1)..];
        if (step.StartsWith('['))
            parent.AsArray().RemoveAt(int.Parse(step[1..^1]));
        else
            parent.AsObject().Remove(step);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGameStartsAndPlaysWithAnyOneStoredKeyDamagedAndKeepsTheOthers(Damage damage)
    {
        using var game = GameHarness.Launch(level: 5, player: player => Copy(LivedIn, player));
        game.GoHomePastTheCalendar();
        // A skin and the sound switch are set as well, so that the store has something to lose
        // besides the lived-in record.
        SkinData.UnlockNailSkin(2);
        Preferences.Current.SetInt(PlayerprefsKeyDefine.GlobalSoundKey, 0);
        var livedIn = Stored(game, damage: null, target: null);
        // The same run is made twice without damage. Keys that differ between the two, as times
        // can, change by themselves and prove nothing, so only those that came out equal are
        // compared below.
        var undamaged = Stored(game, damage: null, target: null);
        var lasting = livedIn.Select(entry => entry.Key).Where(key => JsonNode.DeepEquals(livedIn[key], undamaged[key])).ToList();

        // One more round, under the name RecordFields, damages all the fields of the record at
        // once.
        foreach (string key in livedIn.Select(entry => entry.Key).Append(RecordFields).ToList())
        {
            // Each round starts from livedIn again and not from the result of the round before.
            // Only the damaged key itself and keys worked out from it may differ afterwards.
            var after = Stored(game, damage, key, livedIn);
            foreach (string other in lasting.Where(other => other != key && !IsWorkedOutFrom(key, other)))
                Assert.True(JsonNode.DeepEquals(livedIn[other], after[other]), $"{key} {damage} cost {other}: {after[other]}");
        }
    }

    [Theory]
    [MemberData(nameof(FileDamages))]
    public void TheGameStartsAndPlaysWithAnyOneFileOfTheFolderDamagedAndKeepsTheRecord(FileDamage damage)
    {
        using var game = GameHarness.Launch(level: 5, player: player => Copy(LivedIn, player));
        game.GoHomePastTheCalendar();
        // The game reads these two files, so the test has to write them itself. The relaunch lets
        // the game take them in, and the log is written out so that it has a file to damage as
        // well.
        File.WriteAllText(Path.Combine(game.Folder, "settings.json"), """{"developerCode": "1234"}""");
        File.WriteAllText(Path.Combine(game.Folder, "remote-config.json"), """{"win_game": 2, "win_game_start": 3, "win_time": 30}""");
        game.Relaunch();
        LogSystem.WriteToFile();
        Dictionary<string, byte[]> livedIn = [];
        game.Restart(() => livedIn = Directory.GetFiles(game.Folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));
        HashSet<string> known =
            ["prefs.json", "prefs.json.bak", "events.jsonl", "game.log", "settings.json", "remote-config.json", ".lock"];
        // The first set is the one that must be contained. Further files in the folder are
        // allowed, and they are damaged in their turn too.
        Assert.Superset(known, livedIn.Keys.ToHashSet());

        foreach (var (name, content) in livedIn)
        {
            game.Relaunch(() =>
            {
                // All files are put back before the next one is harmed. The round before may have
                // left a folder in a file's place, which has to go first because a file cannot be
                // written over it.
                foreach (var (each, bytes) in livedIn)
                {
                    if (Directory.Exists(Path.Combine(game.Folder, each)))
                        Directory.Delete(Path.Combine(game.Folder, each));
                    File.WriteAllBytes(Path.Combine(game.Folder, each), bytes);
                }
                DamageFile(Path.Combine(game.Folder, name), content, damage);
            });
            game.Take(_ => true);
            game.Run(1);
            var (level, coins) = (game.PlayerData.Level, game.PlayerData.CoinNum);
            // This must hold for prefs.json too: when it is the damaged file, prefs.json.bak is
            // still whole.
            Assert.True((level, coins) == (5, 40),
                $"{name} {damage} cost the record: level {level} with {coins} coins, not level 5 with 40.");
        }
    }

    private static void DamageFile(string file, byte[] content, FileDamage damage)
    {
        if (damage == FileDamage.Folder)
        {
            // A folder cannot be created while a file has the same name, so the file goes first.
            File.Delete(file);
            Directory.CreateDirectory(file);
            return;
        }
        File.WriteAllBytes(file, damage switch
        {
            FileDamage.Truncated => content[..(content.Length / 2)],
            FileDamage.Emptied => [],
            FileDamage.WrongType => "[1, \"two\"]"u8.ToArray(),
            _ => [0xff, 0xfe, 0, 0x80, 0x7b, 0x22, 0xc3],
        });
    }

    /// <summary>
    /// A key without an entry in Derived has nothing worked out from it, so the empty default gives
    /// false.
    /// </summary>
    private static bool IsWorkedOutFrom(string key, string other) => Derived.GetValueOrDefault(key, []).Contains(other);

    /// <summary>Relaunches on the stored keys with one of them damaged, plays a piece, and returns what is stored after the run.</summary>
    private static JsonObject Stored(GameHarness game, Damage? damage, string? target, JsonObject? from = null)
    {
        game.Relaunch(() =>
        {
            // Without given keys this is a plain run on whatever the folder holds, which the two
            // undamaged rounds use.
            if (from is null)
                return;
            var keys = from.DeepClone().AsObject();
            // The record is stored as text within the keys, so its fields can be reached only by
            // parsing that text. A target of GlobalData.PlayerDataKey damages the text itself
            // instead.
            if (target == RecordFields)
                keys[GlobalData.PlayerDataKey] = DamageEveryField(keys[GlobalData.PlayerDataKey]!.GetValue<string>(), damage!.Value);
            else
                TryDamage(keys, target!, damage!.Value);
            File.WriteAllText(Path.Combine(game.Folder, Preferences.FileName), keys.ToJsonString());
        });
        game.Take(_ => true);
        game.Run(1);
        if (target == RecordFields)
            game.GoHome();
        game.Restart();
        return (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(game.Folder, Preferences.FileName)))!;
    }

    private static string DamageEveryField(string record, Damage damage)
    {
        var fields = (JsonObject)JsonNode.Parse(record)!;
        foreach (string field in Paths(fields).Reverse())
            TryDamage(fields, field, damage);
        return fields.ToJsonString();
    }

    /// <summary>The path of every value inside a record, nested records and list items included, outermost first.</summary>
    private static IEnumerable<string> Paths(JsonNode node, string prefix = "")
    {
        IEnumerable<(string Step, JsonNode? Value)> children = node switch
        {
            JsonObject record => record.Select(member => (member.Key, member.Value)),
            JsonArray list => list.Select((item, index) => ($"[{index}]", item)),
            _ => [],
        };
        foreach (var (step, value) in children.ToList())
        {
            yield return prefix + step;
            if (value is not null)
            {
                foreach (string inner in Paths(value, $"{prefix}{step}/"))
                    yield return inner;
            }
        }
    }

    private static JsonNode? At(JsonNode? node, string path) => path.Split('/').Aggregate(node, (at, step) => step.StartsWith('[')
        ? (at as JsonArray)?.ElementAtOrDefault(int.Parse(step[1..^1])) : (at as JsonObject)?[step]);

    /// <summary>Damages the value at a path; false when this damage does not apply to its kind.</summary>
    private static bool TryDamage(JsonNode root, string path, Damage damage)
    {
        int split = path.LastIndexOf('/');
        var parent = split < 0 ? root : At(root, path[..split]);
        string step = path[(split + 1)..];
        var value = At(root, path);
        if (parent is null || value is null || Damaged(value, damage) is not { } replaced)
            return false;
        if (step.StartsWith('['))
            parent.AsArray()[int.Parse(step[1..^1])] = replaced;
        else
            parent.AsObject()[step] = replaced;
        return true;
    }

    private static JsonNode? Damaged(JsonNode value, Damage damage)
    {
        var kind = value.GetValueKind();
        bool isText = kind == System.Text.Json.JsonValueKind.String;
        bool isNumber = kind == System.Text.Json.JsonValueKind.Number;
        string text = isText ? value.GetValue<string>() : "";
        return damage switch
        {
            Damage.WrongType => isText ? JsonValue.Create(7)
                : isNumber ? JsonValue.Create("NaN")
                : value is JsonObject ? new JsonArray(1)
                : JsonValue.Create("yes"),
            Damage.Emptied => isText ? JsonValue.Create("")
                : value is JsonObject ? new JsonObject()
                : value is JsonArray ? new JsonArray()
                : null,
            Damage.Truncated when isText && text.Length > 1 => JsonValue.Create(text[..(text.Length / 2)]),
            Damage.Negative when isNumber => JsonValue.Create(-7),
            Damage.Huge when isNumber => JsonValue.Create(int.MaxValue),
            Damage.Overflowing when isNumber => JsonNode.Parse("1e400"),
            Damage.Future when isText && DateTime.TryParse(text, out _) => JsonValue.Create("9999-12-31 23:59:59"),
            Damage.Future when isText && long.TryParse(text, out _) => JsonValue.Create($"{DateTime.MaxValue.Ticks}"),
            Damage.Future when isNumber && value.GetValue<double>() > 1e12 => JsonValue.Create(DateTime.MaxValue.Ticks),
            _ => null,
        };
    }

    private static void Copy(PlayerData from, PlayerData to)
    {
        foreach (var field in typeof(PlayerData).GetFields())
            field.SetValue(to, field.GetValue(from));
    }
}
