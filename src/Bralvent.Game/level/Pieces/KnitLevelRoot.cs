namespace Bralvent.Levels;

/// <summary>What the roots of knitted-piece levels share: gathering the pieces, naming their colours and showing the figure.</summary>
public abstract class KnitLevelRoot : BaseLevelItem
{
    /// <summary>Just short of a half turn, so that two of them leave no doubt about the direction.</summary>
    private const float HalfTurn = 179;

    /// <summary>A piece's colour index is the position of its material key here.</summary>
    public readonly List<string> colorKeys = [];

    public BaseKnitBoll[] baseKnitBolls = [];
    public ItemNumberCtrl itemNumberCtrl { get; private set; } = null!;

    protected virtual string EmptyKey => BaseKnitBoll.EmptyColorKey;

    /// <summary>The show turns the figure from its authored rotation instead of from the front.</summary>
    protected virtual bool KeepsRotation => false;

    public override void InitComponent()
    {
        base.InitComponent();
        itemNumberCtrl = Owner.GetOrAdd<ItemNumberCtrl>();
    }

    public override void Initialized()
    {
        base.Initialized();
        baseKnitBolls = [.. Owner.GetAllInChildren<BaseKnitBoll>()];
        foreach (var piece in baseKnitBolls)
        {
            piece.ApplyCollider();
            if (!colorKeys.Contains(piece.MaterialKey) && piece.cloneNum <= 0 && piece.MaterialKey != EmptyKey)
                colorKeys.Add(piece.MaterialKey);
        }
        itemNumberCtrl.Initialized();
    }

    public override List<GuideUI3D.GuideWorldModel>? GetTopNeedClick(int colorType, int count) =>
        Owner.Get<LevelItemDolvaneGuide>()?.GetGuideWorldModels;

    protected override IEnumerator<Wait> IE_PlayShowAnim(float delayTime, float duration)
    {
        var (rotation, scale) = (Transform.Rotation, Transform.LocalScale);
        foreach (var piece in baseKnitBolls)
        {
            piece.Initialized();
            piece.Owner.GetOrAdd<CorrectItem>();
        }
        if (!KeepsRotation)
            Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = 0.8f * scale;
        yield return Wait.For(Transform.LocalRotateBy(Vector3.UnitY * HalfTurn, 0.5f).Eased(Ease.Linear).Looped(2, LoopKind.Incremental));

        Transform.KillTweens();
        Transform.RotateTo(rotation, 0.4f);
        yield return Wait.For(Transform.ScaleTo(0.85f * scale, 0.4f));
        yield return Wait.For(Transform.ScaleTo(scale, 0.5f));

        GetCorrectCenter.Initialized(GetZoomTran);
        itemNumberCtrl.GameStart();
        onGameStart?.Invoke();
    }

    /// <summary>Gives a piece the index of its colour key; false when the level has no such key.</summary>
    protected bool AssignColor(BaseKnitBoll piece)
    {
        int index = colorKeys.IndexOf(piece.MaterialKey);
        if (index >= 0)
            piece.colorType = index;
        else
            Log.Error($"出现错误 {piece.Name}");
        return index >= 0;
    }

    protected void RegisterMaterials()
    {
        var materials = Owner.Require<DolvaneMaterialConfig>();
        materials.CleanAll();
        materials.Initialized(colorKeys);
    }

    protected List<int> TutorialPlan()
    {
        if (Owner.Get<LevelItemDolvaneGuide>() is { } guide)
            return guide.boxList;
        Log.Error("引导关卡没有配置文件 LevelItemDolvaneGuide");
        return [];
    }
}
