namespace Bralvent.UI;

/// <summary>The root of the main scene: makes the level controller and the UI that lives as long as the scene.</summary>
public sealed class GameMain : Component
{
    public required UIManager uIManager { get; init; }
    public required GameCtrl gameCtrlPrefab { get; init; }
    public GameCtrl? gameCtrl;

    /// <summary>The rope that every knitted strand copies.</summary>
    public SceneObject? elasticRope { get; init; }
    public bool IsReadyAllAsset;
    public bool isMainAssetReady;
    public bool isReadyLobby;
    public bool isReadyMainGame;

    private Dictionary<string, string>? assetResPath;

    public static GameMain Instance => Singleton.Find<GameMain>() ?? throw new InvalidOperationException("This is not the main scene.");

    public UIPrefabData uiPrefabData => Resources.Require<UIPrefabData>(ResPath.DataPath + ResPath.UIConfigPath);

    /// <summary>The template path of every panel key.</summary>
    public Dictionary<string, string> UiPrefabDict =>
        assetResPath ??= uiPrefabData.assetDatas.ToDictionary(entry => entry.key, entry => UIAssetStr.PathOf(entry.key));

    public T? GetUIPanel<T>(string name, Transform root) where T : Component =>
        AssetsManager.Instance.GetAssetImmediate(UiPrefabDict[name])?.Copy(root).Get<T>();

    public async Task<T?> GetUIPanelAsync<T>(string name, Transform root) where T : Component
    {
        var template = await AssetsManager.Instance.GetAsset(UiPrefabDict[name]);
        return root.IsAlive() ? template?.Copy(root).Named(name).Get<T>() : null;
    }

    /// <summary>The order of a cold start, which goes straight into a level.</summary>
    public async Task LoadPriorityMain()
    {
        await LoadGameUI();
        uIManager.GetGameUI!.SetActive(true);
        await LoadLobbyUI();
        await LoadAsset();
    }

    /// <summary>The order of the return from the claw machine, which arrives in the lobby.</summary>
    public async Task LoadPriorityLobby()
    {
        await LoadLobbyUI();
        uIManager.GetLobbyUI!.SetActive(true);
        uIManager.GetLobbyDisplay.Show();
        await LoadGameUI();
        await LoadAsset();
    }

    public async Task LoadLobbyUI()
    {
        LoadCollectEffect().Forget();
        var lobby = await LoadRequired<LobbyUI>(UIAssetStr.LobbyUI, uIManager.lobbyUILayer);
        uIManager.SetLobbyUI(lobby);
        lobby.SetActive(false);
    }

    /// <summary>Loads the fly-in layer beside the lobby, but places it only once the lobby is there.</summary>
    public async Task LoadCollectEffect()
    {
        var template = await AssetsManager.Instance.GetAsset(UiPrefabDict[UIAssetStr.CollectEffectUIPanel]);
        await Wait.Until(() => uIManager.GetLobbyUI is not null);
        // The lobby can be used without its flying rewards.
        if (template is null)
            Log.Error($"{UIAssetStr.CollectEffectUIPanel} could not be loaded.");
        else if (uIManager.IsAlive())
            template.Copy(uIManager.Transform).Named(UIAssetStr.CollectEffectUIPanel).SetActive(true);
        isReadyLobby = true;
    }

    public async Task LoadGameUI()
    {
        var hud = await LoadRequired<GameUI>(UIAssetStr.GameUI, uIManager.gameUILayer);
        hud.InitData();
        uIManager.SetGameUI(hud);
        hud.SetActive(false);
        isReadyMainGame = true;
    }

    public async Task LoadAsset()
    {
        await AssetsManager.Instance.LoadAsset(UiPrefabDict);
        IsReadyAllAsset = true;
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        uIManager.Initialized(this);
    }

    protected override void OnFirstFrame()
    {
        gameCtrl = gameCtrlPrefab.Copy(Transform);
        gameCtrl.SetActive(true);
        elasticRope?.SetActive(false);
    }

    private async Task<T> LoadRequired<T>(string key, Transform parent) where T : Component =>
        await GetUIPanelAsync<T>(key, parent) ?? throw new ContentException($"The game cannot start without {UiPrefabDict[key]}.");
}
