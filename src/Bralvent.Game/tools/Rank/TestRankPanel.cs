/*
 * Fills a column with buttons on the first frame and wires them to the leaderboard manager, with
 * fixed or random names and avatars. The canvas is looked up at creation, before the button that
 * opens the board on it exists. The bulk button starts a routine that registers users one after
 * another.
 */
namespace GlobalRank;

/// <summary>A column of buttons that drive the server leaderboard's client by hand.</summary>
public sealed class TestRankPanel : Component
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";
    private const int NameLength = 5;
    private const int BulkCount = 200;
    private const float BulkPause = 0.1f;

    /// <summary>A registration that gets no answer never calls back; by now its request has timed out.</summary>
    private const float BulkPatience = CommUtlis.HttpUtils.JsonTimeoutSeconds + 1;

    /// <summary>The hidden button that each is copied from.</summary>
    public required Button prefabBtn { get; init; }

    /// <summary>The column that the buttons go in.</summary>
    public required RowLayout contextLayoutGroup { get; init; }

    private Canvas canvas { get; set; } = null!;

    private static GlobalRankManager Manager => GlobalRankManager.Instance;

    public static string GetRandomName() =>
        string.Concat(Enumerable.Range(0, NameLength).Select(_ => Letters[Chance.Range(0, Letters.Length)])).ToUpperInvariant();

    public static string GetRandomAvatar() => $"{Chance.Range(1, 10)}";

    /// <summary>
    /// Each user costs at least two pauses of 0.1 s, so the 200 of the bulk button take 40 s or
    /// more.
    /// </summary>
    public static IEnumerator<Wait> CreateNewUser(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Wait.Seconds(BulkPause);
            bool isDone = false;
            float deadline = Time.Now + BulkPatience;
            // Each round has its own flag, so a late answer to an earlier user can't end the wait
            // for the current one.
            Manager.RegisterNewPlayer(GetRandomName(), GetRandomAvatar(), _ => isDone = true);
            yield return Wait.Until(() => isDone || Time.Now > deadline);
            yield return Wait.Seconds(BulkPause);
        }
    }

    public Button CreateNewButton(string lable, Action? clickAction)
    {
        var button = prefabBtn.Copy(contextLayoutGroup.Transform);
        button.Owner.Name = lable;
        button.Owner.GetInChildren<Label>()!.Text = lable;
        if (clickAction is not null)
            button.Clicked += clickAction;
        // The copy comes out hidden like its template, so it has to be switched on.
        button.SetActive(true);
        return button;
    }

    protected override void OnCreated() => canvas = Owner.GetInParents<Canvas>()!;

    protected override void OnFirstFrame()
    {
        // InitRank is passed as the callback, so it runs only when the registration answers.
        CreateNewButton("注册用户", () => Manager.RegisterNewPlayer("测名", "1", Manager.InitRank));
        CreateNewButton("展示排行榜", () =>
        {
            Log.Info("展示排行榜");
            GlobalRankManager.ShowRankPanel(canvas);
        });
        // With a null action nothing is subscribed, and a click does nothing.
        CreateNewButton("上报成绩", null);
        CreateNewButton("更换名称", () => GlobalRankManager.UpdateUserInfo(GetRandomName(), null));
        CreateNewButton("更换头像", () => GlobalRankManager.UpdateUserInfo(null, GetRandomAvatar()));
        CreateNewButton("上报200个随机用户", () => StartRoutine(CreateNewUser(BulkCount)));
    }
}
