namespace Bralvent.Checks;

/// <summary>What the player sees at a moment: the scene, the panels open on it, and the controls that a tap would reach.</summary>
/// <param name="Name">The scene, the game's state and the panels, which tell the screens apart.</param>
internal sealed record Screen(string Name, IReadOnlyList<SceneObject> Controls, bool IsBoardOpen)
{
    /// <summary>Changes with anything that the player could do here: a screen whose look stays the same may still offer new
    /// controls.</summary>
    public string Look => $"{Name}, controls [{string.Join(' ', Controls.Select(control => control.Name))}]";

    public static Screen Now()
    {
        var runtime = Runtime.Current;
        var panels = World.FindAll<LobbyUI>().Select(_ => "Lobby")
            .Concat(World.FindAll<BaseUIMono>().Select(panel => panel.Owner.Name.Replace(SceneObject.CopySuffix, "")))
            .Concat(World.FindAll<ArtDisplayUIPanel>().Select(_ => "ArtDisplay"))
            .Concat(World.FindAll<HouseAdCard>().Select(_ => "HouseAd"))
            .Concat(World.FindAll<LoadingBarUI>().Select(_ => "Loading"));
        List<string> open = [.. panels.Distinct()];
        string name = $"{runtime.Scenes.CurrentName} {GameState.CurrentState} [{string.Join(' ', open)}]";
        return new Screen(name, [.. World.FindAll<IPressHandler>().OfType<Component>()
            .Where(control => control is not TouchLayer && IsUsable(control)).Select(control => control.Owner).Distinct()],
            IsBoardOpen: GameState.IsStart && open.Count == 0);
    }

    private static bool IsUsable(Component control)
    {
        if (control.Owner.Get<Button>() is { CanBeUsed: false })
            return false;
        if (control.Transform is UIRect)
            return Harness.IsReachable(control.Owner);

        // A thing in the world is reached by the ray under the pointer, where no UI but the board's touch layer is in the way.
        var point = Harness.ScreenPointOf(control.Owner);
        if (!Stage.Area.Contains(point) || (Canvas.HitTest(point) is { } cover && cover.Owner.Get<TouchLayer>() is null))
            return false;
        return Physics.Raycast(Camera.Main.ScreenPointToRay(point), out var hit) && control.Owner.SelfAndDescendants().Contains(hit.Owner);
    }
}
