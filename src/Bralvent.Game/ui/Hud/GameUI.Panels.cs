namespace Bralvent.UI;

/// <summary>Opens the pop-ups of a level, each as a new copy under the HUD.</summary>
public sealed partial class GameUI
{
    /// <summary>The first level of normal mode on which a revive has to be paid for.</summary>
    private const int FirstPaidRevive = 3;
    private const float AlbumArrivalDelay = 0.5f;

    private SettingUIPanel? settingPanel;

    public void HideSettingUI() => settingPanel.IfAlive()?.Close();

    public void OnSettingBtnClick()
    {
        if (!GameState.IsStart)
            return;
        var handle = new SettingHandle(
            "MainGame", onBackHome: GoHome, onContinue: EventAnalyticsSdk.Inst.OnClickContinue, onRestart: Restart);
        Open<SettingUIPanel>(UIAssetStr.SettingUIPanel, Failure("settingUI is null", WordIDs.TIPS_SettingUILoadFailID), panel =>
        {
            panel.Init(handle);
            panel.ShowPanel(null);
            settingPanel = panel;
            EventAnalyticsSdk.Inst.OnClickSetting();
        });
    }

    public void ShowPropUI(PropData.PropType type, PropUI.PropHandleCallback callback)
    {
        Log.Info($"展示界面{type}");
        if (!propItemPropDic.TryGetValue(type, out var item))
        {
            Log.Error($"道具{type}不存在");
            return;
        }
        Open<PropUI>(UIAssetStr.PropUI, Failure("propUI is null", WordIDs.TIPS_PropUILoadFailID), panel =>
        {
            panel.Init(item, callback);
            panel.ShowPanel(null);
        });
    }

    /// <summary>Offers a revive. An offer that cannot be made counts as refused, so that the level can still end.</summary>
    public void ShowReiveUI(PropData.RevivePropType type, ReviveUI.ReviveHandleCallback callback)
    {
        void Refuse(string error)
        {
            Log.Error(error);
            callback(type, false);
        }

        if (!revivePropDic.TryGetValue(type, out var item))
        {
            Refuse($"道具{type}不存在");
            return;
        }
        Open<ReviveUI>(UIAssetStr.ReviveUI, () => Refuse("reviveUI is null"), panel =>
        {
            EventAnalyticsSdk.Inst.ShowReviveUI();
            panel.Init(item, callback,
                GameModeCtrl.CurrentGameMode is NormalGameMode { CurrentLevel: < FirstPaidRevive } ? OfferKind.Free : OfferKind.Ad);
            panel.ShowPanel(null);
        });
    }

    /// <summary>Shows the fail panel; without one the level restarts, since nothing else could be done on a lost board.</summary>
    public void ShowGameFailUI(float progress) => Open<GameFailUIPanel>(
        UIAssetStr.GameFailUIPanel, Failure("failUI is null", WordIDs.TIPS_FailUILoadFailID) + GameCtrl.Instance.StartNewGame, panel =>
        {
            panel.Init(progress);
            panel.ShowPanel(null);
        });

    /// <summary>Shows the pass panel; without one the next level starts, since a won board has no way out.</summary>
    public void ShowGamePassUI() => Open<GamePassUIPanel>(
        UIAssetStr.GamePassUIPanel, Failure("passUI is null", WordIDs.TIPS_FailUILoadFailID) + GameCtrl.Instance.StartNewGame, panel =>
        {
            panel.SetActive(false);
            panel.ShowPanel(null);
        });

    /// <summary>Pays the level's goods and shows them, then calls back.</summary>
    public void ShowCollectPanel(Action? callback)
    {
        if (collectTargetTran.CurRewardId <= 0)
        {
            callback?.Invoke();
            return;
        }
        CollectDataManager.Instance.AddRewardGoods(collectTargetTran.CurRewardId);
        string nickName = collectTargetTran.GetNickName;
        ShowDisplayCollectPanelAsync(new(collectTargetTran.GetSprite, nickName, collectTargetTran.Transform.Position, () =>
        {
            EventAnalyticsSdk.Inst.GetCollect(nickName);
            callback?.Invoke();
        }));
    }

    public void ShowDisplayCollectPanelAsync(CollectDisplayUIPanel.CollectDisplayItem displayItem) => Open<CollectDisplayUIPanel>(
        UIAssetStr.CollectDisplayUIPanel, displayItem.onHideCallback + (() => Log.Error("展示收集界面失败")), panel => panel.Init(displayItem));

    /// <summary>Shows the challenge's win panel; without one the player goes straight home.</summary>
    public void ShowChallengePassUI() => Open<ChallengePassUIPanel>(
        UIAssetStr.ChallengePassUIPanel, (() => Log.Error("challengePassUI is null")) + (Action)GameCtrl.Instance.BackToHome,
        panel => panel.ShowPanel(null));

    public void OnCollectBtnClick() =>
        OpenAlbum(collectTargetTran.CurRewardId, null, _ => EventAnalyticsSdk.Inst.ShowCollectUI(collectTargetTran.GetNickName));

    /// <summary>Opens the album and flies a goods into it; calls back once the album is closed.</summary>
    public void ShowCollectPanelDelayAsync(int rewardId, Action? callback) => OpenAlbum(rewardId, callback, album =>
    {
        album.onHidePanelAction += callback;
        album.After(AlbumArrivalDelay, album.PlayGetReward);
    });

    private void OpenAlbum(int rewardId, Action? failed, Action<CollectUIPanel> shown) => Open<CollectUIPanel>(
        UIAssetStr.CollectUIPanel, Failure("collectUIPanel is null", WordIDs.TIPS_CollectLoadFailID) + failed, album =>
        {
            album.InitData(rewardId, isFirstFlush: true);
            album.ShowPanel(null);
            shown(album);
        });

    private static void GoHome()
    {
        EventAnalyticsSdk.Inst.OnClickBackHome();
        GameCtrl.Instance.BackToHome();
        Interstitials.Occasion(GlobalData.PlayerData.Level);
    }

    private static void Restart()
    {
        Interstitials.Occasion(GlobalData.PlayerData.Level);
        EventAnalyticsSdk.Inst.OnClickRetry();
        ExtraEventsTracker.OnClickRestartSettingBtn();
        GameCtrl.Instance.StartNewGame();
    }

    private static Action Failure(string error, WordIDs toast) => () =>
    {
        Log.Error(error);
        Global.sdk.ShowToast(toast.Text());
    };

    private void Open<T>(string key, Action failed, Action<T> opened) where T : Component
    {
        Load().Forget();

        async Task Load()
        {
            if (await UIManager.GetUIPanelAsync<T>(key, Transform) is { } panel)
                opened(panel);
            else
                failed();
        }
    }
}
