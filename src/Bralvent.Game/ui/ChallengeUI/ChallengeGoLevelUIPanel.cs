/*
 * Shows one challenge level and starts it. InitData has to run before a play button is used, since
 * it stores the level that Enter starts. Both ways in end in Enter, which closes the panel, sets
 * up the challenge mode and starts the game; the ad button gets there only through the callback it
 * hands to the ad.
 */
namespace Bralvent.UI;

/// <summary>The way into one challenge level: bare-handed, or with two boosters and a gentler board for an ad.</summary>
public sealed partial class ChallengeGoLevelUIPanel : BaseUIMono
{
    private Label levelName = null!;
    private Image picture = null!;
    private Button goBtn = null!;

    /// <summary>The way in with the boosters, for an ad.</summary>
    private Button playVideoBtn = null!;

    private Button closeBtn = null!;

    private int _currentLevel;

    public void InitData(int level)
    {
        _currentLevel = level;
        levelName.Text = $"Level {level}";
        // Levels count from 1 and the list from 0, so level 1 reads entry 0. Without an entry the
        // picture is set to null.
        picture.Sprite = ChallengeLevelDataList.Load().GetLevelData(level - 1)?.LoadPicture();
    }

    public void OnCloseButtonClick() => Close();

    public void OnGoButtonClick()
    {
        Log.Info("前往关卡按钮被点击");
        Enter(isHelped: false);
    }

    public void OnPlayVideoButtonClick()
    {
        EventAnalyticsSdk.Inst.OnAdClick("挑战选择页");
        Global.sdk.PlayAd(() =>
        {
            Log.Info("广告播放完成，发放奖励");
            Enter(isHelped: true);
        }, null);
    }

    protected override void OnAwake()
    {
        closeBtn.Clicked += OnCloseButtonClick;
        goBtn.Clicked += OnGoButtonClick;
        playVideoBtn.Clicked += OnPlayVideoButtonClick;
    }

    private void Enter(bool isHelped)
    {
        Close();
        // The mode has to be initialised before it is read on the next line, and the boosters and
        // the level set before the game starts.
        GameModeCtrl.InitGameMode(GameMode.ChallengeMode);
        var mode = GameModeCtrl.CurrentGameMode!;
        int helped = isHelped ? 1 : 0;
        mode.LevelDictionary = helped;
        mode.PropNumCleanAll = helped;
        mode.PropNumAddBox = helped;
        mode.PropNumRevive = 0;
        mode.PropNumAddGrid = 0;
        mode.SetLevel(_currentLevel);
        UIManager.HideLobbyUI();
        GameCtrl.Instance.StartNewGame();
    }
}
