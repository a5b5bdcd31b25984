namespace Bralvent.Levels;

/// <summary>Slides a model so that the middle of its marked parts lies at its parent's origin.</summary>
public sealed class CorrectModelToCenter<T>(Transform _parentTran, Transform _rootTran) where T : Component
{
    private const float MoveSeconds = 0.5f;
    private const float CloseEnough = 0.01f;

    private readonly List<MeshRenderer> meshRenderers = [];
    private Tween? _tween;
    private int currentCount = -1;

    public bool isAnim => _tween is { IsActive: true };

    /// <summary>Ignored, callback and all, while a move is running.</summary>
    public void PlayRestModel(Action? callback)
    {
        if (!isAnim)
            RestModelPosition(MoveSeconds, callback);
    }

    public void RestModelPosition(float duration, Action? callback)
    {
        // A part that swings on a hinge has no settled place to centre on.
        meshRenderers.Clear();
        meshRenderers.AddRange(_rootTran.Owner.GetAllInChildren<T>()
            .Where(part => part.Owner.Get<HingeJoint>() is null)
            .Select(part => part.Owner.Get<MeshRenderer>())
            .OfType<MeshRenderer>());
        bool changed = CorrectTools.GetBounds(meshRenderers, ref currentCount, out var bounds);
        // The model hangs off its parent's origin by however far its figure reaches to one side, so it is the middle's own
        // distance from that origin that tells whether it is centred already.
        var center = _parentTran.ToLocalPoint(bounds.Center);
        if (!changed || center.Length() < CloseEnough)
        {
            callback?.Invoke();
            return;
        }
        _tween?.Kill();
        _tween = _rootTran.LocalMoveTo(_rootTran.LocalPosition - center, duration).Eased(Ease.Linear).OnComplete(callback);
    }
}
