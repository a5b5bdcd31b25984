/*
 * Fills a column with buttons that try out the adapter's services. OnCreated adds just the Init
 * button; clicking it initializes the adapter, adds the service buttons and registers the show,
 * hide and share callbacks. Each button comes from NewButton, and OnFrame keeps the reward button
 * in step with ad availability.
 */
namespace TovrinMiniGame;

/// <summary>A button for every service of the adapter.</summary>
public sealed partial class TovrinMiniGameDemo : Component
{
    private const string ShareKey = "1";

    /// <summary>The column that the service buttons go in.</summary>
    private Transform _buttonsContent = null!;

    /// <summary>The hidden button that each is copied from.</summary>
    private Button _buttonOrigin = null!;

    /// <summary>
    /// Null until Init is clicked, hence the null check in OnFrame.
    /// </summary>
    private Button? _showRewardButton;

    private static IMiniGameUtilities Utilities => MiniGameSolution.Utilities;

    public Button NewButton(string text, Action<Button> onClickAction)
    {
        var button = _buttonOrigin.Copy(_buttonsContent);
        // The template is inactive, so its copy must be switched on.
        button.Owner.Named(text).SetActive(true);
        CaptionOf(button).Text = text;
        button.Clicked += () =>
        {
            // The action runs before the vibration: the Init button's own click installs the
            // utilities that Vibrate is read from, and in the reverse order they could still be
            // null.
            onClickAction(button);
            MiniGameSolution.Vibrate.Trigger(1);
        };
        return button;
    }

    protected override void OnCreated()
    {
        NewButton("Init", Init);
    }

    protected override void OnFrame()
    {
        if (MiniGameSolution.Initialized)
            _showRewardButton?.Interactable = MiniGameSolution.Ad.IsRewardAdAvailable;
    }

    /// <summary>
    /// Relies on the caption being the button's first child.
    /// </summary>
    private static Label CaptionOf(Button button) => button.Transform.Children[0].Owner.Require<Label>();

    private static Action Logging(string text) => () => MiniGameSolution.DebugLog(text);

    private static void Share()
    {
        var config = MiniGameSolution.Instance.MiniGameConfig;
        Utilities.UpdateShareInfos(config.shareTitle, config.shareImageUrl);
        Utilities.Share();
    }

    private void Init(Button button)
    {
        MiniGameSolution.Instance.Init(null);
        button.Interactable = false;
        CaptionOf(button).Text = "Initialized";
        AddServiceButtons();
        Utilities.OnShow(_ => MiniGameSolution.DebugLog("切回前台"));
        Utilities.OnHide(_ => MiniGameSolution.DebugLog("切回后台"));
        // EngineMiniGameUtilities invokes this callback at once, so the line is logged during
        // Init.
        Utilities.OnShare(Logging("分享成功"));
    }

    private void AddServiceButtons()
    {
        _showRewardButton = NewButton("Show Reward Ad", _ => MiniGameSolution.Ad.ShowRewardAd(() => TipManager.ShowTip("激励回调成功"), null));
        NewButton("Show Interstitials", _ => MiniGameSolution.Ad.ShowInterstitial());
        NewButton("Show Banner", _ => MiniGameSolution.Ad.ShowBanner());
        NewButton("Hide Banner", _ => MiniGameSolution.Ad.HideBanner());
        NewButton("Share", _ => Share());
        // Must be registered before ShareV2 can find it. The entries are shared, so adding the key
        // a second time logs an error and keeps the first entry.
        Utilities.GetMiniShareApp().AddShareInfo(ShareKey, new V2ShareInfo { title = "分享标题", query = "xx" });
        NewButton("ShareV2", _ => Utilities.GetMiniShareApp().Share(ShareKey, Logging("分享成功"), Logging("分享失败")));
    }
}
