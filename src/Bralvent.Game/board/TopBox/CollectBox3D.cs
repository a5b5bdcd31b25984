namespace Bralvent.Board;

/// <summary>A box for three strands of one colour. It animates itself; the box group makes every decision.</summary>
public sealed partial class CollectBox3D : Component
{
    private const float JumpSeconds = 0.3f;
    private const float JumpHeight = 1.5f;
    private const float LeaveSeconds = 0.2f;

    /// <summary>How far the body comes towards the camera at the top of its jump, so that it passes in front of the boxes it jumps
    /// over.</summary>
    private const float ArrivalLift = 0.75f;

    public required List<BoxSlot3D> boxSlotList { get; init; }

    /// <summary>The seat it stands on; -1 for none.</summary>
    public int boxPointId = -1;

    /// <summary>The colour index.</summary>
    public int boxType;
    public bool isFinish;

    public BoxSlotState boxSlotState { get; private set; }

    public float PlayAnimTime => boxQEffect.GetDuration();

    /// <summary>Seated, with a place that no strand has claimed.</summary>
    public bool IsOpen => boxSlotState == BoxSlotState.Idle && HasEmpty();

    private BoxQEffect boxQEffect => Owner.Require<BoxQEffect>();

    public void InitData(int type)
    {
        boxSlotState = BoxSlotState.None;
        SetData(type);
        boxQEffect.TriggerOpenAnimation();
    }

    public void Initialized()
    {
        isFinish = false;
        boxPointId = -1;
        boxType = ColorIndex.None;
        boxSlotState = BoxSlotState.None;
        boxSlotList.ForEach(place => place.Initialized());
        boxQEffect.topBox.Owner.SetActive(false);
    }

    public void SetData(int type)
    {
        boxType = type;
        boxSlotList.ForEach(place => place.InitializedData(type));
        RefreshView();
    }

    public void RefreshView()
    {
        if (!GameConfig.Instance.TryGetBoxMaterial(boxType, out var material))
            return;
        Owner.Child<MeshRenderer>("Box/hezi/hezi").SharedMaterials[1] = material;
        Owner.Child<MeshRenderer>("Box/hezi/hezigai").SharedMaterial = material;
    }

    /// <summary>Claims the first empty place for a strand; null for another colour or when none is left.</summary>
    public BoxSlot3D? AddObjetToCurBox(int type)
    {
        var place = type == boxType ? boxSlotList.Find(place => place.HasEmpty()) : null;
        place?.SetData(type);
        return place;
    }

    /// <summary>Whether all three strands have landed; an idle box then turns full.</summary>
    public bool CheckAllFinish()
    {
        isFinish = boxSlotList.TrueForAll(place => place.CheckFinish());
        if (isFinish && boxSlotState == BoxSlotState.Idle)
            boxSlotState = BoxSlotState.Full;
        return isFinish;
    }

    public bool HasEmpty() => boxSlotList.Exists(place => place.HasEmpty());

    public int getFullSlotCount() => boxSlotList.Count(place => !place.HasEmpty());

    public void RunPackingAnim(Action? complete)
    {
        if (boxSlotState != BoxSlotState.Full || boxQEffect.IsAnimating)
            return;
        boxSlotState = BoxSlotState.Packing;
        boxQEffect.TriggerCloseAnimation(() => GlobalAudio.Play(SFX.PutDownBox), () =>
        {
            boxSlotState = BoxSlotState.Packed;
            complete?.Invoke();
        });
    }

    /// <summary>Jumps onto a seat. The box takes strands as soon as it is down, while it still bounces.</summary>
    public void JumpToPos(Vector3 targetLocalPos, Action? callFunc)
    {
        if (boxSlotState != BoxSlotState.None)
            return;
        boxSlotState = BoxSlotState.MoveIn;
        Transform.KillTweens();
        After(JumpSeconds, () => boxSlotState = BoxSlotState.Idle);
        Tween.Sequence()
            .Append(Transform.LocalJumpTo(targetLocalPos, JumpHeight, 1, JumpSeconds).Eased(Ease.Linear))
            .Append(Transform.ScaleTo(1.05f, 0.1f).Eased(Ease.Linear))
            .Append(Transform.ScaleTo(1, 0.15f).Eased(Ease.OutBack))
            .OnComplete(callFunc);
        LiftWhileJumping();
    }

    private void LiftWhileJumping()
    {
        var body = Owner.Child("Box").Transform;
        body.KillTweens();
        Tween.Value(0, 1, JumpSeconds, t => body.LocalPosition = new Vector3(0, 0, -ArrivalLift * MathF.Sin(MathF.PI * t)))
            .Eased(Ease.Linear).For(body).OnComplete(() => body.LocalPosition = Vector3.Zero);
    }

    /// <summary>Flies a packed box away.</summary>
    public void MoveToPos(Vector3 targetPos, Action? callFunc)
    {
        if (boxSlotState != BoxSlotState.Packed)
            return;
        boxSlotState = BoxSlotState.MoveOut;
        Transform.KillTweens();
        Transform.LocalMoveTo(targetPos, LeaveSeconds).Eased(Ease.InSine).OnComplete(DestroySelf).OnComplete(callFunc);
    }

    public void DestroySelf()
    {
        boxSlotState = BoxSlotState.None;
        Transform.KillTweens();
        PoolManager.Instance.Recycle(Owner);
    }

    protected override void OnFirstFrame() => boxQEffect.TriggerOpenAnimation();
}
