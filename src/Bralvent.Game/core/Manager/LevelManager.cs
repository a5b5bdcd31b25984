namespace Bralvent.Core;

/// <summary>The level list: turns a level number into a template, and makes and removes the level being played.</summary>
public sealed class LevelManager
{
    /// <summary>The error of a challenge level number that the table does not reach.</summary>
    public const string ChallengeOutOfRange = "挑战关卡索引越界";

    private const float PhysicsStep = 0.015f;
    private const float CleanUpDelay = 0.5f;

    private readonly List<int> loopsIndex = [];
    private readonly List<LevelDataItem> challengeLevelItems = [];
    private readonly List<LevelDataItem> normalLevelItems = [];
    private readonly HashSet<string> deleteLevelPath = [];
    private readonly Dictionary<string, string> levelIconDict = [];
    private SceneObject? currentLevelObj;
    private bool isUseLocalLevel;
    private bool isClean;
    private float delayTime;

    /// <summary>Counts the clean-ups, so that a level that arrives after it was left is not kept.</summary>
    private int _cleanUps;

    public static LevelManager Instance => Singleton.Of<LevelManager>();

    public static int NormalLevelCount =>
        Instance.isUseLocalLevel ? Global.config.localLevelPrefabs.Length : Instance.normalLevelItems.Count;

    public static int ChallengeLevelCount => Instance.challengeLevelItems.Count;

    public void Initialized()
    {
        isUseLocalLevel = Global.config.isUseLocalLevel;
        if (!isUseLocalLevel)
            ReadLevelTable();

        // The first template is the tutorial, which the sequence never returns to.
        loopsIndex.Clear();
        loopsIndex.AddRange(NormalLevelCount < 2 ? [0] : Enumerable.Range(1, NormalLevelCount - 1));
        Time.FixedStep = PhysicsStep;
        Log.Info($"Fixed physics step: {PhysicsStep} s");
    }

    public int ConvertLevelToIndex(int level) => level < 2 ? 0 : loopsIndex[(level - 2) % loopsIndex.Count];

    public string GetNormalLevelPath(int previewLevel) => normalLevelItems[ConvertLevelToIndex(previewLevel)].GetPath();

    public int ConvertChallengeLevelToIndex(int level)
    {
        if (level >= 1 && level <= challengeLevelItems.Count)
            return level - 1;
        Log.Error(ChallengeOutOfRange);
        return 0;
    }

    public string GetChallengeLevelPath(int previewLevel) => challengeLevelItems[ConvertChallengeLevelToIndex(previewLevel)].GetPath();

    public string GetNormalLevelIconPath(string levelName) => levelIconDict.GetValueOrDefault(levelName, "DefaultIconPath");

    public string[] RefreshNormalLevelNamesList(int startLevel, int maxSize) => [.. Enumerable.Range(0, maxSize)
        .Select(offset => ConvertLevelToIndex(startLevel + offset))
        .Select(index => isUseLocalLevel ? $"本地关卡 {index}" : normalLevelItems[index].Name)];

    /// <summary>The template of the player's current level is loaded.</summary>
    public bool IsReallyLevel() =>
        isUseLocalLevel || LevelAssetLoader.Instance.IsReadyLevel(GetNormalLevelPath(GlobalData.PlayerData.Level));

    /// <summary>Makes the level to be played. The action gets null when there is no such level.</summary>
    public void LoadLevelAssets(int previewLevel, Action<BaseLevelItem?> action) =>
        Create(previewLevel, null, AsCurrentLevel(level => action(level?.Get<BaseLevelItem>())));

    /// <summary>Makes a level's figure to look at, which the caller owns; the action gets null when there is no such level.</summary>
    /// <remarks>
    /// Only what draws the figure is copied: a whole level would bring its difficulty director, whose listeners would answer
    /// the level being played, and its coins, which are only decided on when the level is played.
    /// </remarks>
    public void LoadLevelAssets(int targetLevel, Action<SceneObject?> action, Transform root)
    {
        if (isUseLocalLevel)
        {
            Log.Info($"加载关卡{targetLevel}");
            action(LookOf(LocalTemplate(targetLevel))?.Spawn(root));
            return;
        }
        // Through the loader, so that the template is ready when the level is played.
        LevelAssetLoader.Instance.GetLevel(GetNormalLevelPath(targetLevel), template => action(LookOf(template)?.Spawn(root)));
    }

    public void LoadLevelPrefabByName(string levelName, Action<SceneObject?> callback)
    {
        if (isUseLocalLevel)
        {
            Log.Error("本地关卡不支持通过名称加载");
            callback(null);
            return;
        }
        var deliver = AsCurrentLevel(callback);
        LevelAssetLoader.Instance.GetLevel(levelName, template => deliver(template?.Copy()));
    }

    public void LoadLevelByPrefab(int level, Transform? parent, Action<SceneObject?> callback)
    {
        var copy = LocalTemplate(level)?.Copy(parent);
        if (copy is null)
            Log.Error("关卡不存在");
        copy?.SetActive(false);
        callback(copy);
    }

    public void LoadLevelByLoader(int level, Transform? parent, Action<SceneObject?> callback)
    {
        string path = GetNormalLevelPath(level);
        Log.Info($"加载关卡:{path}");
        LevelAssetLoader.Instance.GetLevel(path, template => callback(template?.Copy(parent)));
    }

    public void CleanLevel()
    {
        _cleanUps++;
        currentLevelObj?.Transform.KillTweens();
        currentLevelObj?.Destroy(CleanUpDelay);
        currentLevelObj = null;
        isClean = true;
        delayTime = CleanUpDelay;
    }

    /// <summary>Marks a template to be released by <see cref="UnloadMarked"/>.</summary>
    public void DeletePrefab(string path)
    {
        if (!isUseLocalLevel)
            deleteLevelPath.Add(path);
    }

    public void PreLoadLevel(string path)
    {
        if (!isUseLocalLevel)
            LevelAssetLoader.Instance.PreLoadLevel(path);
    }

    /// <summary>A per-frame step that releases the marked templates once the cleaned level is gone.</summary>
    public void UnloadMarkedWhenDue()
    {
        if (!isClean)
            return;
        delayTime -= Time.Delta;
        if (delayTime > 0)
            return;
        UnloadMarked();
        isClean = false;
    }

    public void UnloadMarked()
    {
        foreach (string path in deleteLevelPath)
            LevelAssetLoader.Instance.UnLoadLevel(path);
        deleteLevelPath.Clear();
    }

    private SceneObject? LocalTemplate(int level) => Global.config.localLevelPrefabs.ElementAtOrDefault(ConvertLevelToIndex(level))
        is { Length: > 0 } path ? Resources.Load<SceneObject>(path) : null;

    /// <summary>An inert copy of a template with its meshes and their shading, and nothing that plays.</summary>
    private static SceneObject? LookOf(SceneObject? template)
    {
        if (template?.CopyInert() is not { } copy)
            return null;
        copy.GetAllInChildren<CoinPointLink>(includeInactive: true).ForEach(coin => coin.Owner.DestroyNow());
        var parts = copy.SelfAndDescendants().SelectMany(node => node.Components);
        foreach (var part in parts.Where(part => part is not (Renderer or ContactShade)).ToList())
            part.Remove();
        return copy;
    }

    private void ReadLevelTable()
    {
        challengeLevelItems.Clear();
        normalLevelItems.Clear();
        foreach (var item in Resources.Require<LevelData>(ResPath.DataPath + ResPath.LevelConfigPath).levelDataItems)
        {
            (item.levelType == LevelData.ChallengeLevelType ? challengeLevelItems : normalLevelItems).Add(item);
            levelIconDict.TryAdd(item.Name, item.iconName);
        }
    }

    private void Create(int level, Transform? parent, Action<SceneObject?> callback)
    {
        if (isUseLocalLevel)
            LoadLevelByPrefab(level, parent, callback);
        else
            LoadLevelByLoader(level, parent, callback);
    }

    private Action<SceneObject?> AsCurrentLevel(Action<SceneObject?> callback)
    {
        int cleanUps = _cleanUps;
        return level =>
        {
            if (cleanUps != _cleanUps)
            {
                level?.DestroyNow();
                return;
            }
            currentLevelObj = level;
            callback(level);
        };
    }
}
