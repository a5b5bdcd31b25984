namespace Bralvent.Board;

/// <summary>The strand of a knitted piece: its loose end runs over the piece as it unravels, and a swaying rope joins it to the
/// spool.</summary>
public sealed class YarnCustom : Yarn
{
    /// <summary>The loose end lets go just before the last of the piece is gone.</summary>
    private const float LetGoEarly = 0.02f;

    private BaseKnitBoll? baseKnitBoll;
    private ElasticRope _elasticRope { get; set; } = null!;

    /// <summary>Objects of this strand that live outside it while it flies.</summary>
    private readonly List<SceneObject> _looseParts = [];
    private bool isMoving;

    public override void Init()
    {
        if (isInit)
            return;
        isInit = true;
        startPoint = new SceneObject("StartPoint").Spawn(Transform).Transform;
        endPoint = LoosePoint("endPoint", null);
        _elasticRope = GameMain.Instance.elasticRope!.Copy(Transform).Require<ElasticRope>();
        _looseParts.Add(_elasticRope.Owner);
        _elasticRope.SetActive(true);
        _elasticRope.UpdateStartPos(startPoint.Position, startPoint.Position + Vector3.UnitY * 0.01f);
        _elasticRope.Initialize();
    }

    /// <summary>Binds the strand to the piece that it will unravel.</summary>
    public void InitMeshRenderer(MeshRenderer meshRenderer)
    {
        mMeshRenderer = meshRenderer;
        mMaterial = meshRenderer.Material;
        baseKnitBoll = meshRenderer.Owner.Require<BaseKnitBoll>();
        baseKnitBoll.InitFillSetting(out var path);
        if (path.Count == 0)
        {
            Log.Error($"异常{baseKnitBoll.Name}");
            path.Add(baseKnitBoll.hitPoint);
        }
        pathPoints = path.ConvertAll(point => Transform.ToLocalPoint(meshRenderer.Transform.ToWorldPoint(point)));
    }

    /// <summary>The piece keeps its own material.</summary>
    public override void SetMaterial(Material material, Vector4 tilingOffset) { }

    public override void SetLineMat(Material material) => _elasticRope.SetRopeMat(material);

    public override void SetLineColor(Color color) => _elasticRope.SetRopeColor(color);

    public override void UnBind(Coil coil)
    {
        timeRate = FlightTimeRate;
        _elasticRope.SetActive(true);
        startPoint.LocalPosition = pathPoints[0];
        endPoint.Position = startPoint.Position;
        isMoving = true;
        FollowEnds();

        startPoint.FollowLocalPath(pathPoints, startPointMoveTime * timeRate - LetGoEarly).Eased(Ease.Linear).OnComplete(() => LetGo(coil));
        Unravel(baseKnitBoll!.UpdateFillProgress);
        Log.Info($"时间1 -->{(lineFadeTime + startPointMoveTime) * timeRate}");
        Log.Info($"时间2 -->{(lineFadeTime + coilMatFadeTime) * timeRate}");

        endPoint.MoveTo(coil.RotPoint.Position, lineFadeTime * timeRate);
        FadeLine(0, 1).OnComplete(() =>
        {
            endPoint = coil.RotPoint;
            WindOnto(coil);
        });
        isBinding = true;
    }

    /// <summary>The rope draws itself.</summary>
    protected override void UpdateLinePositions() { }

    /// <summary>Its route belongs to the piece, which draws it.</summary>
    protected override void OnDrawGizmos(Guides guides)
    {
    }

    protected override void OnFixedStep() => FollowEnds();

    protected override void OnDestroyed()
    {
        _looseParts.ForEach(part => part.DestroyNow());
        base.OnDestroyed();
    }

    private Transform LoosePoint(string name, Transform? parent)
    {
        var point = new SceneObject(name).Spawn(parent);
        point.Transform.Position = startPoint.Position;
        _looseParts.Add(point);
        return point.Transform;
    }

    private void FollowEnds()
    {
        if (isMoving && endPoint.IsAlive())
            _elasticRope.UpdateStartPos(startPoint.Position, endPoint.Position);
    }

    /// <summary>The loose end leaves the figure, so that it no longer turns with it, and is reeled in.</summary>
    private void LetGo(Coil coil)
    {
        _elasticRope.Transform.SetParent(null);
        startPoint = LoosePoint("movePoint", coil.Transform.Parent);
        FollowEnds();
        startPoint.MoveTo(endPoint.Position, lineFadeTime * timeRate).OnComplete(() =>
        {
            isMoving = false;
            isBinding = false;
            baseKnitBoll = null;
            _elasticRope.SetActive(false);
            startPoint.Owner.Destroy();
        });
    }
}
