namespace Bralvent.Levels;

/// <summary>The bridge that a developer is looking at, for the guides that show what covers it and what it holds.</summary>
public sealed class GlobalPreview
{
    private bool _isOpen;

    public static GlobalPreview Instance => Singleton.Of<GlobalPreview>();

    public static bool IsOpen
    {
        get => Instance._isOpen;
        set => Instance._isOpen = value;
    }

    public BaseLinkBridge? selectTarget { get; private set; }

    public bool IsOpenTool => _isOpen && selectTarget.IsAlive();

    public void SetSelect(BaseLinkBridge bridge) => selectTarget = bridge;

    public void ClearSelect() => selectTarget = null;

    public bool IsSelectSelf(BaseLinkBridge bridge) => selectTarget == bridge;

    public bool IsShelterNode(BaseNode node) => IsOpenTool && selectTarget!.IsExitShelterNode(node);

    public bool IsInsertNode(BaseNode node) => IsOpenTool && selectTarget!.IsExitLinkNode(node);
}
