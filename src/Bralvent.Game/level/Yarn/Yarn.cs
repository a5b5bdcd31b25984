namespace Bralvent.Levels;

/// <summary>A strand in flight: it cuts its source away while a curved line carries the yarn to a spool.</summary>
public class Yarn : Component, IPressHandler, IDrawsGuides
{
    /// <summary>What a flight multiplies all of its durations by.</summary>
    protected const float FlightTimeRate = 0.7f;

    /// <summary>The route of the line's start over the source, in the strand's space.</summary>
    public List<Vector3> pathPoints = [];
    public bool isBinding;
    public float timeRate = 1;
    public int linePointCount = 50;
    public float centerPointOffset;
    public float centerPointMoveSpeed;
    public float startPointMoveTime = 0.4f;
    public float mMatFadeTime = 0.5f;
    public float lineFadeTime = 0.15f;
    public float coilRotPointMoveTime = 1;
    public float coilMatFadeTime = 1;

    /// <summary>The local direction from whose far end the source is cut away, once it has been given its yarn.</summary>
    public Vector3 clipAxis = Vector3.UnitY;

    /// <summary>A spool of the strand's own, which a press on the strand winds onto.</summary>
    public Coil? coil;

    protected MeshRenderer mMeshRenderer { get; set; } = null!;
    protected LineRenderer mLineRenderer { get; set; } = null!;
    protected Material mMaterial = null!;
    protected Material? lineMaterial;
    protected Transform startPoint { get; set; } = null!;
    protected Transform endPoint { get; set; } = null!;

    /// <summary>The control point of the line's curve.</summary>
    protected Transform centerPoint { get; set; } = null!;
    protected bool isInit;

    private Action? bindCompletedCallback;
    private Action? enwindCompletedCallback;
    private Action? updateUndoYarnCallback;

    /// <summary>The name of the part that is cut away.</summary>
    protected virtual string ModelPart => "Model";

    /// <summary>Which of the model's materials is the yarn.</summary>
    protected virtual int YarnMaterialIndex => 0;

    public virtual void SetMaterial(Material material, Vector4 tilingOffset)
    {
        mMeshRenderer.SharedMaterials[YarnMaterialIndex] = material;
        mMaterial = mMeshRenderer.MaterialAt(YarnMaterialIndex);
        mMaterial.ClipAxis = clipAxis;
        mMaterial.SetVector(ShaderProperty.TilingOffset, tilingOffset);
    }

    public virtual Material GetMaterial() => mMaterial;

    /// <summary>Adds a call for when the source is gone.</summary>
    public virtual void OnBindCompleted(Action? callback) => bindCompletedCallback += callback;

    /// <summary>Adds a call for when the spool is full.</summary>
    public virtual void OnEnwindCompleted(Action? callback) => enwindCompletedCallback += callback;

    /// <summary>Adds a call for every step of the unravelling.</summary>
    public virtual void OnUpdateUndoYarn(Action? callback) => updateUndoYarnCallback += callback;

    public virtual void Init()
    {
        if (!isInit)
        {
            isInit = true;
            FindParts();
            var route = Owner.Child("PathPointParent").Transform;
            Prepare(route);
            pathPoints = [.. route.Children.Select(point => point.LocalPosition)];
        }
        ResetMaterials();
    }

    /// <summary>The line keeps its own material and only takes a colour.</summary>
    public virtual void SetLineMat(Material material) { }

    public virtual void SetLineColor(Color color) => lineMaterial?.SetColor(ShaderProperty.LineColor, color);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (coil is not null)
            UnBind(coil);
    }

    /// <summary>Starts the flight.</summary>
    public virtual void UnBind(Coil coil)
    {
        timeRate = FlightTimeRate;
        AimLine(coil, pathPoints[0], sideways: 0);
        startPoint.FollowLocalPath(pathPoints, startPointMoveTime * timeRate).Eased(Ease.Linear)
            .OnComplete(() => WithdrawLine().OnComplete(() => isBinding = false));
        Unravel(rate => mMaterial.SetFloat(ShaderProperty.ClipRate, rate));
        FadeLine(0, 1).OnComplete(() => WindOnto(coil));
        isBinding = true;
    }

    void IDrawsGuides.DrawGuides(Guides guides) => OnDrawGizmos(guides);

    protected override void OnCreated() => Init();

    protected override void OnFrame()
    {
        if (!isBinding)
            return;
        if (coil is not null)
            centerPoint?.RotateAround((Transform.Position + coil.Transform.Position) / 2, Vector3.UnitY, centerPointMoveSpeed * 10);
        UpdateLinePositions();
    }

    protected override void OnDestroyed()
    {
        updateUndoYarnCallback = null;
        enwindCompletedCallback = null;
        bindCompletedCallback = null;
    }

    /// <summary>The one-time set-up that differs between kinds of strand.</summary>
    protected virtual void Prepare(Transform pathPointParent)
    {
        mMeshRenderer.Transform.LocalEuler = Vector3.Zero;
        pathPointParent.LocalEuler = new Vector3(90, 0, 0);
    }

    protected virtual void UpdateLinePositions() =>
        mLineRenderer.SetPoints(
            [startPoint.Position, .. Bezier.Bezier2Path(startPoint.Position, centerPoint.Position, endPoint.Position, linePointCount - 1)]);

    protected virtual void OnDrawGizmos(Guides guides)
    {
        const float MarkRadius = 0.1f;
        List<Vector3> route = [.. Owner.Find("PathPointParent")?.Transform.Children.Select(point => point.Position) ?? []];
        route.ForEach(point => guides.Sphere(point, MarkRadius, Guides.Red));
        guides.Path(route, Guides.Green);
    }

    protected void FindParts()
    {
        mMeshRenderer = Transform.LFirstOrDefault<MeshRenderer>(ModelPart)!;
        mLineRenderer = Owner.GetInChildren<LineRenderer>()!;
        startPoint = new SceneObject("StartPoint").Spawn(Transform).Transform;
        centerPoint = new SceneObject("CenterPoint").Spawn(Transform).Transform;
    }

    /// <summary>The source whole, the line invisible.</summary>
    protected void ResetMaterials()
    {
        mMaterial = mMeshRenderer.MaterialAt(YarnMaterialIndex);
        mMaterial.SetFloat(ShaderProperty.ClipRate, 0);
        lineMaterial = mLineRenderer.Material;
        lineMaterial.SetFloat(ShaderProperty.IsReverse, 0);
        lineMaterial.SetFloat(ShaderProperty.FadeFactor, 0);
    }

    protected void AimLine(Coil target, Vector3 localStart, float sideways)
    {
        endPoint = target.RotPoint;
        centerPoint.Position = (Transform.Position + endPoint.Position) / 2 + Vector3.UnitX * sideways;
        startPoint.LocalPosition = localStart;
        UpdateLinePositions();
    }

    protected Tween FadeLine(float from, float to) =>
        Tween.Value(from, to, lineFadeTime * timeRate, shown => lineMaterial?.SetFloat(ShaderProperty.FadeFactor, shown))
            .For(this).Eased(Ease.Linear);

    /// <summary>Pulls the line in at the spool's end.</summary>
    protected Tween WithdrawLine()
    {
        lineMaterial?.SetFloat(ShaderProperty.IsReverse, 1);
        return FadeLine(1, 0);
    }

    /// <param name="cut">Cuts the given share of the source away.</param>
    protected void Unravel(Action<float> cut) => Tween.Value(0, 1, mMatFadeTime * timeRate, cut).For(this).Eased(Ease.InQuad)
        .OnUpdate(() => updateUndoYarnCallback?.Invoke())
        .OnComplete(ReportUnbound);

    protected void ReportUnbound()
    {
        bindCompletedCallback?.Invoke();
        updateUndoYarnCallback = null;
    }

    protected void WindOnto(Coil target) =>
        target.RotPointMove(coilRotPointMoveTime * timeRate, coilMatFadeTime * timeRate, () => enwindCompletedCallback?.Invoke());
}
