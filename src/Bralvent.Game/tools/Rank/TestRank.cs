namespace Bralvent.Tools;

/// <summary>Tries out the simulated leaderboard and the province picker. Both destroy themselves on closing, so it opens copies.</summary>
public sealed class TestRank : Component, ITestAction
{
    private const int ScoreStep = 10;

    public required RankUIPanel rankUIPanel { get; init; }
    public required SelectProvinceUIPanel selectProvinceUIPanel { get; init; }

    private static IReadOnlyList<string> provinceStr => Provinces.Names;

    private Transform Screen => Owner.GetInParents<Canvas>()!.Transform;

    /// <summary>The first and the last action share an id: the column gives each its own button all the same.</summary>
    public List<TestItem> GatActions() => [new(0, "Init", ShowBoard), new(1, "选择省份", ShowPicker), new(0, "增加分数", AddScore)];

    /// <summary>So the rig runs without the boot object.</summary>
    protected override void OnCreated() => MiniGameSolution.Instance.Init(null);

    private static void AddScore()
    {
        GlobalData.PlayerData.Score += ScoreStep;
        GlobalData.TriggerSave();
    }

    private void ShowBoard()
    {
        var panel = rankUIPanel.Copy(Screen);
        panel.InitData(GlobalData.PlayerData.Score, GlobalData.PlayerData.ProvinceValue);
        panel.ShowPanel(null);
    }

    private void ShowPicker()
    {
        var picker = selectProvinceUIPanel.Copy(Screen);
        picker.InitData(provinceStr, index => Log.Error(index == Provinces.None ? "未选择省份" : "选择的省份：" + provinceStr[index]));
        picker.ShowPanel(null);
    }
}
