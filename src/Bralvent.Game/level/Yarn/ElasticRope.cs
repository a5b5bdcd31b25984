/*
 * Rebuilds a tube on every late frame from points on the straight line between startPos and
 * endPos, each pushed sideways by a travelling wave. Callers move the ends through UpdateStartPos,
 * and the next late frame picks them up. Initialize may be called early, as the first frame's call
 * then does nothing.
 */
namespace Bralvent.Levels;

/// <summary>A rope between two moving world points, with a wave travelling along it.</summary>
public sealed class ElasticRope : Component
{
    public int segments = 20;
    public float amplitude = 0.5f;
    public float frequency = 1;
    public float waveSpeed = 2;

    /// <summary>A further sway, added to the wave.</summary>
    public Curve swingCurve = InitializeCurve();
    public Vector3 startPos;
    public Vector3 endPos;

    private Vector3[] _points = [];
    private Vector3 _swingAxis;
    private float _phase;
    private bool _isInit;

    private TubeRenderer _spline => Owner.Require<TubeRenderer>();

    public static Curve InitializeCurve() => new(new(0, 0), new(0.5f, 1), new(1, 0)) { PingPongs = true };

    public void Initialize()
    {
        if (_isInit)
            return;
        _isInit = true;
        InitializeRope();
    }

    public void UpdateStartPos(Vector3 startPos, Vector3 endPos) => (this.startPos, this.endPos) = (startPos, endPos);

    /// <summary>Takes over a yarn material, uncut and with the rope's twist in place of its stitches.</summary>
    public void SetRopeMat(Material mat)
    {
        var twist = _spline.SharedMaterial.Relief;
        _spline.SharedMaterial = mat;
        _spline.Material.Relief = twist;
        _spline.Material.SetFloat(ShaderProperty.UseMyClip, 0);
    }

    public void SetRopeColor(Color col) => _spline.Material.SetColor(ShaderProperty.BaseColor, col);

    public Vector3 CalculateBasePosition(int index) => Maths.Lerp(startPos, endPos, (float)index / segments);

    protected override void OnFirstFrame() => Initialize();

    protected override void OnLateFrame()
    {
        UpdateSwingAxis();
        UpdateSwingMotion();
        _spline.SetPoints(_points);
    }

    private void InitializeRope()
    {
        // One point more than there are segments, to hold both ends. The array is sized once, so
        // segments must be set before this and left alone.
        _points = [.. Enumerable.Range(0, segments + 1).Select(CalculateBasePosition)];
        UpdateSwingAxis();
        _spline.SetPoints(_points);
    }

    /// <summary>
    /// Level and square to the rope, so the sway goes sideways and not up and down.
    /// </summary>
    private void UpdateSwingAxis() => _swingAxis = Vector3.Cross((startPos - endPos).Normalized(), Vector3.UnitY).Normalized();

    private void UpdateSwingMotion()
    {
        _phase += Time.Delta * waveSpeed;
        for (int i = 0; i <= segments; i++)
        {
            float along = (float)i / segments;
            float wave = MathF.Sin(MathF.Tau * along - _phase * frequency) + swingCurve.Evaluate(along + _phase);
            // The size is smallest in the middle and the pinning is 0 at both ends, so the sway
            // peaks in between. With an amplitude of 0.5 the factor on the wave is 0.025 halfway
            // along and about 0.12 at a quarter.
            float size = (0.1f + 1.1f * 2 * MathF.Abs(along - 0.5f)) * amplitude;
            float pinnedAtEnds = 4 * along * (1 - along);
            _points[i] = CalculateBasePosition(i) + _swingAxis * (wave * pinnedAtEnds * size * 0.5f);
        }
    }
}
