namespace Bralvent.Tools;

/// <summary>Makes a button for each action of the <see cref="ITestAction"/> on its object.</summary>
public sealed partial class TestUIPanel : Component
{
    /// <summary>The buttons have been made.</summary>
    public Action? onInitCompete;

    /// <summary>The hidden button that each is copied from.</summary>
    private Button prefabBtn = null!;

    /// <summary>The grid that the buttons go in.</summary>
    private Transform content = null!;

    private readonly Dictionary<int, Button> _dictBtn = [];
    private ITestAction? testAction;

    /// <summary>Of actions that share an id, each has its button and this finds the first.</summary>
    public Button? GetButtonById(int id) => _dictBtn.GetValueOrDefault(id);

    protected override void OnCreated() => testAction = Owner.Get<ITestAction>();

    protected override void OnFirstFrame()
    {
        if (testAction is null)
        {
            Log.Error("testAction is null");
            return;
        }
        testAction.GatActions().ForEach(AddButton);
        onInitCompete?.Invoke();
    }

    private void AddButton(TestItem item)
    {
        var button = prefabBtn.Copy(content);
        button.Clicked += item.onClick;
        button.Owner.Named($"Btn_{item.id}").SetActive(true);
        button.Owner.GetInChildren<Label>()!.Text = item.name;
        _dictBtn.TryAdd(item.id, button);
    }
}
