using System.Diagnostics.CodeAnalysis;

namespace Bralvent.Board;

/// <summary>Carries yarn across the board. A subclass per level kind knows what can be tapped and how its strand looks.</summary>
public abstract class BaseTransportPipeline : Component
{
    private const float HopSeconds = 0.2f;
    private const float CleanPause = 0.2f;
    private const float CleanFlightSeconds = 0.5f;
    private const float SpoolGrowSeconds = 0.2f;

    public required Coil coilTemplate { get; init; }
    public required YarnCoin yarnCoin { get; init; }

    protected BaseCollectBoxGroup collectBoxGroup { get; private set; } = null!;
    protected TempSlot3DGroup tempSlot3DGroup { get; private set; } = null!;

    private readonly List<Coil> coilQueue = [];
    private readonly List<SceneObject> _strands = [];

    public static BaseTransportPipeline Instance =>
        Singleton.Current<BaseTransportPipeline>() ?? throw new InvalidOperationException("This scene has no transport pipeline.");

    /// <summary>No spool is flying or winding.</summary>
    public bool IsIdle => coilQueue.Count == 0;

    /// <summary>With every slot taken nothing can be tapped, not even a piece that a box has room for.</summary>
    public virtual bool IsCanTap() => !tempSlot3DGroup.IsTempSlotFull;

    public virtual void Initialized(BaseCollectBoxGroup collectBoxGroup, TempSlot3DGroup tempSlot3DGroup)
    {
        this.collectBoxGroup = collectBoxGroup;
        this.tempSlot3DGroup = tempSlot3DGroup;
        Clear();
    }

    /// <summary>Removes everything in flight, so that none of it lands on another level's board.</summary>
    public void Clear()
    {
        StopAllRoutines();
        coilQueue.ToList().ForEach(RecycleCoil);
        _strands.ToList().ForEach(RecycleYarn);
    }

    /// <summary>Makes an empty spool; subclasses give it the colour.</summary>
    public virtual Coil GetCoil(int color, Vector3 position, Quaternion rotation) => MakeCoil(position, rotation);

    public virtual Coil GetColorfulCoil(Material material, Vector3 position, Quaternion rotation)
    {
        var coil = MakeCoil(position, rotation);
        coil.SetColorByMat(material);
        return coil;
    }

    public virtual void RecycleYarn(SceneObject? yarn)
    {
        if (yarn is null)
            return;
        _strands.Remove(yarn);
        yarn.DestroyNow();
    }

    public void RecycleCoil(Coil? coil)
    {
        if (coil is null)
            return;
        coilQueue.Remove(coil);
        coil.Owner.DestroyNow();
    }

    /// <summary>Sends the tapped object's strand to a box, or else to a slot; false when neither has room.</summary>
    /// <param name="onBindCompleted">Called when the strand has left the object.</param>
    public abstract bool TryCollect(object target, Action? onBindCompleted);

    public void MoveTempSlotToCollectBox(TempSlot3D from, BoxSlot3D to)
    {
        to.SetAnim(true);
        var coil = Lift(from);
        Vector3 start = from.GetCollectTran().Position, end = to.GetCollectTran().Position;
        Fly(coil, start, (start + end) / 2 - Vector3.UnitZ * 1.5f, end, HopSeconds, curved: true)
            .Eased(Ease.OutSine)
            .OnComplete(() => to.PlayAnimDown(collectBoxGroup.CheckAllBox));
    }

    /// <summary>Flies a waiting strand off the board after a short pause.</summary>
    public void MoveTempSlotToTarget(TempSlot3D from, Vector3 to) => StartRoutine(CleanAway(from, to));

    /// <summary>Unwinds the yarn that ties a coin to the figure, and hands the coin to the display.</summary>
    public void CollectYarnCoin(CoinPointLink coinPointLink)
    {
        GlobalAudio.Play(SFX.GetReward);
        var point = coinPointLink.Transform;
        var strand = Track(yarnCoin.Copy(point.Position, point.Rotation, point.Parent));
        strand.Init();
        strand.SetActive(true);

        var display = GameCtrl.Instance.displayCollect;
        var target = display.GetCollectTran();
        var coil = GetColorfulCoil(strand.GetMaterial(), target.Position, target.Rotation);
        var fullScale = GrowIn(coil, SpoolGrowSeconds);

        strand.OnBindCompleted(() =>
        {
            var model = strand.Owner.Child("Model").Transform;
            model.SetParent(strand.Transform.Parent);
            display.DisplayModel(model);
        });
        strand.OnEnwindCompleted(() =>
        {
            RecycleYarn(strand.Owner);
            Tween.Sequence()
                .Append(coil.Transform.ScaleTo(fullScale + new Vector3(0.2f), 0.2f).Eased(Ease.InSine))
                .Append(coil.Transform.MoveTo(target.Position - Vector3.UnitX * 2, 0.4f))
                .OnComplete(() => RecycleCoil(coil));
        });
        strand.UnBind(coil);
    }

    /// <summary>Pops a new spool up from nothing; returns the scale it grows to.</summary>
    protected static Vector3 GrowIn(Coil coil, float seconds = SpoolGrowSeconds)
    {
        var fullScale = coil.Transform.LocalScale;
        coil.Transform.LocalScale = Vector3.Zero;
        coil.SetActive(true);
        coil.Transform.ScaleTo(fullScale, seconds).Eased(Ease.OutBounce);
        return fullScale;
    }

    protected static T Expect<T>(object target) where T : class => target as T ?? throw new ArgumentException("类型异常");

    protected override void OnCreated() => Singleton.Set(this);

    /// <summary>Lets <see cref="Clear"/> find a strand that lives elsewhere in the scene.</summary>
    protected T Track<T>(T strand) where T : Yarn
    {
        _strands.Add(strand.Owner);
        return strand;
    }

    /// <summary>Claims a place in a box for a strand, which counts as collected from now on.</summary>
    protected bool TryClaimBox(int color, [NotNullWhen(true)] out Destination? destination)
    {
        destination = null;
        if (!collectBoxGroup.TryGetBoxSlot3DByColorType(color, out var box))
            return false;
        var place = box.AddObjetToCurBox(color)!;
        place.SetAnim(true);
        GameCtrl.Instance.UpdateObjectNumView(1);
        destination = new Destination(place.GetCollectTran(), () => place.PlayAnimDown(collectBoxGroup.CheckAllBox));
        return true;
    }

    protected bool TryClaimSlot(int color, [NotNullWhen(true)] out Destination? destination)
    {
        destination = null;
        if (!tempSlot3DGroup.AddColorToTempSlot(color, out var slot))
            return false;
        slot.SetAnim(true);
        destination = new Destination(slot.GetCollectTran(), () => slot.PlayAnimDown(tempSlot3DGroup.CheckAllTempSlot));
        tempSlot3DGroup.CheckFull();
        return true;
    }

    /// <summary>Starts a strand; once its spool is full, both are removed.</summary>
    protected void Wind(Yarn strand, Coil coil, Action? onBindCompleted, Action? onEnwindCompleted)
    {
        strand.OnEnwindCompleted(() =>
        {
            RecycleCoil(coil);
            RecycleYarn(strand.Owner);
            onEnwindCompleted?.Invoke();
        });
        strand.OnBindCompleted(onBindCompleted);
        strand.SetActive(true);
        strand.UnBind(coil);
    }

    private Coil MakeCoil(Vector3 position, Quaternion rotation)
    {
        var coil = coilTemplate.Copy(position, rotation, Transform);
        coil.Init();
        coilQueue.Add(coil);
        return coil;
    }

    /// <summary>Empties a slot and puts a loose, full spool where its own stood.</summary>
    private Coil Lift(TempSlot3D slot)
    {
        var coil = GetCoil(slot.curColor, slot.lightObj.Transform.Position, slot.lightObj.Transform.Rotation);
        coil.SetActive(true);
        coil.SetClipRate(0);
        slot.CleanData();
        slot.PlayAnimUp(null);
        return coil;
    }

    private Tween Fly(Coil coil, Vector3 start, Vector3 via, Vector3 end, float seconds, bool curved)
    {
        coil.Transform.Position = start;
        return coil.Transform.FollowPath([start, via, end], seconds, curved).OnComplete(() => RecycleCoil(coil));
    }

    // The slot is emptied before the pause: a promised strand that still counted as waiting could also enter a box.
    private IEnumerator<Wait> CleanAway(TempSlot3D from, Vector3 to)
    {
        var coil = Lift(from);
        var start = from.GetCollectTran().Position;
        GameState.None();
        yield return Wait.Seconds(CleanPause);

        GameState.Continue();
        Fly(coil, start, (start + to) / 2 + Vector3.UnitZ * 2, to, CleanFlightSeconds, curved: false);
    }

    /// <summary>Where a strand winds its spool, and what makes that spool land.</summary>
    protected sealed record Destination(Transform CollectPoint, Action Land);
}
