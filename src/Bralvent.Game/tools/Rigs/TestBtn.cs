namespace Bralvent.Tools;

/// <summary>Opens a knitting picture from the button beside it.</summary>
public sealed class TestBtn : Component
{
    /// <summary>It is copied to the scene's root, so it has to be a canvas of its own.</summary>
    public required KnitPanel knitPanelPrefab { get; init; }

    protected override void OnCreated() => Owner.Require<Button>().Clicked += () => knitPanelPrefab.Copy().Show();
}
