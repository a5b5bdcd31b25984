namespace Bralvent.Checks;

/// <summary>A level of the level table, by its number in its mode.</summary>
public sealed record ShippedLevel(string Name, int Number, bool IsChallenge)
{
    public static List<ShippedLevel> All()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        return [.. Resources.Require<LevelData>(ResPath.DataPath + ResPath.LevelConfigPath).levelDataItems
            .GroupBy(item => item.levelType == 1)
            .OrderBy(mode => mode.Key)
            .SelectMany(mode => mode.Select((item, index) => new ShippedLevel(item.Name, index + 1, mode.Key)))];
    }

    /// <summary>Starts the game in this level; a challenge level as after its free entry.</summary>
    public GameHarness Launch(int seed, Action<PlayerData>? player = null, SupportedLanguages? language = null)
    {
        var game = GameHarness.Launch(IsChallenge ? 2 : Number, seed, player, language: language);
        if (IsChallenge)
        {
            GameModeCtrl.InitGameMode(GameMode.ChallengeMode);
            game.Ctrl.SetLevel(Number);
            game.RunUntilBoardOpens();
        }
        return game;
    }

    public int CountPieces()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        return Figure.Read(LevelAssetLoader.prex + Name)!.Pieces.Count;
    }

    public override string ToString() => $"{(IsChallenge ? "C" : "")}{Number} {Name}";
}
