namespace Bralvent.Levels;

/// <summary>The two ways in which a node shakes.</summary>
internal static class NodeShakes
{
    public static void Squash(this Transform target, Vector3 restScale)
    {
        target.KillTweens();
        Tween.Sequence().Append(target.ScaleTo(0.9f * restScale, 0.1f)).Append(target.ScaleTo(restScale, 0.4f).Eased(Ease.OutBounce));
    }

    public static void Jitter(this Transform target, Vector3 restScale, float duration, Action? callback)
    {
        // A squash that is cut short would leave its scale behind.
        target.KillTweens();
        target.LocalScale = restScale;
        target.ShakePosition(new Vector3(0.02f), duration, vibrato: 3).Eased(Ease.InQuad).OnComplete(callback);
    }
}
