namespace Bralvent.Levels;

/// <summary>A knitted piece: one tap, one strand. It unravels in place, drops its decorations and may leave a clone.</summary>
public sealed class BaseKnitBoll : Component, IDrawsGuides
{
    /// <summary>The material key of a piece that gets its colour when it is revealed.</summary>
    public const string EmptyColorKey = "1_BLACK";

    private const float _beginScale = 0.9f;
    private const float GrowSeconds = 0.2f;
    private const float DestroyDelay = 0.1f;

    /// <summary>A clip value beyond any piece, which cuts nothing.</summary>
    private const float Uncut = 5;

    /// <summary>A decoration this close to the fraying edge falls.</summary>
    private const float DropReach = 0.1f;

    /// <summary>Above 0, the piece brings no colour key of its own into the level.</summary>
    public int cloneNum;
    public int colorType = ColorIndex.None;
    public string MaterialKey = "";

    /// <summary>Off, a smaller copy shows inside the piece while it unravels.</summary>
    public bool isSingleRenderer;

    /// <summary>The surface path as stored by <see cref="GeneratePath"/>.</summary>
    public List<Vector3> paths = [];
    public LevelItemDolvane_morvi levelItem { get; set; } = null!;

    /// <summary>How many clonings lie between this piece and an authored one.</summary>
    public int cloneTimes;

    /// <summary>The lowest and the highest local z.</summary>
    public Vector2 clipLimit;

    /// <summary>Points to the end that frays first.</summary>
    public Vector3 normalDir = Vector3.UnitZ;

    private readonly List<PendantObj> pendantObjs = [];
    private Vector3 _startScale = Vector3.One;
    private bool _isCanClick;
    private bool _isLoop;
    private bool _isAnim;

    /// <summary>Where it was tapped: a world point, and a local one once the strand is bound.</summary>
    public Vector3 hitPoint { get; set; }

    public knitData_morvi knitData => Owner.Require<knitData_morvi>();

    /// <summary>It lies on top and would accept a tap.</summary>
    public bool IsTakeable => _isCanClick && Owner.Get<MeshCollider>() is { IsRunning: true };

    private MeshRenderer Renderer => Owner.Require<MeshRenderer>();

    private Material curMaterial => Renderer.Material;

    public static Vector2 GetLimitValue(MeshRenderer renderer) => new(renderer.LocalBounds.Min.Z, renderer.LocalBounds.Max.Z);

    /// <summary>A spiral over the collider's surface from its low end to its high end, in its local space.</summary>
    /// <remarks>The rays are cast against this collider alone, so no neighbour can hide a part of its surface.</remarks>
    public static List<Vector3> GetPaths(MeshCollider collider)
    {
        const int Steps = 40;
        const float DegreesPerStep = 45;
        const float StandOff = 100;

        var (transform, bounds) = (collider.Transform, collider.Owner.Require<MeshRenderer>().LocalBounds);
        List<Vector3> path = [];
        for (int step = 0; step <= Steps; step++)
        {
            var onAxis = transform.ToWorldPoint(bounds.Center with { Z = float.Lerp(bounds.Min.Z, bounds.Max.Z, (float)step / Steps) });
            var outward = transform.ToWorldDirection(Vector3.Transform(Vector3.UnitX, Maths.Euler(0, 0, (step + 1) * DegreesPerStep)));
            if (collider.Raycast(new Ray(onAxis + outward * StandOff, -outward), out var hit, 2 * StandOff))
                path.Add(transform.ToLocalPoint(hit.Point));
        }
        return path;
    }

    public void Initialized()
    {
        SetChildNiuKou(Renderer.SharedMaterial);
        _startScale = Transform.LocalScale;
        _isCanClick = true;
        RefreshView();
    }

    public void ApplyCollider()
    {
        var collider = Owner.GetOrAdd<MeshCollider>();
        collider.Mesh = Renderer.Mesh;
        collider.IsTrigger = false;
        collider.Convex = false;
    }

    public void OnClick(RaycastHit hit)
    {
        if (!GameState.IsStart)
            return;
        if (!_isCanClick || !BaseTransportPipeline.Instance.IsCanTap())
        {
            Log.Info(_isCanClick ? "不可点击" : "canClick = false");
            return;
        }

        _isAnim = false;
        GlobalVibrate.Instance.TriggerVibrate(0);
        GlobalAudio.Play(SFX.Click);
        hitPoint = hit.Point;
        if (!BaseTransportPipeline.Instance.TryCollect(this, () => _isLoop = false))
            return;

        _isLoop = true;
        _isCanClick = false;
        if (Owner.Get<ItemNumber>() is { } number)
        {
            number.OnRemoved();
            number.Remove();
        }
        StartRoutine(UndoKnitBoll());
        LogicEvent.Trigger(LogicEventType.GuideCheck, this);
    }

    public void dynamicSetColor(int color)
    {
        Log.Info($"更换颜色{color}");
        colorType = color;
        RefreshView();
    }

    public void RefreshView()
    {
        if (colorType == ColorIndex.None)
            return;
        Log.Info($"---->更改颜色{colorType}");
        if (!GameConfig.Instance.TryGetYarnMaterial(colorType, out var material))
            return;
        Renderer.SharedMaterial = material;
        SetChildNiuKou(material);
    }

    /// <summary>Takes every child as a decoration, and threads the buttons among them with the given yarn.</summary>
    public void SetChildNiuKou(Material material)
    {
        foreach (var child in Transform.Children.Select(child => child.Owner))
        {
            var renderer = child.Get<MeshRenderer>();
            if (renderer?.Mesh is null)
            {
                Log.Error(renderer is null ? $"装饰件没有 meshFilter {child.Name}" : $"装饰件没有 mesh {child.Name}");
                SetActive(false);
                continue;
            }
            if (PendantObj.IsButton(renderer))
                renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(part => Wool.IsYarn(part) ? material : part)];
            var pendant = child.GetOrAdd<PendantObj>();
            if (!pendantObjs.Contains(pendant))
                pendantObjs.Add(pendant);
        }
    }

    /// <summary>Gives the path for the strand's loose end, which starts at the end of the piece nearer the tap.</summary>
    public void InitFillSetting(out List<Vector3> paths)
    {
        paths = GetPaths(Owner.Require<MeshCollider>());
        clipLimit = GetLimitValue(Renderer);
        hitPoint = Transform.ToLocalPoint(hitPoint);
        bool nearerLowEnd = MathF.Abs(hitPoint.Z - clipLimit.X) < MathF.Abs(hitPoint.Z - clipLimit.Y);
        normalDir = nearerLowEnd ? -Vector3.UnitZ : Vector3.UnitZ;
        if (!nearerLowEnd)
            paths.Reverse();
    }

    public void UpdateFillProgress(float progress)
    {
        curMaterial.SetFloat(ShaderProperty.UseMyClip, 1);
        curMaterial.SetFloat(ShaderProperty.Clip, Maths.Lerp(clipLimit.Y, clipLimit.X, progress));
        curMaterial.SetFloat(ShaderProperty.ClipMax, 1);
        curMaterial.SetVector(ShaderProperty.ClipObjNormal, new Vector4(normalDir, 1));
        if (!_isAnim)
            return;

        float front = Maths.Lerp(clipLimit.Y, clipLimit.X, normalDir.Z > 0 ? progress : 1 - progress);
        if (pendantObjs.Find(pendant => (pendant.pointZ - front) * normalDir.Z > -DropReach) is { } reached)
            Drop(reached);
    }

    public void GeneratePath() => paths = GetPaths(Owner.Require<MeshCollider>());

    /// <summary>Makes a smaller piece of another colour in this one's place. It takes no tap until it is shown.</summary>
    public BaseKnitBoll ClonePiece(LevelItemDolvane_morvi levelItem, int color)
    {
        Log.Info($"===毛线克隆===克隆一个对象：{Name}");
        var clone = new BaseKnitBoll
        {
            _startScale = Transform.LocalScale,
            cloneTimes = cloneTimes + 1,
            isSingleRenderer = isSingleRenderer,
            levelItem = levelItem,
            colorType = color,
        };
        var placement = new Transform
        {
            LocalPosition = Transform.LocalPosition,
            LocalRotation = Transform.LocalRotation,
            LocalScale = Transform.LocalScale * _beginScale,
        };
        new SceneObject($"{Name}_clone", placement,
            new MeshRenderer(Renderer.Mesh, [.. Renderer.SharedMaterials.Select(material => material.Copy())]),
            new CorrectItem(), new MeshCollider(), clone, new knitData_morvi { canPropUp = true }).Spawn(Transform.Parent);
        clone.RefreshView();
        Log.Info($"===毛线克隆===是克隆毛线:{clone.Name},当前克隆次数：{cloneTimes}，子节点克隆次数：{clone.cloneTimes}");
        return clone;
    }

    public void CloneSubMesh(Mesh mesh, Material[] materials) =>
        new SceneObject("Inner", new MeshRenderer(mesh, materials)).Scaled(_beginScale).Spawn(Transform);

    public void ShowModel(Action? action) => Transform.ScaleTo(_startScale, GrowSeconds).Eased(Ease.InOutBounce).OnComplete(action);

    public void InitFirstClone(LevelItemDolvane_morvi levelItem) => this.levelItem = levelItem;

    public void changeCanClick(bool canClick) => _isCanClick = canClick;

    public void AddCloneNum() => cloneNum++;

    public void SubCloneNum() => cloneNum--;

    public void SetClipLimit() => clipLimit = GetLimitValue(Renderer);

    /// <summary>Derives the colour key from the authored material.</summary>
    public void OnValidate()
    {
        MaterialKey = Renderer.SharedMaterial.Name;
        if (cloneNum == 0 && MaterialKey.Contains(EmptyColorKey))
            cloneNum = 1;
    }

    public void DrawGuides(Guides guides)
    {
        if (paths.Count > 1)
            guides.Path(paths.Select(Transform.ToWorldPoint), Color.White);
    }

    private IEnumerator<Wait> UndoKnitBoll()
    {
        var director = levelItem.checkpointManager;
        var clone = TryClone(director);
        director.decreaceKnitInClickableKnitList(this);

        // Within the tap, or a box opened before the next frame could find no colour in play and stay undecided.
        knitData.showChild();

        if (!isSingleRenderer)
            CloneSubMesh(Renderer.Mesh!, [.. Renderer.SharedMaterials.Select(material => material.Copy())]);
        curMaterial.SetFloat(ShaderProperty.UseMyClip, 1);
        curMaterial.SetFloat(ShaderProperty.Clip, Uncut);
        yield return Wait.Frame;

        Owner.Require<MeshCollider>().Enabled = false;
        pendantObjs.ForEach(pendant => pendant.Initialized(Transform));
        _isAnim = true;
        yield return Wait.Until(() => !_isLoop);

        _isAnim = false;
        pendantObjs.ToList().ForEach(Drop);
        clone?.ShowModel(() =>
        {
            Log.Info("展示模型");
            clone._isCanClick = true;
        });
        Owner.Get<CorrectItem>()?.CallRemove();
        Owner.Destroy(DestroyDelay);
        SetActive(false);
    }

    private BaseKnitBoll? TryClone(CheckpointManager director)
    {
        Log.Info($"===毛线克隆===这个毛线是否可克隆：{knitData.canPropUp}");
        if (!knitData.canPropUp)
            return null;
        Log.Info($"===毛线克隆===这个毛线的克隆次数：{cloneTimes}");
        int color = director.hasToClone(colorType, cloneTimes);
        if (color == ColorIndex.None)
            return null;
        Log.Info($"===毛线克隆===克隆一个对象，获取到的毛线颜色：{color}");
        var clone = ClonePiece(levelItem, color);
        director.addKnitIntoClickableKnitList(clone);
        return clone;
    }

    private void Drop(PendantObj pendant)
    {
        pendantObjs.Remove(pendant);
        pendant.TryRemove(Transform.Position, null);
    }
}
