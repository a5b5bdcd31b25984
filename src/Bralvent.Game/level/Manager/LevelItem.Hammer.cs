/*
 * Finds the node under the pointer, takes it out of the level's table and off its bridges, then
 * destroys it in a routine that pauses the game for a frame.
 */
namespace Bralvent.Levels;

/// <summary>The hammer, which knocks one node out of the model.</summary>
public sealed partial class LevelItem
{
    private const float HammerReach = 2048;

    /// <summary>Strikes the node under the pointer; calls back only when there is one.</summary>
    public void InUsingHammer(Action? onFinsh)
    {
        if (!Physics.Raycast(Camera.Main.ScreenPointToRay(Input.PointerPosition), out var raycastHit, HammerReach, layerMask: ~0)
            || raycastHit.Owner.GetInParents<BaseNode>() is not { } node)
            return;
        // The mark is placed under the node's parent, not the node, so it is not destroyed along
        // with it.
        var point = new SceneObject("HammerPoint").Spawn(node.Transform.Parent).Transform;
        (point.Position, point.Rotation) = (raycastHit.Point, Maths.LookAlong(raycastHit.Normal, Vector3.UnitY));
        KillNode(node, raycastHit);
        // Runs before the node is destroyed, as the routine is still waiting for its frame.
        onFinsh?.Invoke();
    }

    public void KillNode(BaseNode baseNode, RaycastHit raycastHit)
    {
        // The bridges let go here because KillSelf does not take the node off them.
        if (nodes.Remove(baseNode.Id))
            BridgesById.ForEach(bridge => bridge.RemoveLinkNode(baseNode));
        StartRoutine(PlayHammerKillNodeEffect(baseNode, raycastHit));
    }

    public IEnumerator<Wait> PlayHammerKillNodeEffect(BaseNode baseNode, RaycastHit raycastHit)
    {
        GameState.Pause();
        yield return Wait.Frame;
        Global.sdk.ShowToast($"执行清除障碍{baseNode.Name}");
        baseNode.KillSelf();
        GameState.Start();
    }
}
