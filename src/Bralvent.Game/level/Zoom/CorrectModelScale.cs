namespace Bralvent.Levels;

/// <summary>Works out the automatic zoom, which rises as the marked parts of a model draw together.</summary>
public sealed class CorrectModelScale<T>(Transform rootTran) where T : Component
{
    /// <summary>The spread at which the zoom is greatest.</summary>
    private const float _minDistance = 2;
    private const float LeastSpread = _minDistance + 0.02f;
    private const float NoticeableChange = 0.1f;
    private const float GreatestZoom = 1.2f;

    private float _maxDistance = LeastSpread;
    private float _currentDistance = 100;
    private float _currentValue = 1;

    public void Init()
    {
        if (GetCenterPos(out float distance))
            _maxDistance = distance;
    }

    public bool IsScaleChange(out float value)
    {
        bool changed = GetCenterPos(out float distance) && _currentDistance - distance > NoticeableChange;
        if (changed)
        {
            _currentDistance = distance;
            _currentValue = Maths.Lerp(1, GreatestZoom, 1 - (distance - _minDistance) / (_maxDistance - _minDistance));
            Log.Info($"当前值 {_currentValue} 距离{distance} 最大距离{_maxDistance}  最小 {_minDistance}");
        }
        value = _currentValue;
        return changed;
    }

    /// <summary>The spread: how far the parts reach from their mean. False for a model of fewer than two meshes.</summary>
    private bool GetCenterPos(out float distance)
    {
        var meshes = rootTran.Owner.GetAllInChildren<MeshRenderer>();
        var _localPoints = CorrectTools.CentersIn(rootTran, meshes.Where(mesh => mesh.Owner.Get<T>() is not null));
        var mean = _localPoints.Aggregate(Vector3.Zero, Vector3.Add) / _localPoints.Count;
        distance = meshes.Count < 2 ? _minDistance : MathF.Max(CorrectTools.GetMaxDistance(_localPoints, mean), LeastSpread);
        return meshes.Count >= 2;
    }
}
