namespace Bralvent.Tools;

/// <summary>Makes a button for each action of the <see cref="ITestAction"/> on its object.</summary>
public sealed class TestUIPanel : Component
{
    /// <summary>The buttons have been made.</summary>
    public Action? onInitCompete;

    private readonly Dictionary<int, Button> _dictBtn = [];
    private Button prefabBtn = null!;
    private Transform content = null!;
    private ITestAction? testAction;

    /// <summary>Of actions that share an id, each has its button and this finds the first.</summary>
    public Button? GetButtonById(int id) => _dictBtn.GetValueOrDefault(id);

    protected override void OnCreated()
    {
        testAction = Owner.Get<ITestAction>();
        prefabBtn = Owner.Child<Button>("Scroll View/Button");
        content = Owner.Child("Scroll View/Viewport/Content").Transform;
    }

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
