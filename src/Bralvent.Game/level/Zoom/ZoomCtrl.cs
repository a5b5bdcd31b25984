/*
 * Holds a target's two zoom factors and writes their weighted blend to its local scale. A setter
 * called without isUpdateView only stores its value, which shows at the next UpdateView.
 */
namespace Bralvent.Levels;

/// <summary>Mixes the player's zoom step and the automatic zoom into an object's scale.</summary>
public sealed class ZoomCtrl(Transform _target, Vector3 _startLocalScale)
{
    private const float AutoWeight = 0.2f;

    public float AutoScaleValue { get; private set; } = 1;

    public float BaseScaleValue { get; private set; } = 1;

    public void UpdateBaseScale(float value, bool isUpdateView)
    {
        BaseScaleValue = value;
        if (isUpdateView)
            UpdateView();
    }

    public void UpdateAutoScale(float value, bool isUpdateView)
    {
        AutoScaleValue = value;
        if (isUpdateView)
            UpdateView();
    }

    public void UpdateView()
    {
        if (!_target.IsAlive())
            return;
        // The automatic zoom only nudges the player's: base 1.2 with auto 1 gives 1.16 times the
        // starting scale.
        _target.LocalScale = _startLocalScale * float.Lerp(BaseScaleValue, AutoScaleValue, AutoWeight);
        HingeJointCom.onUpdateHingeJointPoint?.Invoke(true);
    }
}
