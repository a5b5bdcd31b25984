namespace Bralvent.Levels;

/// <summary>Eases an object into a slow turn once it has been left alone for a while.</summary>
/// <param name="autoRotationSpeed">Degrees per second.</param>
public sealed class AutoRotate(Transform _target, float delayTime, float autoRotationSpeed = 10)
{
    private bool _isRotating;
    private float _autoRotationSpeed;
    private float _runTime;

    /// <summary>The player did something; the wait begins again.</summary>
    public void UpdateTime()
    {
        _runTime = Time.Now;
        _isRotating = false;
    }

    public void Update()
    {
        if (_isRotating)
        {
            _autoRotationSpeed = Maths.Lerp(_autoRotationSpeed, autoRotationSpeed, Time.Delta);
            _target.RotateInWorld(Vector3.UnitY * _autoRotationSpeed * Time.Delta);
        }
        else if (Time.Now - _runTime > delayTime)
        {
            _autoRotationSpeed = 0;
            _isRotating = true;
        }
    }
}
