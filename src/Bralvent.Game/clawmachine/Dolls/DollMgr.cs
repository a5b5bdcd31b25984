namespace Zentib_CatchDoll;

/// <summary>Keeps one doll in play, with the next few waiting behind it.</summary>
public sealed partial class DollMgr : MachinePart
{
    public const int WaitingDolls = 4;

    /// <summary>The index of the last doll, the one that comes back for ever.</summary>
    private static int LastIndex => Figures.Count;

    /// <summary>Unseen walls that keep a loose doll where the claw can reach it. The claw passes through them.</summary>
    public List<Collider> fences = [];

    /// <summary>A doll outside this is lost, and is replaced, unless it was already won.</summary>
    public Bounds cabinet;
    private Transform shadow = null!;

    private List<Doll> totalDolls = [];
    private int dollIndex;

    public Doll CurrentDoll { get; private set; } = null!;

    /// <summary>The index of the doll in play. It differs from the saved one only while the saved one's figure is broken.</summary>
    public int DollIndex => dollIndex;

    public void LoadCurrentDoll()
    {
        var template = dollIndex >= 1 && dollIndex <= LastIndex ? InPlaceOf(dollIndex) : null;
        if (template is null)
        {
            Log.Error($"不存在序号为{dollIndex}的布娃娃");
            template = totalDolls.FindLast(doll => doll.Index < dollIndex) ?? totalDolls[0];
            CatchDollData.SetDollIndex(template.Index);
        }
        dollIndex = template.Index;
        CurrentDoll = template.Copy(Transform);
        CurrentDoll.Init();
        CurrentDoll.Reset();
        CurrentDoll.SetActive(true);
        ShowOtherDoll();
    }

    public void ShowOtherDoll() => totalDolls.ForEach(doll => doll.SetActive(doll.Index - dollIndex is > 0 and <= WaitingDolls));

    /// <summary>Moves on after a prize. The last doll comes back for ever.</summary>
    public void CutDoll()
    {
        dollIndex = Math.Min(dollIndex + 1, LastIndex);
        CatchDollData.SetDollIndex(dollIndex);
        LoadCurrentDoll();
    }

    public void ResetDoll()
    {
        CurrentDoll.Owner.DestroyNow();
        LoadCurrentDoll();
    }

    protected override void OnInit()
    {
        totalDolls = [.. Owner.GetAllInChildren<Doll>(includeInactive: true).OrderBy(doll => doll.Index)];
        totalDolls.ForEach(doll => doll.Init());
        dollIndex = CatchDollData.GetDallIndex();
        LoadCurrentDoll();
    }

    protected override void OnLateFrame()
    {
        shadow.Owner.SetActive(!CurrentDoll.IsDestroyed);
        if (CurrentDoll.IsDestroyed)
            return;
        var middle = CurrentDoll.Coll.WorldBounds.Center;
        shadow.Position = middle with { Y = shadow.Position.Y };
        if (CurrentDoll.Rb is not null && !cabinet.Contains(middle))
            ReplaceLostDoll();
    }

    /// <summary>
    /// The doll of a known index. A doll whose figure is broken is not in the machine: the next one plays in its place, or the
    /// one before it at the end, and the saved index stays as it is, so that the doll is there to be won once it is mended.
    /// </summary>
    private Doll? InPlaceOf(int index) =>
        totalDolls.Find(doll => doll.Index >= index) ?? totalDolls.FindLast(doll => doll.Index < index);

    private void ReplaceLostDoll()
    {
        // A doll let go over the chute has been won and the odds reset: wherever it falls, it is the player's.
        if (catchDoll.ReceivePoint.IsChecking)
        {
            Log.Warning($"{CurrentDoll.Name} missed the chute and was paid out all the same.");
            catchDoll.ReceivePoint.Receive(CurrentDoll);
            return;
        }
        Log.Warning($"{CurrentDoll.Name} left the cabinet and was replaced.");
        ResetDoll();
    }
}
