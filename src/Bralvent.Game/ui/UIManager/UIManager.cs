namespace Bralvent.UI;

/// <summary>The main scene's UI canvas, through which the game opens panels and reaches the HUD and the lobby.</summary>
public sealed class UIManager : Component
{
    public GameMain gameMain { get; private set; } = null!;
    public required LobbyDisplay lobbyDisplay { get; init; }

    /// <summary>What the HUD is loaded into, under the lobby's layer.</summary>
    public required Transform gameUILayer { get; init; }

    public required Transform lobbyUILayer { get; init; }

    public static UIManager Instance => Singleton.Find<UIManager>() ?? throw new InvalidOperationException("This scene has no UI manager.");

    public GameUI? GetGameUI { get; private set; }

    public LobbyUI? GetLobbyUI { get; private set; }

    public LobbyDisplay GetLobbyDisplay => lobbyDisplay;

    public Canvas Canvas => Owner.Require<Canvas>();

    /// <summary>Opens a new copy of a panel at once; null while its template is not loaded yet.</summary>
    public static T? GetUIPanel<T>(string name, Transform root) where T : Component => Instance.gameMain.GetUIPanel<T>(name, root);

    /// <summary>Opens a new copy of a panel once its template is loaded; null when it cannot be.</summary>
    public static Task<T?> GetUIPanelAsync<T>(string name, Transform root) where T : Component =>
        Instance.gameMain.GetUIPanelAsync<T>(name, root);

    public static void ShowLobbyUI()
    {
        if (Instance.GetLobbyUI is not { } lobby)
            return;
        lobby.Show();
        Instance.lobbyDisplay.Show();
    }

    public static void HideLobbyUI()
    {
        if (Instance.GetLobbyUI is not { } lobby)
            return;
        lobby.Hide();
        Instance.lobbyDisplay.Hide();
    }

    /// <summary>Opens the challenge list as soon as there is a lobby.</summary>
    public static void ShowChallengeLevelUIPanel()
    {
        ShowOnceLoaded().Forget();

        static async Task ShowOnceLoaded()
        {
            await Wait.Until(() => Instance.GetLobbyUI is not null);
            Instance.GetLobbyUI!.ShowChallengePanel();
        }
    }

    public static void ShowInAppEvaluatePanel()
    {
        Open().Forget();

        static async Task Open()
        {
            if (await GetUIPanelAsync<InAppEvaluateUIPanel>(UIAssetStr.InAppEvaluateUIPanel, Instance.Transform) is not { } panel)
            {
                Log.Error("InAppEvaluateUIPanel not found!");
                return;
            }
            panel.Init();
            panel.ShowPanel(null);
        }
    }

    public static bool IsRaycastUI() => Input.IsPointerOverUI;

    public void Initialized(GameMain gameMain) => this.gameMain = gameMain;

    public void SetGameUI(GameUI gameUI) => GetGameUI = gameUI;

    public void SetLobbyUI(LobbyUI lobbyUI) => GetLobbyUI = lobbyUI;

    public void InitToCanvas(SceneObject _poolTranGo, int index)
    {
        _poolTranGo.Transform.SetParent(Transform);
        _poolTranGo.Transform.SiblingIndex = index;
    }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this))
            Owner.DestroyNow();
    }
}
