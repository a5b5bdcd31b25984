namespace Bralvent.Levels;

/// <summary>Shakes a node in place of the node's own tweens.</summary>
public interface IShakeNodeEffect
{
    void PlayShake();

    void TriggerShakeNode(float duration, Action? callback);
}
